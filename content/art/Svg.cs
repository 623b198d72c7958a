using SkiaSharp;

namespace Kestovan.Content;

/// <summary>Pieces of SVG that many drawings share.</summary>
public static class Svg
{
    private static readonly SKTypeface Heavy = SKTypeface.FromFile(Fonts.HeavyFile);

    /// <summary>Defines a top-to-bottom gradient with evenly spaced colours.</summary>
    public static string Gradient(string id, params string[] colors)
    {
        var stops = colors.Select((color, i) => $"""<stop offset="{(float)i / (colors.Length - 1)}" stop-color="{color}"/>""");
        return $"""<linearGradient id="{id}" x2="0" y2="1">{string.Concat(stops)}</linearGradient>""";
    }

    /// <summary>Moves, scales and turns (clockwise, in degrees) a drawing.</summary>
    public static string Place(string drawing, float x, float y, float scale = 1, float turn = 0) =>
        $"""<g transform="translate({x} {y}) rotate({turn}) scale({scale})">{drawing}</g>""";

    /// <summary>Outlined lettering centred on the origin, as paths, so that no installed font is needed.</summary>
    public static string Lettering(string text, float size, string fill = "#fff", string outline = Palette.Ink)
    {
        using var font = new SKFont(Heavy, size);
        using var path = font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, size * 0.357f));
        var shape = path.ToSvgPathData();
        var edge = $"""fill="{outline}" stroke="{outline}" stroke-width="{size * 0.17f}" stroke-linejoin="round" """;
        return $"""<path d="{shape}" transform="translate(0 {size * 0.07f})" {edge}/><path d="{shape}" {edge}/><path d="{shape}" fill="{fill}"/>""";
    }
}
