using System.Runtime.InteropServices;

namespace Kestovan.Engine;

/// <summary>Lays a moved copy in one colour under a graphic.</summary>
public class ShadowEffect : MeshEffect
{
    [Saved]
    public Color EffectColor
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Color.Black.Faded(0.5f);

    [Saved]
    public Vector2 EffectDistance { get; set; } = new(1, -1);

    /// <summary>The copy is as translucent as the vertex that it was made from.</summary>
    [Saved]
    public bool UseGraphicAlpha { get; set; } = true;

    public override void ModifyMesh(Mesh mesh)
    {
        if (IsRunning)
            AddCopy(mesh.Vertices, mesh.Vertices.Count, EffectDistance);
    }

    /// <summary>Turns the last <paramref name="count"/> vertices into a copy and appends them again unmoved, to be drawn on top.</summary>
    protected void AddCopy(List<Vertex> vertices, int count, Vector2 offset)
    {
        CollectionsMarshal.SetCount(vertices, vertices.Count + count);
        var all = CollectionsMarshal.AsSpan(vertices);
        var copy = all[^(2 * count)..^count];
        copy.CopyTo(all[^count..]);

        var color = EffectColor.ToBytes();
        foreach (ref var vertex in copy)
        {
            vertex.Position += offset;
            vertex.Color = UseGraphicAlpha ? color with { A = (byte)(color.A * vertex.Color.A / 255) } : color;
        }
    }
}
