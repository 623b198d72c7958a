using SkiaSharp;
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>Draws a day's picture as a painted wooden toy, with its title between the spare holes.</summary>
public static class DayPicture
{
    public static SpriteArt Of(DayLevel level)
    {
        var title = Svg.Place(Svg.Lettering(level.Title, 62), 0, DayLevel.Spares[0].Position.Y);
        var shadow = Faint(0.22f, string.Concat(level.Pieces.Select(piece => Figure(piece.Outline.ToSvgPathData(), Palette.Ink, Edge()))));
        var pieces = string.Concat(level.Pieces.Select(Piece));
        return new SpriteArt(level.Picture, 860, 1100, title + Svg.Place(shadow, 0, 12) + pieces) { Density = 1.25f };
    }

    private static string Piece(DayPiece piece, int index)
    {
        var (hue, outline) = (piece.Paint.Hue, piece.Outline.ToSvgPathData());
        if (hue.Base == Palette.Ink)
            return Figure(outline, Palette.Ink);
        return Svg.Gradient($"paint{index}", hue.Light, hue.Base) + Figure(outline, $"url(#paint{index})")
            + Figure(Rim(piece.Outline, 13), "#fff", """fill-opacity=".4" """)
            + Figure(Rim(piece.Outline, -14), hue.Dark, """fill-opacity=".3" """)
            + Figure(outline, "none", Edge(hue.Dark));
    }

    /// <summary>The strip along a shape's upper edges, or with a negative depth along its lower ones.</summary>
    private static string Rim(SKPath outline, float depth)
    {
        using var moved = new SKPath();
        outline.Transform(SKMatrix.CreateTranslation(0, depth), moved);
        return outline.Op(moved, SKPathOp.Difference)?.ToWinding().ToSvgPathData() ?? "";
    }
}
