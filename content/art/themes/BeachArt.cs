/*
 * Composes the beach landscape as one SVG string, painted from back to front: sky and sun, sea,
 * boat, sand, then what lies on the sand and the palms. Land closes a skyline down to y = 1500, so
 * each nearer band hides the lower part of those before it. The private methods draw single
 * objects about their own origin, and Landscape places and scales them. Moving a term in the sum
 * changes what covers what.
 */
using static Kestovan.Content.Scenery;
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>The beach theme: palms, a sailing boat and warm sand.</summary>
public static class BeachArt
{
    /// <summary>
    /// An open path from x = -550 to 550, as Land requires. It is drawn three times: white and 22
    /// higher as surf, then as sand, then lighter and 36 lower, so one edit moves the whole
    /// waterline.
    /// </summary>
    private const string Shore = "M-550 270Q-400 220-250 262T60 258 350 250 550 280";

    public static string Landscape() =>
        Sky(0, "#2fc0e8", "#9fe9f2", "#fff2c4") + Svg.Place(Halo("sun", "#fff", 330) + Disc(0, 0, 105, "#ffe98a"), -170, -170)
        + Spread(Cloud(), (300, -330, 0.7f), (-380, -330, 0.55f))
        + Spread(Line("M-30 0Q-14-18 0 2Q14-18 30 0", "#fff", 7), (110, -290, 1), (170, -240, 0.7f))
        + Figure("M-550-18Q-420-110-270-18Z", "#5ccaa8") + Land("M-550-20H550", "#1ea8dc") + Land("M-550 70Q-270 40 0 70T550 60", "#27c0dc")
        + Land("M-550 170Q-270 200 0 165T550 180", "#5fe0dc") + Strew(16, 0, 200, _ => Line("M-36 0q18 12 36 0q18 12 36 0", "#c8fbff", 5))
        + Svg.Place(Boat(), 235, 0, 0.8f) + Svg.Place(Land(Shore, "#fff"), 0, -22) + Land(Shore, "#eecb85")
        + Svg.Place(Land(Shore, "#fbe2a4"), 0, 36)
        + Land("M-550 620Q-100 500 550 640", "#f5d28a") + Strew(50, 330, 950, _ => Disc(0, 0, 5, "#dfb469"))
        + Spread(Starfish(), (-320, 480, 1), (250, 830, 0.8f)) + Spread(Shell(), (340, 500, 1), (-240, 835, 0.9f))
        + Mirrored(Svg.Place(Palm(), 540, -900));

    /// <summary>
    /// Five fronds in two alternating greens fan out from the crown, turned by 85, 112, 139, 166
    /// and 193 degrees.
    /// </summary>
    private static string Palm() => Repeat(5, i => Svg.Place(
        Figure("M0 0Q150-110 330 10L270 0 262-22 240 2 190 4 180-22 160 8Q70 20 0 0Z", i % 2 == 0 ? "#2fae5b" : "#4cc96a"),
        0, 0, turn: 85 + i * 27));

    private static string Boat() =>
        Figure("M6-170V-14H104Q80-110 6-170Z", "#fff") + Figure("M-8-140V-14H-78Z", Palette.Red.Light)
        + Figure("M-96-4H116Q100 40 60 40H-50Q-84 36-96-4Z", "#c9763c");

    private static string Starfish() =>
        Figure(StarPath(5, 42, 17), "#ff8a6b", Edge("#ff8a6b", 14)) + Around(5, Disc(0, -22, 4, "#ffd9c2"));

    private static string Shell() =>
        Figure("M-12 28L-42-4Q-36-40 0-40T42-4L12 28Z", "#ffc4d8", Edge("#ffc4d8", 8))
        + Line("M0 20V-32M-6 20L-24-22M6 20L24-22", "#f08fb4", 4);
}
