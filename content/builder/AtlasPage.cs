using SkiaSharp;

namespace Kestovan.Content;

/// <summary>One texture of an atlas, filled shelf by shelf.</summary>
public sealed class AtlasPage
{
    private const int MaxSize = 2048;

    /// <summary>Each sprite's edge is repeated this far, so that filtering never picks up a neighbour.</summary>
    private const int Bleed = 4;

    private readonly List<(SpriteArt Art, SKRectI Cell)> _cells = [];
    private SKSizeI _size;
    private SKPointI _next;

    private AtlasPage(string name) => Name = name;

    public string Name { get; }

    /// <summary>Changes whenever the pixels would.</summary>
    public string Fingerprint => string.Concat(_cells.Select(cell => cell.Cell + Rasteriser.Document(cell.Art)));

    public IEnumerable<SpriteInfo> Sprites => _cells.Select(cell => Describe(cell.Art, cell.Cell));

    /// <summary>The sprites with the parts of them that are solid, read from the page as <see cref="Render"/> made it.</summary>
    public IEnumerable<SpriteInfo> SpritesOn(byte[] png)
    {
        using var page = SKBitmap.Decode(png);
        return _cells.Select(cell => Describe(cell.Art, cell.Cell) with
        {
            Solid = SpriteOpacity.Within(page, cell.Cell, Reach(cell.Art)),
        }).ToList();
    }

    public static List<AtlasPage> Pack(string atlas, IEnumerable<SpriteArt> sprites)
    {
        var pages = new List<AtlasPage>();
        foreach (var art in sprites.OrderByDescending(art => Rasteriser.TexelSize(art).Height).ThenBy(art => art.Name, StringComparer.Ordinal))
        {
            if (pages.Count > 0 && pages[^1].TryPlace(art))
                continue;
            pages.Add(new AtlasPage($"{atlas}-{pages.Count}"));
            if (!pages[^1].TryPlace(art))
                throw new ContentException("content/art", $"The sprite \"{art.Name}\" does not fit a page of {MaxSize} texels; lower its density.");
        }

        return pages;
    }

    public byte[] Render()
    {
        using var surface = SKSurface.Create(new SKImageInfo(_size.Width, _size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        foreach (var (art, cell) in _cells)
        {
            using var image = Rasteriser.Draw(art);
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(cell.Left, cell.Top));
            using var paint = new SKPaint { Shader = shader };
            surface.Canvas.DrawRect(SKRectI.Inflate(cell, Bleed, Bleed), paint);
        }

        using var page = surface.Snapshot();
        return Rasteriser.Png(page);
    }

    /// <summary>
    /// How far, in texels, the filter and the smaller mipmap levels carry a texel's colour. A mipmap level is chosen to have about one
    /// texel to a pixel, so in the smallest window, where a pixel spans five design pixels, the reach comes to a few of those pixels.
    /// </summary>
    private static int Reach(SpriteArt art) => Math.Max(8, (int)MathF.Ceiling(24 * art.Density));

    private static int Padded(int texels) => (texels + 2 * Bleed + 7) / 8 * 8;

    private bool TryPlace(SpriteArt art)
    {
        var texels = Rasteriser.TexelSize(art);
        var (width, height) = (Padded(texels.Width), Padded(texels.Height));
        var corner = _next.X + width <= MaxSize ? _next : new SKPointI(0, _size.Height);
        if (corner.X + width > MaxSize || corner.Y + height > MaxSize)
            return false;

        _cells.Add((art, SKRectI.Create(corner.X + Bleed, corner.Y + Bleed, texels.Width, texels.Height)));
        _next = new SKPointI(corner.X + width, corner.Y);
        _size = new SKSizeI(Math.Max(_size.Width, _next.X), Math.Max(_size.Height, corner.Y + height));
        return true;
    }

    private SpriteInfo Describe(SpriteArt art, SKRectI cell)
    {
        var page = new Vector2(_size.Width, _size.Height);
        var pivot = new Vector2(0.5f + art.Origin.X / art.Width, 0.5f - art.Origin.Y / art.Height);
        return new SpriteInfo(art.Name, Name, new Vector2(cell.Left, cell.Top) / page, new Vector2(cell.Right, cell.Bottom) / page,
            new Vector2(art.Width, art.Height), pivot, art.Border);
    }
}
