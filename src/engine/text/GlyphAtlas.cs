namespace Kestovan.Engine;

/// <summary>A glyph in the atlas. Its area lies around the start of the baseline, in units of the type size.</summary>
internal readonly record struct GlyphPicture(Rect Area, Vector2 UvTopLeft, Vector2 UvBottomRight);

/// <summary>The glyphs in use, rasterised for the window's real size so that text is sharp at any. When full it starts afresh.</summary>
public sealed class GlyphAtlas : Texture
{
    public const int Size = 2048;

    /// <summary>Glyphs are drawn a little finer than the screen, since texts are rarely on whole pixels and often pulse.</summary>
    private const float Oversampling = 1.4f;

    private const int LargestGlyph = 260;

    private readonly Dictionary<(Font Font, int Index, int Size, int Stroke), GlyphPicture?> _pictures = [];
    private readonly Font?[] _fonts = new Font?[2];
    private byte[]? _coverage;
    private (int X, int Y, int Bottom) _shelf;
    private (int Top, int Bottom) _changedRows = (Size, 0);

    /// <summary>Pixels of the window per design pixel.</summary>
    public float PixelScale
    {
        get;
        set
        {
            if (field != value)
                Reset();
            field = value;
        }
    } = 0.5f;

    /// <summary>One byte a pixel, row by row.</summary>
    public byte[] Coverage => _coverage ??= new byte[Size * Size];

    internal int Generation { get; private set; }

    /// <summary>Whether rows have changed that <see cref="TakeChangedRows"/> has not yet taken.</summary>
    public bool HasChanges => _changedRows.Top < _changedRows.Bottom;

    /// <summary>The rows that have changed since the last call; none when top is not above bottom.</summary>
    public (int Top, int Bottom) TakeChangedRows()
    {
        var rows = _changedRows;
        _changedRows = (Size, 0);
        return rows;
    }

    internal Font Font(FontWeight weight) => _fonts[(int)weight] ??=
        new Font(Runtime.Current.Assets.Read(weight == FontWeight.Heavy ? AssetNames.HeavyFont : AssetNames.PlainFont));

    /// <param name="stroke">How far to thicken the glyph, as a share of its size.</param>
    internal GlyphPicture? Find(Glyph glyph, float size, float stroke)
    {
        var pixels = Math.Clamp((int)MathF.Ceiling(size * PixelScale * Oversampling / 2) * 2, 6, LargestGlyph);
        var key = (glyph.Font, glyph.Index, pixels, (int)(stroke * 1000));
        if (!_pictures.TryGetValue(key, out var picture))
        {
            var radius = stroke * pixels;
            var bitmap = glyph.Font.Rasterise(glyph.Index, pixels, margin: (int)radius + 2);
            _pictures[key] = picture = bitmap.Coverage is null ? null : Place(radius > 0 ? GlyphStroke.Thicken(bitmap, radius) : bitmap, pixels);
        }

        return picture;
    }

    private GlyphPicture Place(GlyphBitmap bitmap, int pixels)
    {
        if (_shelf.X + bitmap.Width > Size)
            _shelf = (0, _shelf.Bottom, _shelf.Bottom);
        if (_shelf.Y + bitmap.Height > Size)
            Reset();

        var (x, y, _) = _shelf;
        for (var row = 0; row < bitmap.Height; row++)
            bitmap.Coverage.AsSpan(row * bitmap.Width, bitmap.Width).CopyTo(Coverage.AsSpan((y + row) * Size + x));
        _shelf = (x + bitmap.Width, y, Math.Max(_shelf.Bottom, y + bitmap.Height));
        _changedRows = (Math.Min(_changedRows.Top, y), Math.Max(_changedRows.Bottom, y + bitmap.Height));

        // Half a pixel of the empty margin is left out, so that filtering stays within the glyph's own cell.
        var (corner, extent) = (new Vector2(x, y) + new Vector2(0.5f), new Vector2(bitmap.Width - 1, bitmap.Height - 1));
        var min = new Vector2(bitmap.Left + 0.5f, -bitmap.Top - 0.5f - extent.Y);
        return new GlyphPicture(new Rect(min / pixels, (min + extent) / pixels), corner / Size, (corner + extent) / Size);
    }

    private void Reset()
    {
        _pictures.Clear();
        _shelf = default;
        Generation++;
    }
}
