/*
 * Turns the words of a shape into a closed area in picture pixels, which DayReader then copies and
 * DayRules tests for holes. Circle, ellipse and box are built directly, while path and line go
 * through SVG path data and Stroke.
 */
using SkiaSharp;

namespace Kestovan.Content;

/// <summary>Reads the shape of a piece as its outline.</summary>
public static class DayShapes
{
    private const float CornerSoftening = 12;

    public static SKPath Read(Statement statement, string[] words)
    {
        using var path = new SKPathBuilder();
        switch (words)
        {
            case ["circle", var centre, var radius]:
                path.AddOval(Around(centre, new Vector2(statement.Number(radius))));
                return path.Detach();
            case ["ellipse", var centre, var radii]:
                path.AddOval(Around(centre, statement.Pair(radii, ',')));
                return path.Detach();
            // The size is the full width and height, unlike an ellipse's radii: "box 0,0 100,60
            // 10" spans -50,-30 to 50,30.
            case ["box", var centre, var size, var corner]:
                path.AddRoundRect(Around(centre, statement.Pair(size, ',') / 2), statement.Number(corner), statement.Number(corner));
                return path.Detach();
            case ["path", .. var data]:
                // Joining the shape with its own stroke, 12 wide, rounds the outer corners and
                // grows the outline by 6 all round.
                return Parse(data).Op(Stroke(Parse(data), CornerSoftening), SKPathOp.Union).ToWinding();
            case ["line", var width, .. var data]:
                return Stroke(Parse(data), statement.Number(width));
            default:
                throw statement.Fault($"\"{string.Join(' ', words)}\" is not a circle, ellipse, box, path or line.");
        }

        SKRect Around(string centre, Vector2 reach)
        {
            var middle = statement.Pair(centre, ',');
            return new SKRect(middle.X - reach.X, middle.Y - reach.Y, middle.X + reach.X, middle.Y + reach.Y);
        }

        SKPath Parse(string[] data) =>
            SKPath.ParseSvgPathData(string.Join(' ', data)) ?? throw statement.Fault("The path is not valid SVG.");
    }

    private static SKPath Stroke(SKPath path, float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        // The stroke becomes a filled area, so that Contains can find holes on a line; Simplify
        // merges its overlaps.
        return pen.GetFillPath(path).Simplify().ToWinding();
    }
}
