namespace Kestovan.Content;

public static partial class Kit
{
    private const float OutlineShare = 0.085f;

    /// <summary>An outline in a button's own dark shade would be too faint on that button.</summary>
    private static readonly Color OutlineShade = Color.Grey(0.78f);

    /// <summary>One line of white outlined lettering, which shrinks to fit the width.</summary>
    public static Node Label(string name, string text, float size = 52, float width = 900, string outline = Palette.Ink) =>
        new Node(name).With(
            new Box(width, size * 1.3f),
            new Text { Value = text, Size = size, Stroke = OutlineShare, StrokeColor = Color.Parse(outline) * OutlineShade });

    /// <summary>One line of dark heavy type, for cream and other light grounds.</summary>
    public static Node Heading(string name, string text, float size = 52, float width = 700) =>
        new Node(name).With(new Box(width, size * 1.3f), new Text { Value = text, Size = size }).Tinted(Palette.Brown.Dark);

    /// <summary>Dark text that wraps, for light grounds.</summary>
    public static Node Paragraph(string name, string text, float width = 700, float height = 200, float size = 46) =>
        new Node(name).With(new Box(width, height), new Text { Value = text, Size = size, Wrap = true }).Tinted(Palette.Brown.Dark);

    /// <summary>Lets a label run over several lines within a height.</summary>
    public static Node Wrapped(this Node label, float height)
    {
        label.Get<Text>().Wrap = true;
        return label.Sized(label.Get<Box>().Size.X, height);
    }

    /// <summary>Starts a text at the left edge of its box.</summary>
    public static Node AlignedLeft(this Node label)
    {
        label.Get<Text>().Alignment = new Vector2(0, 0.5f);
        return label;
    }
}
