namespace Kestovan.Content;

/// <summary>Draws the rings and their clasps. They turn, so their shading is the same all the way round.</summary>
public static class RingArt
{
    /// <summary>The thickness of a ring's band in pixels.</summary>
    public const float Thickness = 30;

    /// <summary>Half of the angle between the centres of the band's two round ends, in degrees.</summary>
    public const float HalfGap = 43;

    /// <summary>A clasp's extent along its arm and across it.</summary>
    public static readonly Vector2 ClaspSize = new(62, 42);

    /// <summary>A band with its gap to the right.</summary>
    public static string Band(Hue hue, float radius)
    {
        string Arc(float r, float halfGap, string color, float width, float opacity = 1)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(halfGap));
            return $"""
                <path d="M{r * cos} {r * sin}A{r} {r} 0 1 1 {r * cos} {-r * sin}" fill="none" stroke="{color}" stroke-width="{width}"
                  stroke-linecap="round" opacity="{opacity}"/>
                """;
        }

        return Arc(radius, HalfGap, hue.Dark, Thickness + 3) + Arc(radius, HalfGap, hue.Base, Thickness - 6)
            + Arc(radius + 3, HalfGap, hue.Light, Thickness - 18) + Arc(radius + 5, HalfGap + 8, "#fff", 4, 0.65f);
    }

    /// <summary>A clasp around the origin, on an arm that comes from a band <paramref name="length"/> pixels to the left.</summary>
    public static string Clasp(Hue hue, float length)
    {
        var (x, y) = (ClaspSize.X / 2, ClaspSize.Y / 2);
        var root = -length + Thickness / 2 - 2;
        return $"""
            <path d="M{root} -16Q{root + 4} -10 {root + 12} -10H0V10H{root + 12}Q{root + 4} 10 {root} 16" fill="{hue.Base}"
              stroke="{hue.Dark}" stroke-width="4.5"/>
            <path d="M{root - 3} 0H0" stroke="{hue.Base}" stroke-width="16"/><path d="M{root} 0H0" stroke="{hue.Light}" stroke-width="7"/>
            <rect x="{-x}" y="{-y}" width="{2 * x}" height="{2 * y}" rx="13" fill="{hue.Base}" stroke="{hue.Dark}" stroke-width="5"/>
            <rect x="{8 - x}" y="{7 - y}" width="{2 * x - 16}" height="{2 * y - 14}" rx="8" fill="{hue.Light}"/>
            <circle r="9" fill="{Palette.Steel}" stroke="{Palette.Slate}" stroke-width="2.5"/>
            """;
    }
}
