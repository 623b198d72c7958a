namespace Kestovan.Engine;

public enum FontWeight
{
    Heavy,
    Plain,
}

/// <summary>
/// Text within its node's box. It wraps where <see cref="Wrap"/> allows and shrinks until it fits, so it is never cut off.
/// <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c> colour a stretch of it.
/// </summary>
public sealed class Text : Graphic
{
    /// <summary>The stroke is repeated this far below, as a share of its width, which gives lettering its weight.</summary>
    private const float StrokeDrop = 0.8f;

    private readonly TextLayout _layout = new();

    public Text() => TakesPointer = false;

    [Saved]
    public string Value { get; set => Change(ref field, value); } = "";

    /// <summary>The size of the type in design pixels, before any shrinking.</summary>
    [Saved]
    public float Size { get; set => Change(ref field, value); } = 48;

    [Saved]
    public FontWeight Weight { get; set => Change(ref field, value); }

    /// <summary>Where it lies in the box: x from 0 left to 1 right, y from 0 bottom to 1 top.</summary>
    [Saved]
    public Vector2 Alignment { get; set => Change(ref field, value); } = new(0.5f);

    [Saved]
    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>The width of a round outline, as a share of the size; 0.085 is the game's usual one.</summary>
    [Saved]
    public float Stroke { get; set => Change(ref field, value); }

    [Saved]
    public Color StrokeColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>The width that it takes at its full size, without wrapping.</summary>
    public float PreferredWidth => _layout.Measure(Value, Runtime.Current.Drawer.Glyphs.Font(Weight)) * Size;

    private protected override int Stamp => Runtime.Current.Drawer.Glyphs.Generation;

    protected override Texture Build(Mesh mesh, Rect area, Color color)
    {
        var atlas = Runtime.Current.Drawer.Glyphs;
        var size = _layout.Arrange(Value, atlas.Font(Weight), Size, area, Alignment, Wrap);
        if (Stroke > 0)
        {
            AddGlyphs(mesh, atlas, size, Stroke, new Vector2(0, -size * Stroke * StrokeDrop), StrokeColor);
            AddGlyphs(mesh, atlas, size, Stroke, Vector2.Zero, StrokeColor);
        }

        AddGlyphs(mesh, atlas, size, 0, Vector2.Zero, color);
        return atlas;
    }

    private void AddGlyphs(Mesh mesh, GlyphAtlas atlas, float size, float stroke, Vector2 offset, Color color)
    {
        foreach (var letter in _layout.Letters)
        {
            if (atlas.Find(letter.Glyph, size, stroke) is not { } picture)
                continue;
            var origin = letter.Position + offset;
            var area = new Rect(origin + picture.Area.Min * size, origin + picture.Area.Max * size);
            mesh.AddQuad(area, picture.UvTopLeft, picture.UvBottomRight, (stroke > 0 ? color : letter.Color ?? color).ToBytes());
        }
    }
}
