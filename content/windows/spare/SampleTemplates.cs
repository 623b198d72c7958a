/*
 * Registers two full-screen templates, a scrolling list of rewards and a start screen.
 * ScrollSample puts the card from RewardRow into its list, and everything else stands at fixed
 * offsets.
 */
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The scroll-view sample and the start window.</summary>
public sealed class SampleTemplates : IContentSource
{
    public void AddTo(Catalog catalog)
    {
        catalog.Template(ScrollSample());
        catalog.Template(Start());
    }

    /// <summary>
    /// The list's cell has the size of the card RewardRow builds, 750 by 160, so the two must
    /// change together. With 24 of padding at either side a cell takes 798 of the area's 800.
    /// </summary>
    private static Node ScrollSample() => Screenful(nameof(ScrollViewUI),
        Backdrop(),
        Dialog("REWARDS", 1560, width: 940, Palette.Blue).At(0, -20),
        ScrollArea("m_scrollRect", new ListView { CellSize = new Vector2(750, 160), Spacing = new Vector2(14), Padding = 24 }, 800, 1130,
            "m_tfContent", RewardRow()).At(0, 45),
        TextButton("m_btnUpdate", "UPDATE", Palette.Blue, 440, 160).At(0, -625));

    /// <summary>
    /// The name, 340 wide at -50, spans -220 to 120, which keeps it clear of the picture ending at
    /// -240 and the button starting at 140.
    /// </summary>
    private static Node RewardRow() => Card("m_itemReward", 750, 160).With(
        Picture("Gift", KitArt.Gift, 110).At(-295, 6),
        Heading("m_textName", "", 56, 340).AlignedLeft().At(-50, 6),
        TextButton("m_btnBuy", "BUY", Palette.Green, 210, 110).At(245, 2));

    private static Node Start() => Screenful(nameof(StartUI),
        Stretch("Landscape", ThemeArt.Home("A"), 1080, 1920).Solid(),
        Picture("Logo", KitArt.Logo).At(0, 560).Turned(4),
        Label("m_textPlot", "Take out the screws and let the boards fall!", 54, 760).Wrapped(160).At(0, 270),
        TextButton("m_btnEnterGame", "START", Palette.Green, 560, 220).At(0, -200),
        TextButton("m_btnGet", "GET", Palette.Yellow, 380, 150).At(-210, -450),
        TextButton("m_btnSet", "SET", Palette.Orange, 380, 150).At(210, -450),
        TextButton("m_btnChangeCh", "中文", Palette.Blue, 380, 150).At(-210, -640),
        TextButton("m_btnChangeEn", "English", Palette.Blue, 380, 150).At(210, -640));
}
