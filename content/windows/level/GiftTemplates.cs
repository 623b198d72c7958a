using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The windows that show a level's gift: the one just won, and the one that a special pair holds out.</summary>
public sealed class GiftTemplates : IContentSource
{
    private static readonly Vector2[] StarPlaces =
        [new(-300, 190), new(290, 210), new(-330, -40), new(335, 20), new(-220, -190), new(250, -170)];

    public void AddTo(Catalog catalog)
    {
        catalog.Template(Reward());
        catalog.Template(Invitation());
    }

    private static Node Reward() => Popup(nameof(PopRewardsUI),
        Dialog("YOUR GIFT", 1170,
            Showcase(Palette.Blue, 600).At(0, 115),
            Picture("m_imgLogo", KitArt.Gift).At(0, 150),
            Amount().At(11, -110),
            Heading("m_textConten", "", 62).At(0, -252)),
        TextButton("m_btnDraw", "COLLECT", Palette.Green, 500, 170).At(0, -402),
        PopupTemplates.DialogCloser(1170));

    /// <summary>Outlined by an effect, whose colour the window picks for each kind of gift.</summary>
    private static Node Amount() => new Node("m_textNum").With(
        new Box(400, 120), new Text { Size = 92 }, new TextOutline { IsEcoMode = false, EffectDistance = new Vector2(4.5f, -4.5f) });

    private static Node Invitation() => Popup(nameof(PopHintUI),
        Panel("BG", 900, 1290),
        Ribbon("m_imgTitleBG", "CHALLENGE", Palette.Purple, 900).At(0, 622),
        Paragraph("Text", "Beat two special stages to win this gift!", height: 140).At(0, 420),
        Showcase(Palette.Purple, 540).At(0, 45),
        Group("Image", [.. StarPlaces.Select((place, i) => Sparkle($"m_img{i + 1}", 48).At(place))]).At(0, 45),
        Picture("m_imgIcon", KitArt.Gift, 370).At(0, 90),
        Label("m_textNumn", "", 88, 400).At(0, -145),
        TextButton("m_btnPlay", "PLAY", Palette.Green, 500, 170, "m_text").At(0, -335),
        TextButton("m_btnNoThanks", "No Thanks", Palette.Grey, 380, 110, "m_textNo").At(0, -485));

    /// <summary>A coloured card with turning rays, on which a gift stands.</summary>
    private static Node Showcase(Hue hue, float height) => Card("Showcase", 740, height, hue).With(
        new Node("Light").With(Box.Stretched(16), new ClipArea()).With(Rays("Rays", 900).Turning().At(0, 40)));
}
