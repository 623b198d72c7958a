using System.Runtime.InteropServices;

namespace Kestovan.Engine;

/// <summary>A corner of a triangle.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector2 Position, Rgba32 Color, Vector2 Uv);

/// <summary>A run of vertices that share a texture and a clipping rectangle.</summary>
public record struct DrawBatch(Texture Texture, Rect Clip, int Start, int Count);

/// <summary>One frame's picture, back to front: triangles at screen points, with premultiplied colours.</summary>
public sealed partial class DrawList
{
    private readonly List<DrawBatch> _batches = [];
    private Vertex[] _vertices = new Vertex[16384];

    public Color Background { get; internal set; }

    /// <summary>Holds the frame's vertices in its first <see cref="VertexCount"/> places.</summary>
    public Vertex[] Vertices => _vertices;

    public int VertexCount { get; private set; }

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Clear()
    {
        _batches.Clear();
        _covers.Clear();
        _largeQuads.Clear();
        VertexCount = 0;
    }

    internal Span<Vertex> Append(Texture texture, in Rect clip, int count)
    {
        if (VertexCount + count > _vertices.Length)
            Array.Resize(ref _vertices, 2 * (VertexCount + count));
        if (_batches.Count == 0 || _batches[^1].Texture != texture || _batches[^1].Clip != clip)
            _batches.Add(new DrawBatch(texture, clip, VertexCount, 0));
        CollectionsMarshal.AsSpan(_batches)[^1].Count += count;
        VertexCount += count;
        return _vertices.AsSpan(VertexCount - count, count);
    }
}
