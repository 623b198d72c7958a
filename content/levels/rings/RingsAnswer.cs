/*
 * Draws the solution of a rings stage as one SVG picture. Of draws bands, clasps and moves for the
 * rings, each round its own centre, and then moves, zooms and frames the whole. Angles count
 * counter-clockwise, as in Plane.Toward, and are negated for Svg.Place because Y points down in
 * SVG.
 */
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>A stage's answer picture: each ring to be turned has the numbers of its moves, and an arrow for the way of its gap.</summary>
public static class RingsAnswer
{
    private const float Scale = 0.75f;
    private const float Unit = Measures.PixelsPerUnit;

    public static SpriteArt Of(RingsStage stage)
    {
        var bands = stage.Rings.Select(ring => At(ring, Svg.Place(RingArt.Band(ring.Hue, ring.Radius * Unit), 0, 0, 1, -ring.Gap)));
        var clasps = from ring in stage.Rings from clasp in stage.ClaspsOf(ring) select At(ring, Arm(ring, clasp));
        var moves = stage.Rings.Select(ring => At(ring, Moves(stage, ring)));
        // Later drawings cover earlier ones, so clasps lie over all bands and the numbers and
        // arrows over both.
        var drawing = Box(972, 1232, 64, "#dff4ff", Edge("#fff", 8))
            + Svg.Place(string.Concat([.. bands, .. clasps, .. moves]), 0, 0, stage.Zoom);
        return new SpriteArt("Answer_" + stage.Name, 980 * Scale, 1240 * Scale, Svg.Place(drawing, 0, 0, Scale));
    }

    private static string At(StageRing ring, string drawing) => Tracing.Place(drawing, ring.At);

    /// <summary>
    /// The clasp is first moved out along the X axis and then turned about the ring's centre; the
    /// other order would not carry it round.
    /// </summary>
    private static string Arm(StageRing ring, Clasp clasp) =>
        Svg.Place(Svg.Place(RingArt.Clasp(ring.Hue, (clasp.Reach - ring.Radius) * Unit), clasp.Reach * Unit, 0), 0, 0, 1, -clasp.Direction);

    private static string Moves(RingsStage stage, StageRing ring)
    {
        // Indexed before filtering, so the numbers are places in the whole solution. A ring
        // without moves gets a chick instead.
        var turns = stage.Solution.Index().Where(move => move.Item.Ring == ring).ToList();
        if (turns.Count == 0)
            return Svg.Place(ChickArt.Sitting(smiling: true), 0, 0, 0.9f);

        var drawing = Svg.Lettering(string.Join(',', turns.Select(move => move.Index + 1)), turns.Count > 1 ? 44 : 64);
        var (gap, radius) = (ring.Gap, ring.Radius - 0.34f);
        // Each arrow starts where the last one ended. From a gap at 0, turns of 90 and -30 draw 0
        // to 90 and then, 0.24 further in, 90 to 60.
        foreach (var (index, (_, turn)) in turns.Index())
        {
            // An arrow that comes back runs inside the one before it.
            if (index > 0 && turn.Degrees * turns[index - 1].Item.Degrees < 0)
                radius -= 0.24f;
            drawing += Arrow(radius, gap, turn.Degrees);
            gap += turn.Degrees;
        }
        return drawing;
    }

    private static string Arrow(float radius, float from, float degrees)
    {
        const int Steps = 24;
        // The line stops 14 degrees short to leave room for the tip: a turn of 90 is drawn as 76,
        // and -90 as -76.
        var sweep = degrees - 14 * MathF.Sign(degrees);
        var arc = Enumerable.Range(0, Steps + 1).Select(step => Plane.Toward(from + sweep * step / Steps) * radius).ToArray();
        // The tip is drawn pointing along X, so it is turned to the arc's end angle plus a quarter
        // turn in the direction of travel.
        var tip = Svg.Place(Figure("M-4-13L16 0-4 13Z", Palette.Ink), 0, 0, 1, -from - sweep - 90 * MathF.Sign(degrees));
        return Line(Tracing.Path(arc), Palette.Ink, 8) + Tracing.Place(tip, arc[^1]);
    }
}
