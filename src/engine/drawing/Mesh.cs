/*
 * Gathers coloured, textured quads as triangles, six vertices each, in one growing list. A sliced
 * sprite becomes up to nine quads, appended through AddQuad, which leaves the corner layout to
 * WriteQuad. Brush and DrawList write their quads with that same method, so a change of layout
 * reaches them too.
 */
using System.Runtime.InteropServices;

namespace Kestovan.Engine;

/// <summary>A stream of triangles, three vertices each.</summary>
public sealed class Mesh
{
    public List<Vertex> Vertices { get; } = [];

    public Span<Vertex> Span => CollectionsMarshal.AsSpan(Vertices);

    public void Clear() => Vertices.Clear();

    public void AddQuad(in Rect area, Vector2 uvTopLeft, Vector2 uvBottomRight, Rgba32 color)
    {
        // The new places hold nothing meaningful until WriteQuad fills them; Span is taken after
        // the growth, which may move the storage.
        CollectionsMarshal.SetCount(Vertices, Vertices.Count + 6);
        WriteQuad(Span[^6..], area, uvTopLeft, uvBottomRight, color);
    }

    /// <summary>Stretches a sprite over an area; its borders keep their size, or shrink together where they don't fit.</summary>
    /// <param name="visible">The part of the area that is drawn.</param>
    public void AddSliced(SpriteInfo sprite, in Rect area, in Rect visible, float pixelSize, Rgba32 color)
    {
        var (low, high) = (new Vector2(sprite.Border.Left, sprite.Border.Bottom), new Vector2(sprite.Border.Right, sprite.Border.Top));
        // Borders of 20 and 20 over a width of 30, at pixel size 1, give a room of 0.75: each
        // border becomes 15 wide and the middle column vanishes. The tiny minimum avoids dividing
        // by zero without borders.
        var room = area.Size / Vector2.Max(low + high, new Vector2(1e-3f));
        var scale = Vector2.Min(new Vector2(pixelSize), room);
        var (uvMin, uvMax) = (new Vector2(sprite.UvTopLeft.X, sprite.UvBottomRight.Y), new Vector2(sprite.UvBottomRight.X, sprite.UvTopLeft.Y));
        var uvPerPixel = (uvMax - uvMin) / sprite.Size;
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [uvMin, uvMin + low * uvPerPixel, uvMax - high * uvPerPixel, uvMax];

        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var cell = new Rect(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
                var shown = cell.Intersect(visible);
                // Empty cells also stop here, before their size is divided by.
                if (shown.Size.X <= 0 || shown.Size.Y <= 0)
                    continue;
                var (from, to) = (new Vector2(uvs[x].X, uvs[y].Y), new Vector2(uvs[x + 1].X, uvs[y + 1].Y));
                var min = Vector2.Lerp(from, to, (shown.Min - cell.Min) / cell.Size);
                var max = Vector2.Lerp(from, to, (shown.Max - cell.Min) / cell.Size);
                AddQuad(shown, new Vector2(min.X, max.Y), new Vector2(max.X, min.Y), color);
            }
        }
    }

    /// <summary>
    /// Corners 0 and 2 must stay opposite: DrawList measures a quad and derives its texture points
    /// from them.
    /// </summary>
    internal static void WriteQuad(Span<Vertex> quad, in Rect area, Vector2 uvTopLeft, Vector2 uvBottomRight, Rgba32 color)
    {
        quad[0] = quad[5] = new Vertex(area.Min, color, new Vector2(uvTopLeft.X, uvBottomRight.Y));
        quad[1] = new Vertex(new Vector2(area.Min.X, area.Max.Y), color, uvTopLeft);
        quad[2] = quad[3] = new Vertex(area.Max, color, new Vector2(uvBottomRight.X, uvTopLeft.Y));
        quad[4] = new Vertex(new Vector2(area.Max.X, area.Min.Y), color, uvBottomRight);
    }
}
