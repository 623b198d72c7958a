/*
 * Builds and reshapes outlines with NetTopologySuite while its callers keep to Vector2. Corner
 * lists name each corner once; Ring closes them and Area fills them. Angles are in degrees,
 * counter-clockwise from the X axis. The transforms and Grow return a new geometry and leave their
 * argument as it was.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;

namespace Kestovan.Content;

/// <summary>Plane geometry for board outlines, in the vectors that the rest of the game uses.</summary>
public static class Plane
{
    /// <summary>
    /// Straight pieces per quarter circle when Grow rounds a corner; more would give the outlines
    /// more corners.
    /// </summary>
    private const int QuarterSegments = 8;
    private const int CurveSteps = 10;

    public static Vector2 Toward(float degrees) => new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));

    public static Vector2 ToVector(this Coordinate coordinate) => new((float)coordinate.X, (float)coordinate.Y);

    public static Point Point(Vector2 at) => new(at.X, at.Y);

    public static LineString Line(IEnumerable<Vector2> points) => new([.. points.Select(point => new Coordinate(point.X, point.Y))]);

    /// <summary>
    /// A LinearRing must end where it starts, so the first corner is added again. The list must not
    /// be empty.
    /// </summary>
    public static LinearRing Ring(IReadOnlyList<Vector2> corners) => new(Line(corners.Append(corners[0])).Coordinates);

    public static Polygon Area(IReadOnlyList<Vector2> corners) => new(Ring(corners));

    /// <summary>The corners of a closed ring, each once.</summary>
    public static Vector2[] Corners(LineString ring) => [.. ring.Coordinates.SkipLast(1).Select(ToVector)];

    public static Vector2[] Circle(Vector2 centre, Vector2 radii, int sides) =>
        [.. Enumerable.Range(0, sides).Select(side => centre + radii * Toward(360f * side / sides))];

    /// <summary>
    /// A negative amount shrinks the shape, and parts narrower than twice that amount vanish,
    /// perhaps leaving it empty. The three steps in Round add up to zero: for a radius of 0.2 they
    /// are -0.2, +0.3 and -0.1, so straight edges end where they began.
    /// </summary>
    public static Geometry Grow(Geometry shape, float by) => shape.Buffer(by, QuarterSegments);

    /// <summary>Rounds the outer corners and, more tightly, the inner ones.</summary>
    public static Geometry Round(Geometry shape, float radius) => Grow(Grow(Grow(shape, -radius), radius * 1.5f), -radius * 0.5f);

    public static Geometry Mirror(Geometry shape) => AffineTransformation.ScaleInstance(-1, 1).Transform(shape);

    public static Geometry Shift(Geometry shape, Vector2 by) => AffineTransformation.TranslationInstance(by.X, by.Y).Transform(shape);

    public static Geometry Turn(Geometry shape, float degrees, Vector2 about) =>
        AffineTransformation.RotationInstance(double.DegreesToRadians(degrees), about.X, about.Y).Transform(shape);

    /// <summary>How far a point lies inside a shape; negative outside.</summary>
    public static float Depth(Geometry shape, Vector2 at)
    {
        // The distance is 0 anywhere inside or on the edge, so the depth there is measured to the
        // boundary instead. In a square of side 2 the middle has depth 1, and a point 0.5 beyond a
        // side has -0.5.
        var outside = (float)shape.Distance(Point(at));
        return outside > 0 ? -outside : (float)shape.Boundary.Distance(Point(at));
    }

    /// <summary>A smooth curve through the points.</summary>
    public static Vector2[] Smooth(IReadOnlyList<Vector2> points, bool closed)
    {
        // The spline needs a neighbour on both sides of a span. A closed curve wraps round for it;
        // an open one repeats its end point.
        Vector2 At(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        var curve =
            from i in Enumerable.Range(0, closed ? points.Count : points.Count - 1)
            from step in Enumerable.Range(0, CurveSteps)
            select Spline(At(i - 1), At(i), At(i + 1), At(i + 2), (float)step / CurveSteps);
        // Each span leaves out its end, which is the next span's start. Three points give 30 when
        // closed, with no corner repeated, and 21 when open, where the last must be added.
        return closed ? [.. curve] : [.. curve, points[^1]];
    }

    /// <summary>
    /// A Catmull-Rom span: it runs from b at t = 0 to c at t = 1, and a and d only bend it.
    /// </summary>
    private static Vector2 Spline(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
