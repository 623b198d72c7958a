/*
 * Builds the HUD of a screw level as one template: a top bar with level caption, corner buttons
 * and clock, then four props in a row, then a pointing hand. The first two props are offered for a
 * video, while the last two come from StockedProp and carry a count badge. Children are drawn in
 * the order listed, which is why the prompt bubble ends the top bar and the hand ends the screen.
 * The prompt and the hand start hidden.
 */
using static Kestovan.Content.HudKit;
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The HUD over a screw level.</summary>
public sealed class ScrewHudTemplate : IContentSource
{
    /// <summary>
    /// The prop slots run from -1.5 to 1.5 in steps of 1, which centres four props; a fifth would
    /// need new slots for all. The prompt lies on the clock's row and covers the clock while it is
    /// shown.
    /// </summary>
    public void AddTo(Catalog catalog) => catalog.Template(Screenful(nameof(ScrewGameUI),
        TopBar(
            Picture("m_imgQuestBg", DecorArt.FaintBurst, 300).At(0, TopRow + 10),
            Caption("m_textGoldNum", "LEVEL 1"),
            CornerButton("m_btnHome", Icons.Home, -1),
            CornerButton("m_btnRefresh", Icons.Replay, 1),
            Picture("m_btnADS", KitArt.NoAds, 112).Tappable().At(284, TopRow - 8),
            ClockPill(),
            ClockText().At(0, ClockRow + 2),
            AddedTime(ClockRow),
            Bubble("m_imgPrompt", 720, 132).At(0, ClockRow - 6).Hidden().With(
                Picture("m_imgProicon", KitArt.Screwdriver, 96).At(-284, 4),
                Heading("m_textPro", "", 44, 550).At(50, 6))),
        VideoProp("m_btnHint", Icons.Bulb, Palette.Yellow, -1.5f, "m_imgHint"),
        VideoProp("m_btnAddTime", Icons.Skip, Palette.Teal, -0.5f, "m_imgAddTime"),
        StockedProp("Unlock", HudArt.ScrewdriverButton).InPropSlot(0.5f),
        StockedProp("Bomb", HudArt.BombButton).InPropSlot(1.5f),

        // Anchored so that the two places to which the HUD sends it lie by the screwdriver and the bomb.
        Picture("m_imgHandNode", KitArt.Hand, 190).Anchored(0.52f, -0.06f).Turned(122).Hidden()));

    /// <summary>
    /// The prop name is the stem of five node names: "Bomb" gives m_btnBomb, m_imgBomb,
    /// m_imgBombBG, m_textBomb and m_imgBombRed. The "more" badge starts hidden, whereas the count
    /// badge and the red dot do not.
    /// </summary>
    private static Node StockedProp(string prop, string sprite) => Picture($"m_btn{prop}", sprite, 176, 190).Tappable().With(
        Picture($"m_img{prop}", HudArt.MoreBadge, 72).Anchored(1, 1).At(-16, -12).Hidden(),
        Badge($"m_img{prop}BG", $"m_text{prop}"),
        RedDot($"m_img{prop}Red").Anchored(0, 1).At(20, -14));
}
