using System.Runtime.InteropServices;

namespace Kestovan.Engine;

/// <summary>
/// Where a frame's picture may differ from the last one shown, so that only those areas need be drawn again. Each triangle is
/// set beside the one in the same place of the last frame; where the two differ in any way (corners, colours, texture or clip),
/// the picture may change within both. A pixel outside every such pair is covered by the same triangles in the same order in
/// both frames, so it is as it was. A triangle put in or taken out shifts all those after it, which then count as changed:
/// that costs drawing, never a stale pixel.
/// </summary>
public sealed class FrameChanges
{
    /// <summary>The most areas a frame's changes are gathered into; more would cost more to draw than they save.</summary>
    public const int MostAreas = 8;

    private readonly List<DrawBatch> _batches = [];
    private readonly List<Rect> _areas = [];
    private Vertex[] _vertices = [];
    private int _vertexCount;
    private Color _background;
    private bool _known;

    /// <summary>The areas found by the last <see cref="Find"/>, in screen points; they may overlap.</summary>
    public ReadOnlySpan<Rect> Areas => CollectionsMarshal.AsSpan(_areas);

    /// <summary>Forgets the last frame shown, so that the next one is drawn whole.</summary>
    public void Forget() => _known = false;

    /// <summary>Finds where a frame differs from the last one kept, into <see cref="Areas"/>.</summary>
    /// <returns>False where the whole picture must be drawn: nothing is known to compare with, or what differs lies beyond the triangles.</returns>
    public bool Find(DrawList list)
    {
        _areas.Clear();
        if (!_known || list.Background != _background || ChangedTexture(list))
            return false;

        var now = list.Batches;
        var then = CollectionsMarshal.AsSpan(_batches);
        var shared = Math.Min(list.VertexCount, _vertexCount) / 3 * 3;
        int nowBatch = 0, thenBatch = 0;
        for (var i = 0; i < shared; i += 3)
        {
            while (now[nowBatch].Start + now[nowBatch].Count <= i)
                nowBatch++;
            while (then[thenBatch].Start + then[thenBatch].Count <= i)
                thenBatch++;
            var (a, b) = (now[nowBatch], then[thenBatch]);
            if (a.Texture == b.Texture && a.Clip == b.Clip && Same(list.Vertices.AsSpan(i, 3), _vertices.AsSpan(i, 3)))
                continue;
            Add(Extent(list.Vertices, i, a.Clip));
            Add(Extent(_vertices, i, b.Clip));
        }

        AddBeyond(list.Vertices, shared, list.VertexCount, now);
        AddBeyond(_vertices, shared, _vertexCount, then);
        return true;
    }

    /// <summary>Keeps a frame as the last one shown.</summary>
    public void Keep(DrawList list)
    {
        if (_vertices.Length < list.VertexCount)
            _vertices = new Vertex[list.Vertices.Length];
        list.Vertices.AsSpan(0, list.VertexCount).CopyTo(_vertices);
        _vertexCount = list.VertexCount;
        _batches.Clear();
        _batches.AddRange(list.Batches);
        _background = list.Background;
        _known = true;
    }

    /// <summary>A texture whose pixels are about to change, as the glyphs' does when new ones are drawn into it.</summary>
    private static bool ChangedTexture(DrawList list)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is GlyphAtlas { HasChanges: true })
                return true;
        }

        return false;
    }

    private static bool Same(ReadOnlySpan<Vertex> a, ReadOnlySpan<Vertex> b) =>
        MemoryMarshal.AsBytes(a).SequenceEqual(MemoryMarshal.AsBytes(b));

    private void AddBeyond(Vertex[] vertices, int from, int count, ReadOnlySpan<DrawBatch> batches)
    {
        foreach (var batch in batches)
        {
            for (var i = Math.Max(from, batch.Start); i + 3 <= batch.Start + batch.Count && i + 3 <= count; i += 3)
                Add(Extent(vertices, i, batch.Clip));
        }
    }

    private static Rect Extent(Vertex[] vertices, int start, in Rect clip) =>
        Rect.Around([vertices[start].Position, vertices[start + 1].Position, vertices[start + 2].Position]).Intersect(clip);

    /// <summary>Joins an area to the first that it is as cheap to draw together with, or else adds it, and keeps the areas few.</summary>
    private void Add(Rect area)
    {
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return;
        for (var i = 0; i < _areas.Count; i++)
        {
            if (Cost(_areas[i], area) <= 0)
            {
                _areas[i] = _areas[i].Union(area);
                Settle(i);
                return;
            }
        }

        _areas.Add(area);
        if (_areas.Count > MostAreas)
            JoinCheapestPair();
    }

    /// <summary>Joins into one area every other that it has grown to be as cheap to draw together with.</summary>
    private void Settle(int index)
    {
        for (var j = 0; j < _areas.Count; j++)
        {
            if (j == index || Cost(_areas[index], _areas[j]) > 0)
                continue;
            _areas[index] = _areas[index].Union(_areas[j]);
            _areas.RemoveAt(j);
            if (j < index)
                index--;
            j = -1;
        }
    }

    /// <summary>
    /// What drawing two areas as one costs beyond drawing each: the corners that their union adds, less the overlap that drawing
    /// both would draw twice.
    /// </summary>
    private static float Cost(in Rect a, in Rect b) => Size(a.Union(b)) - Size(a) - Size(b);

    private static float Size(in Rect area) => area.Size.X * area.Size.Y;

    /// <summary>Joins the two areas that cost least to draw as one.</summary>
    private void JoinCheapestPair()
    {
        var (best, first, second) = (float.MaxValue, 0, 1);
        for (var i = 0; i < _areas.Count; i++)
        {
            for (var j = i + 1; j < _areas.Count; j++)
            {
                if (Cost(_areas[i], _areas[j]) is var cost && cost < best)
                    (best, first, second) = (cost, i, j);
            }
        }

        _areas[first] = _areas[first].Union(_areas[second]);
        _areas.RemoveAt(second);
        Settle(first);
    }
}
