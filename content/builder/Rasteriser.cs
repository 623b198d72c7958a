/*
 * Wraps a sprite's drawing in an SVG document, renders it at the sprite's texel size and encodes
 * images as PNG. Draw gets its picture from Parse, which loads the text that Document builds.
 */
using SkiaSharp;
using global::Svg.Skia;

namespace Kestovan.Content;

/// <summary>Turns a sprite's SVG into pixels.</summary>
public static class Rasteriser
{
    /// <summary>
    /// Rounds up so that a part of a texel still gets a whole one: 101 by 50 at density 0.5 gives
    /// 51 by 25.
    /// </summary>
    public static SKSizeI TexelSize(SpriteArt art) =>
        new((int)MathF.Ceiling(art.Width * art.Density), (int)MathF.Ceiling(art.Height * art.Density));

    public static string Document(SpriteArt art)
    {
        // The view box puts the origin in the centre, so 100 by 60 starts at -50, -30. Without a
        // kept aspect ratio the drawing stretches to fill the rounded size.
        var size = TexelSize(art);
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{size.Width}" height="{size.Height}" preserveAspectRatio="none"
                 viewBox="{-art.Width / 2} {-art.Height / 2} {art.Width} {art.Height}">
            <defs>{Palette.DefinitionsUsedBy(art.Drawing)}</defs>{art.Drawing}</svg>
            """;
    }

    public static SKImage Draw(SpriteArt art)
    {
        using var svg = new SKSvg();
        var size = TexelSize(art);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.DrawPicture(Parse(svg, art));
        return surface.Snapshot();
    }

    public static byte[] Png(SKImage image)
    {
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return data!.ToArray();
    }

    /// <summary>
    /// The picture belongs to the SKSvg, which the caller must keep until it has drawn.
    /// </summary>
    private static SKPicture? Parse(SKSvg svg, SpriteArt art)
    {
        try
        {
            return svg.FromSvg(Document(art));
        }
        catch (System.Xml.XmlException error)
        {
            throw new ContentException("content/art", $"The sprite \"{art.Name}\" is not valid SVG: {error.Message}");
        }
    }
}
