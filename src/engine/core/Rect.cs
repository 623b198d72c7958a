/*
 * Does rectangle arithmetic on two corners, with the edges counted as inside. The constructor does
 * not sort the corners, so callers must pass a Min that is not above Max on either axis; Around
 * and Intersect always return them in order.
 */
namespace Kestovan.Engine;

/// <summary>An upright rectangle, from its bottom left to its top right corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    /// <summary>
    /// Needs at least one point, as the first one seeds both corners.
    /// </summary>
    public static Rect Around(ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new Rect(min, max);
    }

    /// <summary>
    /// The pivot lands on the origin: size (100, 50) with pivot (0.5, 0) spans (-50, 0) to (50,
    /// 50).
    /// </summary>
    public static Rect AroundPivot(Vector2 size, Vector2 pivot) => new(-size * pivot, size * (Vector2.One - pivot));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that merely touch overlap too, though their intersection has no area.
    /// </summary>
    public bool Overlaps(in Rect other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Rect Intersect(in Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the upper corner to min keeps a miss from turning inside out: 0 to 1 against 3
        // to 4 gives 3 to 3.
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rect Union(in Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
    [
        Vector2.Transform(Min, matrix), Vector2.Transform(new Vector2(Max.X, Min.Y), matrix),
        Vector2.Transform(Max, matrix), Vector2.Transform(new Vector2(Min.X, Max.Y), matrix),
    ]);
}
