/*
 * Recolours a text's mesh in place, by finding its lowest and highest vertex and blending between
 * the two colours by where each vertex lies in that range.
 */
namespace GameLogic;

/// <summary>Colours a text from top to bottom. A text without height takes the top colour.</summary>
public sealed class GradientText : MeshEffect
{
    [Saved]
    public Rgba32 topColor = new(255, 255, 255);

    [Saved]
    public Rgba32 bottomColor = new(0, 0, 0);

    public override void ModifyMesh(Mesh mesh)
    {
        // Min and Max throw on an empty list, so an empty mesh has to leave here.
        if (!IsRunning || mesh.Vertices.Count == 0)
            return;

        var lowest = mesh.Vertices.Min(vertex => vertex.Position.Y);
        var height = mesh.Vertices.Max(vertex => vertex.Position.Y) - lowest;
        foreach (ref var vertex in mesh.Span)
        {
            // With lowest 10 and height 40, a vertex at 20 gets t = 0.25. The test avoids dividing
            // by zero.
            var t = height > 0 ? (vertex.Position.Y - lowest) / height : 1;
            vertex.Color = new Rgba32(
                Blend(bottomColor.R, topColor.R, t), Blend(bottomColor.G, topColor.G, t),
                Blend(bottomColor.B, topColor.B, t), Blend(bottomColor.A, topColor.A, t));
        }
    }

    /// <summary>
    /// The difference is an int and may be negative: from 200 to 100 at 0.25 gives 175. As t stays
    /// within 0 to 1, the result fits a byte.
    /// </summary>
    private static byte Blend(byte bottom, byte top, float t) => (byte)(bottom + (top - bottom) * t);
}
