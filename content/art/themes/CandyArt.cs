/*
 * Composes the candy landscape from back to front, ending with the icing that hangs from the top.
 * Hills, lollipops and gumdrops are drawn near their own origin and then placed, while Drips
 * supplies an edge that is spliced into larger outlines. Flavours colours both the rainbow and the
 * sprinkles, so changing its length alters the number of bands as well.
 */
using static Kestovan.Content.Scenery;
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>The candy theme: iced hills, lollipops and sprinkles, under a rainbow.</summary>
public static class CandyArt
{
    private static readonly Hue[] Flavours = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Blue, Palette.Purple];

    public static string Landscape() =>
        Sky(200, "#f57fc0", "#ffc2dc", "#fff0d4")
        + Faint(0.55f, Repeat(Flavours.Length, i => Disc(0, 160, 480 - i * 34, "none", Edge(Flavours[i].Light, 35))))
        + Spread(Cloud("#fff0fa"), (-370, -310, 0.85f), (360, -340, 0.7f), (-225, -745, 0.45f))
        + Spread(IcedHill("#c9a2f5"), (-370, 260, 1.1f), (400, 260, 1.2f)) + Spread(IcedHill("#8fe3d0"), (20, 290, 1))
        + Svg.Place(Lollipop(Palette.Teal), -265, 250, 0.8f, -8) + Svg.Place(Lollipop(Palette.Orange), 275, 260, 0.95f, 8)
        + Land("M-550 330Q-120 160 550 320", "#ff9fcb") + Faint(0.6f, Oval(0, 420, 330, 84, "#ffd0e6"))
        + Land("M-550 600Q0 480 550 620", "#9a5b3c") + Figure("M-550 590Q0 450 550 610V650" + Drips() + "Z", "#fff3e0")
        + Strew(46, 340, 950, i => Line("M-11 0H11", Flavours[i % Flavours.Length].Light, 10), 90)
        + Svg.Place(Gumdrop(Palette.Green), -330, 500) + Svg.Place(Gumdrop(Palette.Purple), 350, 505)
        + Figure("M-550-1500H550V-930" + Drips() + "Z", "#fff3f8");

    /// <summary>A dripping edge from the right side to the left.</summary>
    private static string Drips() => string.Concat(Enumerable.Range(0, 10)
        .Select(i => 18 + i * 23 % 34)
        .Select(depth => $"q-26 0-26 {depth}a29 29 0 0 1-58 0q0 {-depth}-26 {-depth}"));

    private static string IcedHill(string color) =>
        Figure("M-240 60C-220-300 220-300 240 60Z", color)
        + Figure("M-176-116C-90-244 90-244 176-116Q150-70 116-108Q84-44 44-104Q0-60-36-106Q-80-40-114-108Q-150-76-176-116Z", "#fffaf2")
        + Disc(0, -226, 24, Palette.Red.Light);

    /// <summary>
    /// The wedge covers 45 degrees, so four of them alternate with equal white parts. The stick
    /// ends at -220, inside the disc that reaches down to -186, and so leaves no gap.
    /// </summary>
    private static string Lollipop(Hue hue) =>
        Line("M0 40V-220", "#fff", 16)
        + Svg.Place(Disc(0, 0, 84, "#fff") + Around(4, Figure("M0 0Q-46-40 0-84A84 84 0 0 1 59-59Q6-56 0 0Z", hue.Base)), 0, -270);

    private static string Gumdrop(Hue hue) =>
        Figure("M-38 0C-38-80 38-80 38 0Z", hue.Fill, Edge(hue.Base, 8)) + Line("M-18-26Q-14-44-2-46", "#fff", 6);
}
