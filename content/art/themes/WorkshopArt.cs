/*
 * Composes the workshop landscape from back to front: sky, sunlight and clouds, hills that get
 * nearer and greener, the buildings and trees between them, then grass and flowers. Tree and
 * Flower take their colours as parameters, so the same shape serves as a pale distant tree or a
 * strong near one. Each Land hides what lies below its skyline, which is how the hills cover the
 * feet of things placed earlier.
 */
using static Kestovan.Content.Scenery;
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>The first theme: a workshop among green hills.</summary>
public static class WorkshopArt
{
    public static string Landscape() =>
        Sky(330, "#4fb8f5", "#cdf1ff") + Svg.Place(Halo("sun", "#fffbd8", 420), -330, -800)
        + Spread(Cloud(), (-350, -320, 0.9f), (330, -350, 0.75f), (20, -790, 0.55f), (20, -230, 0.4f))
        + Land("M-550 110Q-300-70-20 110T550 40", "#a5e2a8") + Spread(Tree("#7fcf8c", "#93d99a"), (-250, 40, 0.55f), (-180, 60, 0.42f))
        + Land("M-550 190Q-330 90-60 180Q220 60 550 150", "#8fd98a") + Svg.Place(Workshop(), 235, 130, 0.72f)
        + Spread(Tree("#48a83a", "#62c24a"), (-500, 250, 1.15f), (510, 260, 1)) + Svg.Place(Fence(), -440, 225, 0.8f, -6)
        + Land("M-550 330Q-120 140 550 320", "#62c24a") + Faint(0.5f, Oval(0, 420, 330, 84, "#8fd95e"))
        + Land("M-550 600Q0 460 550 620", "#48a83a") + Strew(22, 340, 900, _ => Line("M-14 0l-6-18M0 0v-26M14 0l7-18", "#37922e", 6))
        + Spread(Flower("#fff"), (-330, 480, 1), (300, 400, 0.7f), (470, 520, 0.9f), (-230, 830, 1))
        + Spread(Flower("#ffc0dd"), (-470, 520, 0.8f), (360, 500, 1), (220, 835, 0.9f));

    private static string Tree(string dark, string light) =>
        Box(30, 130, 10, "#96693f", y: -50) + Disc(-52, -130, 58, dark) + Disc(52, -130, 58, dark) + Disc(0, -190, 72, dark)
        + Disc(-18, -200, 46, light) + Disc(-60, -140, 32, light);

    /// <summary>
    /// The chimney comes first, so that the walls and the thick roof line hide its foot.
    /// </summary>
    private static string Workshop() =>
        Svg.Place(Box(34, 80, 4, "#b9795a"), 70, -215) + Figure("M-115 10V-140L0-235 115-140V10Z", "#f3d096")
        + Line("M-110-100H110M-110-60H110M-110-20H110", "#e2b677", 4) + Line("M-138-128L0-243 138-128", "#ee6b5b", 30)
        + Figure("M-40 10V-60A40 40 0 0 1 40-60V10Z", "#b57a42") + Disc(0, -150, 22, "#9adcff", Edge("#fff"));

    /// <summary>
    /// Seven pointed posts, 58 apart, are drawn over the two rails; they span -120 to 256, just
    /// within the rails' ends.
    /// </summary>
    private static string Fence() =>
        Line("M-130-44H260M-130-14H260", "#a87745", 10) + Repeat(7, i => Figure($"M{i * 58 - 120} 30v-90l14-16 14 16v90Z", "#c9985e"));

    /// <summary>
    /// The petals begin 4 from the centre, and the middle disc of radius 9 closes that hole.
    /// </summary>
    private static string Flower(string petals) => Around(5, Disc(0, -14, 10, petals)) + Disc(0, 0, 9, Palette.Yellow.Base);
}
