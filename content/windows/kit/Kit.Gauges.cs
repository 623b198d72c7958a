namespace Kestovan.Content;

public static partial class Kit
{
    /// <summary>A pill with an item at its left end and the item's count, and at its right end a plus button if one is named.</summary>
    public static Node Counter(string name, string item, string textName, string? plusName = null, float width = 300)
    {
        var counter = Pill(name, width).With(
            Picture("Item", item, 116).At(6 - width / 2, 0),
            Label(textName, "0", 50, width - (plusName is null ? 100 : 120)).At(plusName is null ? 22 : 6, 2));
        return plusName is null ? counter : counter.With(RoundButton(plusName, Icons.Plus, Palette.Green, 84).At(width / 2 - 8, -5));
    }

    /// <summary>The coin counter with its way to the ticket shop, in the top left corner of the screen.</summary>
    public static Node CoinCounter(string name = "GoldBG", string? plusName = "m_btnAddCardRoll") =>
        Counter(name, KitArt.Coin, "m_textGoldNum", plusName).At(-290, 850);

    /// <summary>A track with a filling, whose image's <see cref="Image.Fill"/> shows the progress, and a text if named.</summary>
    public static Node ProgressBar(string name, string fillName, Hue hue, float width, string? textName = null, float height = 80)
    {
        var track = Pill(name, width, height).With(BarFilling(fillName, hue, width - height * 0.25f, height * 0.75f));
        return textName is null ? track : track.With(Label(textName, "", height * 0.6f, width - height).At(0, 2));
    }

    public static Node BarFilling(string name, Hue hue, float width, float height) =>
        Stretch(name, PanelArt.Bar(hue), width, height, height / 60);

    /// <summary>The mark of something new, in the top right corner of its parent; hidden until its screen shows it.</summary>
    public static Node RedDot(string name) => Picture(name, DecorArt.RedDot, 52).Anchored(1, 1).At(-16, -12).Hidden();

    /// <summary>A count in the top right corner of its parent.</summary>
    public static Node Badge(string name, string textName, string text = "0") =>
        Stretch(name, DecorArt.Badge, 72, 68).Anchored(1, 1).At(-16, -12).With(Label(textName, text, 40, 52, Palette.Red.Dark).At(0, 2));

    /// <summary>The mark of a rewarded video, in the top right corner of its parent.</summary>
    public static Node VideoBadge(string name) => Picture(name, KitArt.Video, 80).Anchored(1, 1).At(-20, -12).Turned(-10);
}
