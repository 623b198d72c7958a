/*
 * Turns the engine's textures into ones the graphics device can draw. Pages are uploaded at their
 * first Get and stamped with the frame number at each one, and MakeRoom uses the stamps to choose
 * what to drop. BeginFrame must therefore be called once per frame. The glyph atlas has one
 * lasting texture outside the budget, of which only changed rows are sent.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Kestovan.Desktop;

/// <summary>Puts textures on the graphics card when they are first drawn, and drops those not drawn for longest when they grow too many.</summary>
internal sealed class TextureCache(GraphicsDevice device)
{
    private const long TexelBudget = 14_000_000;

    private readonly Dictionary<PageTexture, Page> _pages = [];
    private Texture2D? _glyphs;
    private uint[] _glyphRows = [];
    private long _frame;

    public void BeginFrame() => _frame++;

    public Texture2D Get(Engine.Texture texture) => texture is GlyphAtlas atlas ? Glyphs(atlas) : Get((PageTexture)texture);

    private Texture2D Get(PageTexture source)
    {
        if (!_pages.TryGetValue(source, out var page))
        {
            MakeRoom();
            _pages[source] = page = new Page(Upload(source));
        }

        page.LastDrawn = _frame;
        return page.Texture;
    }

    private void MakeRoom()
    {
        var texels = 0L;
        // Runs from the newest page to the oldest with a running total. Pages of 8, 5 and 3
        // million texels reach 8, 13 and 16 million, so the third goes, unless it was drawn in
        // this frame or the last. ToList lets entries be removed inside the loop.
        foreach (var (source, page) in _pages.OrderByDescending(entry => entry.Value.LastDrawn).ToList())
        {
            texels += page.Texture.Width * page.Texture.Height;
            if (texels <= TexelBudget || page.LastDrawn >= _frame - 1)
                continue;
            page.Texture.Dispose();
            _pages.Remove(source);
        }
    }

    private Texture2D Upload(PageTexture source)
    {
        var pixels = ReadOrBlank(source);
        // Premultiplying comes before the halving, so that the colour of transparent pixels does
        // not bleed into the smaller levels.
        pixels.Premultiply();
        var texture = new Texture2D(device, pixels.Width, pixels.Height, mipmap: true, SurfaceFormat.Color);
        for (var level = 0; level < texture.LevelCount; level++, pixels = pixels.HalveInPlace())
            texture.SetData(level, null, pixels.Rgba, 0, pixels.Width * pixels.Height * 4);
        return texture;
    }

    private static Pixels ReadOrBlank(PageTexture source)
    {
        try
        {
            return Pixels.Decode(source.ReadPng());
        }
        catch (Exception error) when (error is IOException or InvalidOperationException)
        {
            Log.Unexpected(error);
            // The blank pixel is cached like any page, so a broken picture is not read again at
            // each draw.
            return new Pixels(new byte[4], 1, 1);
        }
    }

    private Texture2D Glyphs(GlyphAtlas atlas)
    {
        const int Size = GlyphAtlas.Size;
        _glyphs ??= new Texture2D(device, Size, Size);
        var (top, bottom) = atlas.TakeChangedRows();
        if (top >= bottom)
            return _glyphs;

        var count = (bottom - top) * Size;
        if (_glyphRows.Length < count)
            _glyphRows = new uint[count];
        // Copies the coverage into all four channels, which is premultiplied white: 0x80 becomes
        // 0x80808080.
        for (var i = 0; i < count; i++)
            _glyphRows[i] = atlas.Coverage[top * Size + i] * 0x01010101u;
        _glyphs.SetData(0, new Xna.Rectangle(0, top, Size, bottom - top), _glyphRows, 0, count);
        return _glyphs;
    }

    private sealed record Page(Texture2D Texture)
    {
        public long LastDrawn { get; set; }
    }
}
