namespace Kestovan.Engine;

/// <summary>Joins neighbouring triangles into convex pieces, which the solver handles in less than half the time.</summary>
internal static class ConvexMerger
{
    /// <summary>The solver's limit.</summary>
    private const int MostCorners = 8;

    /// <summary>Slivers below this doubled area have no usable normals, and leave no gap that anything could enter.</summary>
    private const float SmallestArea = 2e-5f;

    public static List<ConvexPiece> Merge(IEnumerable<Vector2[]> triangles)
    {
        var pieces = new List<Vector2[]?>();
        var ownerOf = new Dictionary<(Vector2 From, Vector2 To), int>();
        foreach (var triangle in triangles)
        {
            var area = Planar.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]);
            if (MathF.Abs(area) < SmallestArea)
                continue;

            var piece = area > 0 ? triangle : [triangle[2], triangle[1], triangle[0]];
            for (var i = 0; i < piece.Length; i++)
            {
                if (ownerOf.TryGetValue((Next(piece, i), piece[i]), out var owner) && pieces[owner] is { } other && Join(piece, i, other) is { } joined)
                    (piece, pieces[owner], i) = (joined, null, -1);
            }

            for (var i = 0; i < piece.Length; i++)
                ownerOf[(piece[i], Next(piece, i))] = pieces.Count;
            pieces.Add(piece);
        }

        return [.. pieces.OfType<Vector2[]>().Select(corners => new ConvexPiece(corners, 0))];
    }

    private static Vector2 Next(Vector2[] corners, int index, int steps = 1) => corners[(index + steps) % corners.Length];

    /// <summary>The two pieces without the edge that starts at <paramref name="edge"/> of the first, if that is convex.</summary>
    private static Vector2[]? Join(Vector2[] piece, int edge, Vector2[] other)
    {
        if (piece.Length + other.Length - 2 > MostCorners)
            return null;

        var shared = Array.IndexOf(other, piece[edge]);
        Vector2[] joined =
        [
            .. Enumerable.Range(1, piece.Length - 1).Select(steps => Next(piece, edge, steps)),
            .. Enumerable.Range(0, other.Length - 1).Select(steps => Next(other, shared, steps)),
        ];
        var convex = joined.Index().All(corner =>
            Planar.Cross(Next(joined, corner.Index) - corner.Item, Next(joined, corner.Index, 2) - Next(joined, corner.Index)) > 1e-6f);
        return convex ? joined : null;
    }
}
