/*
 * Builds the sign-in popup with its coin counter, dialog and two collect buttons. The seven days
 * come from two hidden patterns made by Day, a narrow card and a wide one, which differ in width,
 * hue, reward picture and the place of their amounts. Inside, both use the same node names, so
 * code that fills one can fill the other.
 */
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The seven-day sign-in: six small cards and a wide one, which the window lays out itself.</summary>
public sealed class SignInWindow : IContentSource
{
    /// <summary>
    /// Besides setting the height, this is the width above which Day treats a card as the wide one,
    /// so it must stay between 240 and 740.
    /// </summary>
    private const float CardHeight = 292;

    public void AddTo(Catalog catalog) => catalog.Template(Popup(nameof(DayViewUI),
        CoinCounter(),
        Dialog("SIGN IN", height: 1160, width: 900, Palette.Orange, "m_img", "m_texttitle").At(0, 90).With(
            CloseButton(),
            Group("m_tfcell",
                Day("m_itemSign1", 240, Palette.Blue, Picture("m_imgCoinLogo", null, 220, 120).At(0, 6), coinsX: -50, extrasX: 62),
                Day("m_itemSign2", 740, Palette.Purple, Picture("m_imgCoinLogo", null, 680, 270).At(0, 8), coinsX: -230, extrasX: -20))
                .At(0, -30)),
        TextButton("m_btnSgin", "Collect", Palette.Green, 400, 170, "m_textBtnGold").At(-250, -620),
        VideoButton("m_btnDouble", "Double", width: 430, height: 170).At(225, -620)));

    /// <summary>
    /// On the wide card the day is centred over the two amounts: (-230 - 20) / 2 = -125, which
    /// leaves the right side to the picture. The narrow card keeps it at 0. The shade, the tick and
    /// the flying amount start hidden and come after the reward in that order, so the tick is drawn
    /// over the shade and not dimmed by it.
    /// </summary>
    private static Node Day(string name, float width, Hue hue, Node reward, float coinsX, float extrasX) =>
        Card(name, width, CardHeight, hue).Hidden().With(
            Glow("m_imgSky", 240).At(0, 6),
            reward,
            Label("m_textDay", "Day", 44, 200, hue.Dark).At(width > CardHeight ? (coinsX + extrasX) / 2 : 0, 106),
            Label("m_textCoinNum", "+0", 42, 122).At(coinsX, -84),
            Label("m_textCardRoll", "+0", 42, 90).At(extrasX, -84),
            Stretch("m_imgBg", PanelArt.Rounded, width - 4, CardHeight - 4, 1.1f).Tinted(Palette.Ink, 0.5f).Hidden(),
            Picture("m_imgSign", DecorArt.Tick, 130).Hidden(),
            Label("m_textAnimation", "+ 0", 66, 300).Tinted(Palette.Yellow.Light).At(0, 20).Hidden());
}
