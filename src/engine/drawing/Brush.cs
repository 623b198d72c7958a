namespace Kestovan.Engine;

/// <summary>What a renderer paints with: the draw list, and the place, tint and clipping that its node has on the screen.</summary>
/// <param name="PixelSize">The length of a design pixel in the node's units: 1 in the interface, a hundredth in the scene.</param>
public readonly record struct Brush(DrawList List, Matrix3x2 ToScreen, Color Tint, Rect Clip, float PixelSize, bool Additive)
{
    /// <summary>Paints triangles that are given in the node's units.</summary>
    public void Paint(Texture texture, ReadOnlySpan<Vertex> triangles) => Paint(texture, triangles, ToScreen, Tint);

    /// <summary>Paints a sprite at its own size around its pivot, placed by a pose in design pixels.</summary>
    public void Paint(Sprite sprite, in Matrix3x2 pose, Color color)
    {
        Span<Vertex> quad = stackalloc Vertex[6];
        var info = sprite.Info;
        var area = Rect.AroundPivot(info.Size, info.Pivot);
        Mesh.WriteQuad(quad, area, info.UvTopLeft, info.UvBottomRight, Rgba32.White);
        var (toScreen, tint, start) = (pose * Matrix3x2.CreateScale(PixelSize) * ToScreen, Tint * color, List.VertexCount);
        Paint(sprite.Texture, quad, toScreen, tint);
        if (List.VertexCount == start || toScreen.M12 != 0 || toScreen.M21 != 0)
            return;

        List.MayHide(start);
        if (info.Solid is { } solid)
            Cover(new Rect(area.Min + solid.Min * area.Size, area.Min + solid.Max * area.Size), toScreen, tint, start);
    }

    /// <summary>
    /// Notes that what was painted from a vertex on hides an area, given in the node's units, so that nothing painted before it
    /// need be drawn there; not where it is turned, faded or adds its light.
    /// </summary>
    public void Cover(in Rect area, int start)
    {
        if (List.VertexCount > start && ToScreen.M12 == 0 && ToScreen.M21 == 0)
            Cover(area, ToScreen, Tint, start);
    }

    private void Cover(in Rect area, in Matrix3x2 toScreen, Color tint, int start)
    {
        if (tint.A >= 1 && !Additive)
            List.Cover(area.Transformed(toScreen).Intersect(Clip), start);
    }

    private void Paint(Texture texture, ReadOnlySpan<Vertex> triangles, in Matrix3x2 toScreen, Color tint)
    {
        if (tint.A <= 0 || triangles.IsEmpty)
            return;

        var output = List.Append(texture, Clip, triangles.Length);
        var (plain, painted) = (Rgba32.White, Premultiplied(tint));
        for (var i = 0; i < triangles.Length; i++)
        {
            ref readonly var vertex = ref triangles[i];
            if (vertex.Color != plain)
                (plain, painted) = (vertex.Color, Premultiplied(vertex.Color.ToColor() * tint));
            output[i] = new Vertex(Vector2.Transform(vertex.Position, toScreen), painted, vertex.Uv);
        }
    }

    /// <summary>A premultiplied colour without alpha adds its light and hides nothing, so no second blend state is needed.</summary>
    private Rgba32 Premultiplied(Color color) =>
        new Color(color.R * color.A, color.G * color.A, color.B * color.A, Additive ? 0 : color.A).ToBytes();
}
