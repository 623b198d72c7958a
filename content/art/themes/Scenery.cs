using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>
/// Pieces of landscape. A landscape covers <see cref="Width"/> by <see cref="Height"/> pixels, of which a screen shows the middle
/// 1920; it has no outlines, so that whatever stands before it stays clear.
/// </summary>
public static class Scenery
{
    public const float Width = 1100;
    public const float Height = 3000;

    public static string Cloud(string color = "#fff") =>
        Faint(0.88f, Box(300, 70, 35, color, y: 35) + Disc(-45, 0, 62, color) + Disc(45, 12, 48, color));

    /// <summary>Fills the picture; the colours run from the top of the screen down to the horizon.</summary>
    public static string Sky(float horizon, params string[] colors) =>
        $"<defs>{Svg.Gradient("sky", colors)}</defs>" + Box(Width, Height, 0, colors[0])
        + Figure($"M-550-960H550V{horizon}H-550Z", "url(#sky)") + Figure($"M-550 {horizon - 1}H550V1500H-550Z", colors[^1]);

    /// <summary>Everything below a skyline that runs from x = -550 to 550.</summary>
    public static string Land(string skyline, string fill) => Figure(skyline + "V1500H-550Z", fill);

    public static string Halo(string id, string color, float radius) => Fade(id, color, radius, 0.9f) + Disc(0, 0, radius, $"url(#{id})");

    /// <summary>Copies of a drawing at the given places and sizes.</summary>
    public static string Spread(string drawing, params (float X, float Y, float Scale)[] places) =>
        string.Concat(places.Select(place => Svg.Place(drawing, place.X, place.Y, place.Scale)));

    /// <summary>Strews drawings over a band, evenly across it and the same at every build.</summary>
    public static string Strew(int count, float top, float bottom, Func<int, string> draw, float maxTurn = 0)
    {
        var dice = new Random(count + (int)bottom);
        return Repeat(count, i => Svg.Place(draw(i), Width * ((i + dice.NextSingle()) / count - 0.5f),
            float.Lerp(top, bottom, (i * 0.618f + dice.NextSingle() * 0.2f) % 1), 0.6f + dice.NextSingle() * 0.5f,
            maxTurn * (dice.NextSingle() * 2 - 1)));
    }
}
