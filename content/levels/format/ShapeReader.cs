/*
 * Makes the outline of one shape from what is left of a statement. Creating the reader takes all
 * words without "=" as points; Read then picks the builder for the kind, and the builders take the
 * options they know by name. An option no builder takes stays in the statement and is left for the
 * caller to reject. Bands are grown from a middle line, while the other shapes start from an area.
 */
using NetTopologySuite.Geometries;

namespace Kestovan.Content;

/// <summary>Reads the points and options of a shape and makes its outline.</summary>
public sealed class ShapeReader(Statement statement, PointBook book)
{
    private const float Rounding = 0.2f;

    /// <summary>
    /// Runs on construction, so keyword, colour and layer must have been taken from the statement
    /// before.
    /// </summary>
    private readonly Vector2[] _points = [.. statement.TakePlainWords().Select(word => book.Find(statement, word))];

    private Vector2 Centre => _points is [var centre] ? centre : throw statement.Fault("This shape takes one point, its centre.");

    /// <summary>
    /// Must list the same words as the switch in Read. A kind missing here could still follow
    /// "and", "cut" or "paint", but could not start a board.
    /// </summary>
    public static bool IsShape(string word) =>
        word is "bar" or "curve" or "arc" or "ring" or "panel" or "outline" or "blob" or "disc" or "box" or "star";

    public Geometry Read(string kind)
    {
        var shape = kind switch
        {
            "bar" => Band(Plane.Line(Points(2))),
            "curve" => Band(Plane.Line(Plane.Smooth(Points(3), closed: false))),
            "arc" => Band(Plane.Line(Arc())),
            "ring" => Turned(Band(Plane.Ring(Oval()))),
            "panel" => Plane.Grow(Area(Points(3)), statement.TakeNumber("pad", Measures.BarWidth / 2)),
            "outline" => Rounded(Area(Points(3))),
            "blob" => Area(Plane.Smooth(Points(3), closed: true)),
            "disc" => Turned(Area(Oval())),
            "box" => Turned(Rounded(Area(Box()))),
            "star" => Turned(Rounded(Area(Star()))),
            _ => throw statement.Fault($"\"{kind}\" is not a shape."),
        };
        // Rounding first shrinks a shape by its radius on every side, so with the default of 0.2 a
        // box 0.4 wide or less is gone.
        return shape.IsEmpty ? throw statement.Fault("Nothing is left of this shape: it is too thin for its rounding.") : shape;
    }

    private Vector2[] Points(int least) => _points.Length >= least ? _points : throw statement.Fault($"This shape takes {least} points or more.");

    private Polygon Area(Vector2[] corners) =>
        Plane.Area(corners) is { IsValid: true } area ? area : throw statement.Fault("The outline crosses itself.");

    /// <summary>
    /// Growing widens the line to both sides, hence half the width.
    /// </summary>
    private Geometry Band(LineString middle) => Plane.Grow(middle, statement.TakeNumber("width", Measures.BarWidth) / 2);

    private Geometry Rounded(Geometry shape) => Plane.Round(shape, statement.TakeNumber("round", Rounding));

    private Geometry Turned(Geometry shape) => Plane.Turn(shape, statement.TakeNumber("turn", 0), Centre);

    private Vector2[] Oval()
    {
        var radii = statement.TakeSize("radius");
        // A multiple of four puts corners at the outermost points of both axes. A radius of 1
        // gives 4 * 9 = 36 sides.
        return Plane.Circle(Centre, radii, 4 * (int)MathF.Ceiling(6 + 3 * MathF.Max(radii.X, radii.Y)));
    }

    private IEnumerable<Vector2> Arc()
    {
        var (radii, from, to) = (statement.TakeSize("radius"), statement.TakeNumber("from"), statement.TakeNumber("to"));
        // Steps stay below 5 degrees: a quarter turn has 2 + 18 = 20 of 4.5 degrees. The arc runs
        // clockwise when "to" is less than "from".
        var steps = 2 + (int)(MathF.Abs(to - from) / 5);
        return Enumerable.Range(0, steps + 1).Select(step => Centre + radii * Plane.Toward(float.Lerp(from, to, (float)step / steps)));
    }

    private Vector2[] Box()
    {
        var half = statement.TakeSize("size") / 2;
        var across = half with { X = -half.X };
        // Goes round the box in order; swapping two neighbours would make the outline cross
        // itself.
        return [Centre + half, Centre + across, Centre - half, Centre - across];
    }

    private Vector2[] Star()
    {
        var outer = statement.TakeNumber("radius");
        var inner = statement.TakeNumber("inner", outer * 0.55f);
        var tips = (int)statement.TakeNumber("tips", 5);
        if (tips < 3)
            throw statement.Fault("A star has 3 tips or more.");
        // Tips and notches alternate, starting with a tip that points straight up. Five tips give
        // 10 corners, 36 degrees apart.
        return [.. Enumerable.Range(0, 2 * tips).Select(i => Centre + (i % 2 == 0 ? outer : inner) * Plane.Toward(90 + 180f * i / tips))];
    }
}
