namespace Kestovan.Content;

public static partial class Kit
{
    /// <summary>How far the middle of a ribbon's face lies above the middle of its box.</summary>
    private const float RibbonLift = 27;

    /// <summary>A dialog "BG" of the usual width, with its children.</summary>
    public static Node Dialog(string title, float height, params Node[] children) => Dialog(title, height, width: 900).With(children);

    /// <summary>
    /// A cream panel under a ribbon; the title is a child of the panel itself. There is room for content from 150 below its top
    /// to 80 above its bottom, and to 60 from its sides.
    /// </summary>
    public static Node Dialog(
        string title, float height, float width = 900, Hue? hue = null, string name = "BG", string titleName = "Title")
    {
        hue ??= Palette.Red;
        var ribbonWidth = MathF.Min(width - 170, 780);
        return Panel(name, width, height).With(
            Stretch("Ribbon", PanelArt.Ribbon(hue), ribbonWidth, 216, 0.9f).At(0, height / 2 - 22),
            Label(titleName, title, 70, ribbonWidth - 230, hue.Dark).At(0, height / 2 + 4));
    }

    /// <summary>A cream panel in a wooden frame.</summary>
    public static Node Panel(string name, float width, float height) =>
        new Node(name).With(new Box(width, height), new Image { Sprite = PanelArt.Panel });

    /// <summary>A ribbon with its "Title", in red, blue, green, purple, orange or teal.</summary>
    public static Node Ribbon(string name, string title, Hue? hue = null, float width = 1000, string titleName = "Title") =>
        Stretch(name, PanelArt.Ribbon(hue ?? Palette.Red), width, 240)
            .With(Label(titleName, title, 96, width - 270, (hue ?? Palette.Red).Dark).At(0, RibbonLift));

    /// <summary>A hollow in a panel.</summary>
    public static Node Well(string name, float width, float height) => Stretch(name, PanelArt.Well, width, height);

    /// <summary>A raised card, white unless it has a hue.</summary>
    public static Node Card(string name, float width, float height, Hue? hue = null) =>
        Stretch(name, hue is null ? PanelArt.Card : PanelArt.ColoredCard(hue), width, height);

    /// <summary>The frame and tick that mark the chosen card of this size.</summary>
    public static Node ChosenMark(string name, float width, float height, string tickName = "Tick") =>
        Stretch(name, PanelArt.Chosen, width + 10, height + 10).With(Picture(tickName, DecorArt.Tick, 96).Anchored(1, 1).At(-38, -38));

    /// <summary>A dark see-through capsule, the ground of counters and clocks.</summary>
    public static Node Pill(string name, float width, float height = 80) => Stretch(name, PanelArt.Pill, width, height, height / 80);

    /// <summary>A small wooden sign with a screw at each end.</summary>
    public static Node Plank(string name, float width, float height = 130) => Stretch(name, PanelArt.Plank, width, height, height / 130);

    /// <summary>A white speech bubble whose tail points down, or none when <paramref name="tailX"/> is left out.</summary>
    public static Node Bubble(string name, float width, float height, float? tailX = null)
    {
        var bubble = Stretch(name, PanelArt.Bubble, width, height);
        return tailX is { } x ? bubble.With(Picture("Tail", PanelArt.BubbleTail, 64, 48).At(x, -height / 2 - 2)) : bubble;
    }

    /// <summary>A well in which <paramref name="view"/> scrolls "Viewport/<paramref name="contentName"/>".</summary>
    public static Node ScrollArea(string name, ScrollView view, float width, float height, string contentName, params Node[] children)
    {
        view.Content = new Node(contentName).With(new Box(width, height) { Pivot = Vector2.UnitY }.AnchoredAt(0, 1)).With(children);
        var viewport = new Node("Viewport").With(Box.Stretched(), new ClipArea()).With(view.Content);
        return Well(name, width, height).Solid().With(view).With(viewport);
    }
}
