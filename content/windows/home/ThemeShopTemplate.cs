/*
 * Registers the popup template named after ThemeUI: a coin counter above a dialog with a scrolling
 * grid. The grid's content holds one cell, in which the layers for every state of a theme lie over
 * each other, none of them hidden here.
 */
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The theme shop: a grid of postcards, each locked one under a cover that says how to get it.</summary>
public sealed class ThemeShopTemplate : IContentSource
{
    private const float CellWidth = 380;
    private const float CellHeight = 390;
    /// <summary>
    /// Leaves 18 at each side of the cell.
    /// </summary>
    private const float Postcard = 344;

    /// <summary>
    /// The dialog sits 80 low so that its ribbon, whose top is then at 766, clears the counter's
    /// coin, which reaches down to 792.
    /// </summary>
    public void AddTo(Catalog catalog) => catalog.Template(Popup(nameof(ThemeUI),
        CoinCounter(),
        Dialog("THEMES", 1520, width: 980, Palette.Purple).At(0, -80).With(
            ScrollArea("m_scrollRectTheme", Grid(), 840, 1270, "m_tfThemeContent", Cell()).At(0, -28),
            CloseButton())));

    /// <summary>
    /// Two columns just fit the scroll area's 840: 28 + 380 + 22 + 380 + 28 = 838.
    /// </summary>
    private static GridView Grid() =>
        new() { Columns = 2, CellSize = new Vector2(CellWidth, CellHeight), Spacing = new Vector2(22), Padding = 28 };

    /// <summary>
    /// Only the card is made solid, so taps on the layers above it reach its single button.
    /// </summary>
    private static Node Cell() => new Node("m_itemThemeCell").Sized(CellWidth, CellHeight).With(
        Card("m_btnBG", CellWidth, CellHeight).Solid().With(new Button()).With(
            Group("m_goNotSelect", Picture("m_imgItemBG", "Theme_A", Postcard).At(0, 5)),
            ChosenMark("m_goSelect", CellWidth, CellHeight, "m_imgSelect"),
            Cover("m_goGoldNoUnlock", "m_imgGoldNoUnlock").With(Offer("GoldBG", KitArt.Coin, "m_textGoldNoUnlock", "0", Palette.Green)),
            Cover("m_goADNoUnlock", "m_imgADNoUnlock").With(Offer("Offer", KitArt.Video, "Text", "FREE", Palette.Yellow)),
            Cover("m_goFinishUnlock", "m_imgFinishUnlock").With(
                Pill("Hint", 320, 96).At(0, -108),
                Label("m_textFinishUnlock", "", 38, 270).Wrapped(80).At(0, -106))));

    /// <summary>
    /// Size and lift match the picture in Cell; change them together.
    /// </summary>
    private static Node Cover(string name, string lockName) =>
        Stretch(name, PanelArt.Rounded, Postcard, Postcard, 0.82f).Tinted("#1f1028", 0.1f).At(0, 5)
            .With(Picture(lockName, KitArt.Padlock, 100).At(116, 114));

    /// <summary>Looks like a button; the whole cell takes the tap.</summary>
    private static Node Offer(string name, string item, string textName, string text, Hue hue) =>
        Stretch(name, ButtonArt.Small(hue), 280, 110).At(0, -110).With(
            Picture("Item", item, 68).OnFace().At(-80, 0),
            Label(textName, text, 48, 150, hue.Dark).OnFace().At(36, 0));
}
