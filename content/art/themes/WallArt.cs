/*
 * Draws one plank wall for each entry of Timbers, in that order. Wall lays planks side by side,
 * turns them as a group when the timber is level, and puts a dark vignette over them. Chance comes
 * from a single Random for each wall, seeded with the timber's index, so builds repeat exactly.
 * Adding or moving a draw alters everything after it in that wall, and reordering the timbers
 * changes their patterns.
 */
using static Kestovan.Content.Scenery;
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>The plank walls behind the first theme's levels: a new timber every ten levels, and one for challenges.</summary>
public static class WallArt
{
    private const float PlankWidth = 220;

    private static readonly Timber[] Timbers =
    [
        new(["#9c5f31", "#a86a38", "#94582c"], "#5e3315"),
        new(["#3f8c8a", "#489896", "#388280"], "#1d4f52", Level: true),
        new(["#a2472f", "#ae5238", "#98402a"], "#5c2014"),
        new(["#5c8a45", "#67954d", "#54803e"], "#2e4f22", Level: true),
        new(["#4a72a8", "#537db4", "#43699d"], "#243e68"),
        new(["#bb8443", "#c6904d", "#b07a3b"], "#6e4518", Level: true),
        new(["#553570", "#5f3d7c", "#4c2f66"], "#28153c"),
    ];

    public static IEnumerable<string> Walls() => Timbers.Select(Wall);

    private static string Wall(Timber timber, int seed)
    {
        var dice = new Random(seed);
        // Five upright planks of 220 fill the width of 1100. Once turned, the planks must fill the
        // height of 3000, and fifteen give 3300. Both counts are odd, so the middle plank is
        // centred.
        var count = timber.Level ? 15 : 5;
        var planks = Repeat(count, i => Svg.Place(Plank(timber, timber.Tones[i % 3], dice), (i - count / 2) * PlankWidth, 0));
        // The vignette stays outside the turn, since its ellipse is taller than wide.
        return Svg.Place(planks, 0, 0, turn: timber.Level ? 90 : 0) + Vignette();
    }

    private static string Plank(Timber timber, string tone, Random dice)
    {
        // The joint's position along the plank. Level planks show just their middle 1100, so it
        // stays within 400 of the centre; on upright ones it lies 700 to 899 above or below, clear
        // of the middle.
        var joint = timber.Level ? dice.Next(-400, 400) : dice.Next(700, 900) * (dice.Next(2) * 2 - 1);
        // The t command mirrors the first curve's bend, so a grain line sways one way and then
        // back.
        var grain = Repeat(34, _ =>
            $"M{dice.Next(-95, 95)} {dice.Next(-1500, 1300)}q{dice.Next(-14, 14)} 90 0 180t0 {dice.Next(90, 260)}");
        var knot = Oval(0, 0, 9, 20, timber.Seam) + Oval(0, 0, 22, 48, "none", Edge(timber.Seam, 4));
        var nails = Mirrored(Disc(62, -26, 7, timber.Seam) + Disc(62, 26, 7, timber.Seam));
        // The knot goes to the opposite end from the joint: a joint at 800 puts it at -800.
        return Box(PlankWidth, Height, 0, tone) + Faint(0.22f, Line(grain, timber.Seam, 3.5f) + Svg.Place(knot, dice.Next(-60, 60), -joint))
            + Faint(0.6f, Svg.Place(Line("M-108 0H108", timber.Seam, 5) + nails, 0, joint))
            + Faint(0.12f, Line("M-100-1500V1500", "#fff", 5)) + Mirrored(Line("M110-1500V1500", timber.Seam, 8));
    }

    private static string Vignette() => """
        <defs><radialGradient id="dusk" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="810" gradientTransform="scale(1 1.78)">
        <stop offset=".55" stop-opacity="0"/><stop offset="1" stop-color="#200c00" stop-opacity=".5"/></radialGradient></defs>
        """ + Box(Width, Height, 0, "url(#dusk)");

    /// <summary>The planks stand upright unless they are laid <paramref name="Level"/>.</summary>
    private sealed record Timber(string[] Tones, string Seam, bool Level = false);
}
