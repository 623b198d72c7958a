/*
 * Tests circles and convex polygons for overlap, with each other and with points. A piece can
 * follow an original through a matrix, rewriting its own corners in place, so one piece serves
 * many moves without new arrays. Corners, radius and bounds must change together, because the
 * overlap test trusts the bounds to reject distant pieces early.
 */
namespace Kestovan.Engine;

/// <summary>A circle (one corner and a radius) or a convex polygon (anticlockwise corners and no radius).</summary>
internal sealed class ConvexPiece
{
    public ConvexPiece(Vector2[] corners, float radius)
    {
        (Corners, Radius) = (corners, radius);
        Measure();
    }

    public Vector2[] Corners { get; }

    public float Radius { get; private set; }

    public Rect Bounds { get; private set; }

    public bool IsCircle => Corners.Length == 1;

    public ConvexPiece Transformed(in Matrix3x2 matrix)
    {
        // The zero corners and radius only set the size; Follow fills in the real values.
        var copy = new ConvexPiece(new Vector2[Corners.Length], 0);
        copy.Follow(this, matrix);
        return copy;
    }

    /// <summary>Becomes the transformed image of a piece with as many corners.</summary>
    public void Follow(ConvexPiece original, in Matrix3x2 matrix)
    {
        for (var i = 0; i < Corners.Length; i++)
            Corners[i] = Vector2.Transform(original.Corners[i], matrix);
        // A mirroring matrix turns the corners clockwise, and the edge tests need them
        // anticlockwise.
        if (matrix.GetDeterminant() < 0)
            Array.Reverse(Corners);
        Radius = original.Radius * new Vector2(matrix.M11, matrix.M12).Length();
        Measure();
    }

    public bool Overlaps(ConvexPiece other)
    {
        if (!Bounds.Overlaps(other.Bounds))
            return false;
        if (other.IsCircle)
            return Reaches(other.Corners[0], other.Radius);
        // Two convex polygons are apart only if an edge of one has the whole other polygon on its
        // outer side, so the edges of both are tried.
        return IsCircle ? other.Reaches(Corners[0], Radius) : !HasSeparatingEdge(other) && !other.HasSeparatingEdge(this);
    }

    /// <summary>Whether it comes within a distance of a point.</summary>
    public bool Reaches(Vector2 point, float distance)
    {
        if (IsCircle)
            return Vector2.Distance(point, Corners[0]) <= Radius + distance;

        var inside = true;
        for (int i = 0, previous = Corners.Length - 1; i < Corners.Length; previous = i++)
        {
            // Zero or more means on the edge's line or to its inner side.
            if (Planar.Cross(Corners[i] - Corners[previous], point - Corners[previous]) >= 0)
                continue;
            // For the unit square, (1.3, 0.5) is outside the right edge by 0.3, so a distance of
            // 0.5 reaches it.
            if (Planar.DistanceToSegment(point, Corners[previous], Corners[i]) <= distance)
                return true;
            inside = false;
        }

        return inside;
    }

    private bool HasSeparatingEdge(ConvexPiece other)
    {
        for (int i = 0, previous = Corners.Length - 1; i < Corners.Length; previous = i++)
        {
            var separates = true;
            // The strict comparison makes polygons that merely touch count as overlapping.
            foreach (var corner in other.Corners)
                separates &= Planar.Cross(Corners[i] - Corners[previous], corner - Corners[previous]) < 0;
            if (separates)
                return true;
        }

        return false;
    }

    private void Measure()
    {
        var around = Rect.Around(Corners);
        Bounds = new Rect(around.Min - new Vector2(Radius), around.Max + new Vector2(Radius));
    }
}
