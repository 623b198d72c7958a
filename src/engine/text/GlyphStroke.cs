namespace Kestovan.Engine;

/// <summary>Makes the outline of a glyph.</summary>
internal static class GlyphStroke
{
    /// <summary>Stamps a soft round pen on every pixel of the glyph's edge. The bitmap's margin must exceed the radius.</summary>
    public static GlyphBitmap Thicken(GlyphBitmap glyph, float radius)
    {
        var (source, width) = (glyph.Coverage, glyph.Width);
        var reach = (int)radius + 1;
        var pen = new List<(int Offset, float Distance)>();
        for (var y = -reach; y <= reach; y++)
        {
            for (var x = -reach; x <= reach; x++)
                pen.Add((y * width + x, MathF.Sqrt(x * x + y * y)));
        }

        var thick = (byte[])source.Clone();
        for (var i = 0; i < source.Length; i++)
        {
            if (source[i] == 0 || (source[i - 1] & source[i + 1] & source[i - width] & source[i + width]) == 255)
                continue;

            // A pixel that is only partly covered lies that much further outside the true edge.
            var edge = radius + source[i] / 255f;
            foreach (var (offset, distance) in pen)
                thick[i + offset] = Math.Max(thick[i + offset], (byte)(Math.Clamp(edge - distance, 0, 1) * 255));
        }

        return glyph with { Coverage = thick };
    }
}
