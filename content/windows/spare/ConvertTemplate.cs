/*
 * Builds the exchange popup as one template, with a counter, an offer card and a button in each of
 * two columns. Offer lays out both cards alike, and the name arguments passed to it keep the parts
 * of the two cards apart.
 */
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The popup with two offers side by side: a ticket for a video, and coins for tickets.</summary>
public sealed class ConvertTemplate : IContentSource
{
    /// <summary>
    /// The columns' distance from the centre. Cards 400 wide at -215 and 215 leave a gap of 30
    /// between them.
    /// </summary>
    private const float Column = 215;

    private static readonly Vector2[] Stars =
        [new(-140, 180), new(130, 190), new(-20, 205), new(150, 40), new(-155, 10), new(120, -70), new(-110, -85)];

    public void AddTo(Catalog catalog) => catalog.Template(Popup(nameof(PopConvertUI),
        Dialog("EXCHANGE", 1080, width: 980).With(
            Counter("m_goGoldBG", KitArt.Coin, "m_textGoldNum").At(-Column + 20, 335),
            Counter("m_goCardBG", KitArt.Ticket, "m_textCardNum").At(Column + 20, 335),
            Offer("m_imgBG", Palette.Green, "m_imgShakeGreen", "", KitArt.Ticket, "x1").At(-Column, 0),
            Offer("m_imgBG1", Palette.Yellow, "m_imgShakeYellow", "2", RewardArt.CoinHeap, "x500").At(Column, 0),
            VideoButton("m_btnFreePlay", "FREE", Palette.Green, 400, 160).At(-Column, -355),
            PictureButton("m_btnCovertRollCard", KitArt.Ticket, "5", Palette.Yellow, 400, 160).At(Column, -355)),
        RoundButton("m_btnClose", Icons.Close, Palette.Red).At(446, 496)));

    /// <summary>
    /// An empty suffix gives m_imgLogo and m_textNum, and "2" gives m_imgLogo2 and m_textNum2.
    /// Stars are numbered from 1, so m_imgShakeGreen1 takes the first place in Stars.
    /// </summary>
    private static Node Offer(string name, Hue hue, string starName, string suffix, string prize, string amount) =>
        Card(name, 400, 510, hue)
            .With(Picture($"m_imgLogo{suffix}BG", DecorArt.Burst, 360).At(0, 55).Turning())
            .With(Stars.Select((place, i) => Sparkle(starName + (i + 1), 36).At(place)))
            .With(Picture("m_imgLogo" + suffix, prize, 240).At(0, 55), Label("m_textNum" + suffix, amount, 80, 340, hue.Dark).At(0, -165));
}
