namespace Kestovan.Content;

/// <summary>
/// The pieces from which window templates are put together. Lengths are design pixels, counted from the parent's centre with y up;
/// place a piece with <c>At</c> and give it children with <c>With</c>. Each piece is the node of the name given, with no level
/// around it, and only buttons, dialogs, backdrops and scroll areas take the pointer.
/// </summary>
public static partial class Kit
{
    /// <summary>The root of a template, as large as the screen.</summary>
    public static Node Screenful(string name, params Node[] children) => new Node(name).With(Box.Stretched()).With(children);

    /// <summary>A window whose children stand in its "Panel", over a dimmed backdrop.</summary>
    public static Node Popup(string name, params Node[] children) => Screenful(name, Backdrop(), Group("Panel", children));

    /// <summary>Holds children together and draws nothing.</summary>
    public static Node Group(string name, params Node[] children) => new Node(name).With(new Box(1080, 1920)).With(children);

    /// <summary>Dims what lies behind and takes its clicks. It is oversized, because a popup is scaled as a whole when it pops.</summary>
    public static Node Backdrop(float opacity = 0.86f, string name = "Backdrop") =>
        Stretch(name, PanelArt.White, 6000, 6000).Tinted("#1f1028", opacity).Solid();

    /// <summary>A sprite at its own size.</summary>
    public static Node Picture(string name, string sprite) => new Node(name).With(new Image { Sprite = sprite, TakesPointer = false });

    /// <summary>A sprite fitted, undistorted, into a square or into a box of the given height.</summary>
    public static Node Picture(string name, string? sprite, float width, float? height = null) =>
        new Node(name).With(new Box(width, height ?? width), new Image { Sprite = sprite, KeepAspect = true, TakesPointer = false });

    /// <summary>A sprite that fills a box, sliced where it has borders.</summary>
    public static Node Stretch(string name, string sprite, float width, float height, float borderScale = 1) =>
        new Node(name).With(new Box(width, height), new Image { Sprite = sprite, BorderScale = borderScale, TakesPointer = false });

    public static Node Icon(Glyph glyph, float size = 100, string name = "Icon") => Picture(name, glyph.Sprite, size);

    /// <summary>Colours the node's picture or text.</summary>
    public static Node Tinted(this Node node, string color, float opacity = 1)
    {
        node.Get<Renderer>().Color = Color.Parse(color).Faded(opacity);
        return node;
    }

    /// <summary>Lets the node's picture take the pointer.</summary>
    public static Node Solid(this Node node)
    {
        node.Get<Graphic>().TakesPointer = true;
        return node;
    }

    /// <summary>Counts the node's position from a point of its parent: (0, 0) is the bottom left corner and (1, 1) the top right.</summary>
    public static Node Anchored(this Node node, float x, float y)
    {
        node.Get<Box>().AnchoredAt(x, y);
        return node;
    }

    public static Node Sized(this Node node, float width, float height)
    {
        node.GetOrAdd<Box>().Size = new Vector2(width, height);
        return node;
    }
}
