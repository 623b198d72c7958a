/*
 * Registers the popup template named after SelectGameUI, with three like-built cards stacked in
 * one dialog.
 */
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The choice of a mini-game: a card for each, with its picture, its idea and its button.</summary>
public sealed class SelectGameTemplate : IContentSource
{
    /// <summary>
    /// Cards 360 high stand 380 apart, which leaves gaps of 20.
    /// </summary>
    public void AddTo(Catalog catalog) => catalog.Template(Popup(nameof(SelectGameUI),
        Dialog("MINI-GAMES", 1380, width: 980, Palette.Teal).With(
            GameCard("Bg1", "Pig", "Pig Run", "Let every pig out").At(0, 350),
            GameCard("Bg2", "Rings", "Rings", "Turn the rings free").At(0, -30),
            GameCard("Bg3", "Car", "Car Park", "Slide the cars about").At(0, -410),
            CloseButton())));

    /// <summary>
    /// The game key goes into four names: "Pig" gives the sprite Game_Pig and the nodes m_btnPig,
    /// m_textPig and m_imgPigAD.
    /// </summary>
    private static Node GameCard(string name, string game, string title, string idea) => Card(name, 840, 360).With(
        Picture("Picture", "Game_" + game, 300).At(-242, 5),
        Heading("Title", title, 62, 440).At(160, 112),
        Heading("Idea", idea, 36, 440).Tinted(Palette.Brown.Base).At(160, 46),
        VideoButton("m_btn" + game, "PLAY", Palette.Green, 380, 146, "m_text" + game, $"m_img{game}AD").At(160, -76));
}
