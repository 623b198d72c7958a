using System.Runtime.InteropServices;

namespace Kestovan.Engine;

/// <summary>
/// Solid parts of the picture and the large quads that they may hide. Filling a pixel that is painted over with solid colour later
/// costs the graphics card as much as one that is seen, and a whole backdrop under a solid panel is a large share of a frame.
/// </summary>
public sealed partial class DrawList
{
    /// <summary>Quads smaller than this share of the screen are always drawn whole: splitting them would save too little.</summary>
    private const float LargeShare = 1 / 32f;

    /// <summary>The most pieces that a quad is drawn as; a quad that would need more is drawn whole.</summary>
    public const int MostPieces = 16;

    private readonly List<(Rect Area, int Start)> _covers = [];
    private readonly List<int> _largeQuads = [];

    /// <summary>Where the quads start that may be drawn in pieces, in the order of the vertices.</summary>
    public ReadOnlySpan<int> LargeQuads => CollectionsMarshal.AsSpan(_largeQuads);

    /// <summary>Notes that what is painted from a vertex on covers an area of the screen with solid colour.</summary>
    internal void Cover(in Rect area, int start)
    {
        if (area.Size.X > 0 && area.Size.Y > 0)
            _covers.Add((area, start));
    }

    /// <summary>Notes an upright quad, written as <see cref="Mesh.WriteQuad"/> writes it, that a later cover may hide in part.</summary>
    internal void MayHide(int start)
    {
        var size = Corner(start, 2) - Corner(start, 0);
        if (MathF.Abs(size.X * size.Y) >= LargeShare * Screen.Width * Screen.Height)
            _largeQuads.Add(start);
    }

    /// <summary>The first vertex whose painting can show within an area: all before it lie under a solid cover that holds the whole area.</summary>
    public int ShownFrom(in Rect area)
    {
        var from = 0;
        foreach (var (cover, start) in CollectionsMarshal.AsSpan(_covers))
        {
            if (start > from && cover.Intersect(area) == area)
                from = start;
        }

        return from;
    }

    /// <summary>Writes the parts of a large quad that no later cover hides, as quads, and tells how many vertices they take.</summary>
    /// <param name="pieces">Room for <see cref="MostPieces"/> quads.</param>
    public int Uncovered(int start, Span<Vertex> pieces)
    {
        var (from, to) = (_vertices[start], _vertices[start + 2]);
        var whole = new Rect(Vector2.Min(from.Position, to.Position), Vector2.Max(from.Position, to.Position));
        Span<Rect> shown = stackalloc Rect[MostPieces];
        Span<Rect> next = stackalloc Rect[MostPieces];
        shown[0] = whole;
        var (count, hidden) = (1, false);
        foreach (var (area, coverStart) in CollectionsMarshal.AsSpan(_covers))
        {
            if (coverStart <= start || !area.Overlaps(whole))
                continue;
            hidden = true;
            var kept = 0;
            for (var i = 0; i < count && kept >= 0; i++)
                kept = Subtract(shown[i], area, next, kept);
            if (kept < 0)
                return Whole(start, pieces);
            next[..kept].CopyTo(shown);
            count = kept;
        }

        // A quad that nothing hides keeps its own vertices, to be drawn exactly as it was given.
        if (!hidden)
            return Whole(start, pieces);
        for (var i = 0; i < count; i++)
        {
            var (min, max) = (shown[i].Min, shown[i].Max);
            Mesh.WriteQuad(pieces.Slice(6 * i, 6), shown[i], UvAt(from, to, min with { Y = max.Y }), UvAt(from, to, max with { Y = min.Y }), from.Color);
        }

        return 6 * count;
    }

    private Vector2 Corner(int start, int corner) => _vertices[start + corner].Position;

    private int Whole(int start, Span<Vertex> pieces)
    {
        _vertices.AsSpan(start, 6).CopyTo(pieces);
        return 6;
    }

    /// <summary>The texture point at a screen point of an upright quad, from two of its opposite corners.</summary>
    private static Vector2 UvAt(in Vertex from, in Vertex to, Vector2 point) =>
        from.Uv + (point - from.Position) / (to.Position - from.Position) * (to.Uv - from.Uv);

    /// <summary>Adds what is left of a rectangle outside another, as up to four rectangles, or gives -1 where there is no room.</summary>
    private static int Subtract(in Rect piece, in Rect cover, Span<Rect> output, int count)
    {
        var inside = piece.Intersect(cover);
        if (inside.Size.X <= 0 || inside.Size.Y <= 0)
            return Add(piece, output, count);

        // Full-width bands below and above the cover, then what is left beside it.
        count = Add(new Rect(piece.Min, new Vector2(piece.Max.X, inside.Min.Y)), output, count);
        count = Add(new Rect(new Vector2(piece.Min.X, inside.Max.Y), piece.Max), output, count);
        count = Add(new Rect(new Vector2(piece.Min.X, inside.Min.Y), new Vector2(inside.Min.X, inside.Max.Y)), output, count);
        return Add(new Rect(new Vector2(inside.Max.X, inside.Min.Y), new Vector2(piece.Max.X, inside.Max.Y)), output, count);
    }

    private static int Add(in Rect piece, Span<Rect> output, int count)
    {
        if (count < 0 || piece.Size.X <= 0 || piece.Size.Y <= 0)
            return count;
        if (count == output.Length)
            return -1;
        output[count] = piece;
        return count + 1;
    }
}
