/*
 * Composes the winter landscape from back to front: sky and snowflakes, peaks, snowfields with
 * firs and the snowman, the ice, and finally the icicles in front. The helpers return drawings
 * that Landscape places and scales. Snowflake is public because it also serves as a sprite that
 * drifts through the theme's air, so a change to it shows in both.
 */
using static Kestovan.Content.Scenery;
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>The winter theme: snowy peaks, firs and a snowman, under a row of icicles.</summary>
public static class WinterArt
{
    public static string Snowflake(string color = "#fff") => Around(6, Line("M0 0V-27M-8-22L0-14 8-22", color, 4.5f));

    public static string Landscape() =>
        Sky(200, "#5b8fdc", "#a9d2f7", "#f3e6fb") + Strew(18, -860, -120, _ => Faint(0.45f, Snowflake()), 30)
        + Spread(Peak(), (-330, 200, 1.25f), (330, 250, 1.55f), (0, 220, 0.9f))
        + Land("M-550 190Q-300 100 0 200T550 150", "#d3e6fa")
        + Spread(Fir(), (-510, 310, 1.25f), (-280, 200, 0.7f), (-205, 205, 0.48f), (520, 330, 1.15f))
        + Land("M-550 330Q-120 160 550 320", "#f4faff") + Svg.Place(Snowman(), 285, 290, 0.8f) + Oval(0, 425, 320, 76, "#bfe5fb")
        + Line("M-250 420l50-22M-215 440l70-30M180 450l60-26", "#fff", 7) + Land("M-550 600Q0 470 550 620", "#c2dbf5")
        + Strew(18, 620, 940, _ => Line("M-30 0Q0-16 30 0", "#f4faff", 8)) + Icicles();

    private static string Peak() =>
        Figure("M-300 0L0-330 300 0Z", "#8fb0e4") + Figure("M0-330L300 0H70Z", "#7c9dd8")
        + Figure("M0-330L104-216 56-232 24-190-14-232-58-200-104-216Z", "#fff", Edge("#fff"));

    /// <summary>
    /// Three tiers are stacked from the bottom up, at scales 1, 0.78 and 0.56 and 76 apart. Each
    /// covers the tip of the one below, so the order of drawing matters.
    /// </summary>
    private static string Fir() => Box(26, 50, 6, "#8a6547", y: 0) + Repeat(3, i => Svg.Place(
        Figure("M0-130L100 0H-100Z", "#2f8f83", Edge("#2f8f83", 12))
        + Figure("M0-130L66-46Q40-30 22-50Q0-26-22-50Q-40-30-66-46Z", "#fff", Edge("#fff", 12)),
        0, -20 - i * 76, 1 - i * 0.22f));

    private static string Snowman() =>
        Line("M-50-90L-108-130M50-90L108-130", "#8a6547", 8) + Disc(0, -55, 68, "#fff", Edge("#b4d0f0", 5))
        + Disc(0, -155, 48, "#fff", Edge("#b4d0f0", 5)) + Line("M-38-118Q0-100 38-118M24-110l8 42", Palette.Red.Base, 16)
        + Mirrored(Disc(16, -166, 6, Palette.Slate)) + Figure("M0-157L-38-146 0-141Z", Palette.Orange.Base)
        + Box(96, 12, 6, Palette.Slate, y: -196) + Box(60, 50, 8, Palette.Slate, y: -220) + Disc(0, -64, 6, Palette.Slate);

    /// <summary>
    /// Lengths run from 50 to 109 and differ for all 19, because 37 and 60 share no factor. The
    /// second term repeats the same sum negated, to bring the path back to -940. The snow ledge is
    /// drawn last, with its scalloped edge at -935 or lower, and hides the roots.
    /// </summary>
    private static string Icicles() =>
        Repeat(19, i => Figure($"M{i * 60 - 562} -940l22 {50 + i * 37 % 60}l22 {-50 - i * 37 % 60}Z", "#dcf1ff", Edge("#dcf1ff")))
        + Figure("M-550-1500V-935" + Repeat(10, _ => "q55 34 110 0") + "V-1500Z", "#fff");
}
