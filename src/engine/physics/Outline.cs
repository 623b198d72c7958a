using NetTopologySuite.Geometries;
using NetTopologySuite.Simplify;
using NetTopologySuite.Triangulate.Polygon;

namespace Kestovan.Engine;

/// <summary>A polygon with holes. The instances of a template share it, so the work of cutting it up is done once.</summary>
public sealed record Outline(Vector2[] Rim, Vector2[][] Holes)
{
    private (float Tolerance, Outline Outline)? _simplified;

    /// <summary>The corners of the convex pieces that it is cut into.</summary>
    public IEnumerable<Vector2[]> ConvexParts() => Pieces.Select(piece => piece.Corners);

    internal IReadOnlyList<ConvexPiece> Pieces => field ??= ConvexMerger.Merge(Triangles());

    public Outline Simplified(float tolerance)
    {
        if (_simplified?.Tolerance != tolerance)
        {
            var simpler = (Polygon)TopologyPreservingSimplifier.Simplify(new Polygon(Ring(Rim)), tolerance);
            var outline = new Outline(Corners(simpler), Holes);
            _simplified = (tolerance, outline.ToPolygon().IsValid ? outline : this);
        }

        return _simplified.Value.Outline;
    }

    private static LinearRing Ring(Vector2[] corners) => new([.. corners.Append(corners[0]).Select(corner => new Coordinate(corner.X, corner.Y))]);

    private static Vector2[] Corners(Polygon polygon) =>
        [.. polygon.Shell.Coordinates.SkipLast(1).Select(corner => new Vector2((float)corner.X, (float)corner.Y))];

    private Polygon ToPolygon() => new(Ring(Rim), [.. Holes.Select(Ring)]);

    private IEnumerable<Vector2[]> Triangles() =>
        ((GeometryCollection)ConstrainedDelaunayTriangulator.Triangulate(ToPolygon())).Geometries.Cast<Polygon>().Select(Corners);
}
