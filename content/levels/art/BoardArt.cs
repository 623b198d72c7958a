/*
 * Builds a board's picture as SVG text: a blurred shadow outside the outline, a translucent body
 * with its light and markings, and an edge line on top. Sprite lays that drawing flat for a
 * texture of its own, while Drawing leaves the board where it hangs. Edges picks the stretches
 * that face the light, for the wide highlight and the thin gloss line alike, by testing the points
 * that Samples spreads along each ring. Shapes are in level units with y up, and Tracing turns
 * them into pixels.
 */
using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;

namespace Kestovan.Content;

/// <summary>Draws a board as glossy, slightly translucent plastic.</summary>
public static class BoardArt
{
    /// <summary>Room round the outline for its edge and shadow, in pixels.</summary>
    private const float Margin = 22;
    private const float GlossInset = 0.18f;
    /// <summary>
    /// The widest spacing of tested points, in level units; a run of six therefore spans at most
    /// about 0.3 along a straight side.
    /// </summary>
    private const float SampleStep = 0.06f;
    private const int ShortestGloss = 6;

    /// <summary>
    /// Points towards the light, up and slightly left. An edge facing left scores about 0.33
    /// against it and passes both tests in Drawing; one facing right scores -0.33 and fails them.
    /// </summary>
    private static readonly Vector2 Light = Vector2.Normalize(new Vector2(-0.35f, 1));

    /// <summary>The sprite of a board, laid flat as <paramref name="pose"/> says so that a slanted board wastes no texels.</summary>
    public static SpriteArt Sprite(string name, Board board, BoardPose pose)
    {
        var size = pose.Size * Measures.PixelsPerUnit + new Vector2(2 * Margin);
        // The centre moves to the origin first, so that the turn spins the board about the
        // sprite's middle. LevelTemplate gives the node the same centre and turn, which brings the
        // slant back.
        var drawing = Svg.Place(Tracing.Place(Drawing(board, "board"), -pose.Centre), 0, 0, turn: pose.Turn);
        return new SpriteArt(name, MathF.Ceiling(size.X), MathF.Ceiling(size.Y), drawing);
    }

    /// <summary>The board where it hangs on the plate. <paramref name="id"/> keeps its definitions apart from those of other boards.</summary>
    public static string Drawing(Board board, string id)
    {
        var outline = Tracing.Path(board.Shape);
        // Under the even-odd rule the added circles become holes in the face.
        var face = outline + string.Concat(board.Bores.Select(bore => Tracing.Circle(bore.At, Measures.BoreRadius + 0.02f)));
        var markings = board.Markings.Select((marking, i) => $"""
            {Svg.Gradient($"{id}m{i}", marking.Hue.Light, marking.Hue.Base)}
            <path d="{Tracing.Path(marking.Shape)}" fill-rule="evenodd" fill="url(#{id}m{i})"/>
            """);
        var gloss = Edges(Plane.Grow(board.Shape, -GlossInset), (at, outward) =>
            Vector2.Dot(outward, Light) > 0.2f && board.Bores.All(bore => Vector2.Distance(bore.At, at) > 0.56f));
        // The "out" clip is a large rectangle with the outline cut from it by the even-odd rule.
        // It keeps the shadow from showing through the translucent body or the bores.
        return $"""
            <clipPath id="{id}in"><path d="{face}" clip-rule="evenodd"/></clipPath>
            <clipPath id="{id}out"><path d="M-900,-900H900V900H-900Z{outline}" clip-rule="evenodd"/></clipPath>
            {Blur(id + "soft", 5, board)}{Blur(id + "wide", 15, board)}{Svg.Gradient(id, board.Hue.Light, board.Hue.Base, board.Hue.Base)}
            <g clip-path="url(#{id}out)"><g filter="url(#{id}soft)">
            <path d="{outline}" transform="translate(0 7)" fill-rule="evenodd" fill="#2b1408" fill-opacity=".42"/></g></g>
            <g opacity=".88" clip-path="url(#{id}in)" fill="none" stroke-linecap="round" stroke-linejoin="round">
            <path d="{outline}" fill-rule="evenodd" fill="{board.Hue.Base}"/>
            <path d="{outline}" fill-rule="evenodd" fill="url(#{id})" fill-opacity=".55"/>
            <g filter="url(#{id}wide)">
            <path d="{Edges(board.Shape, (_, outward) => Vector2.Dot(outward, Light) > 0.1f)}" stroke="{board.Hue.Light}" stroke-width="84"/></g>
            {string.Concat(markings)}
            <path d="{outline}" transform="translate(-2 -7)" stroke="{board.Hue.Dark}" stroke-opacity=".22" stroke-width="14"/>
            <path d="{gloss}" stroke="#fff" stroke-opacity=".58" stroke-width="9"/></g>
            <path d="{face}" fill="none" stroke="{board.Hue.Dark}" stroke-width="6" stroke-linejoin="round"/>
            """;
    }

    /// <summary>
    /// The region is set by hand, with half a unit of room on each side, because SVG's default one
    /// is measured without the stroke and could cut the wide highlight. MaxY gives the top corner,
    /// as y points down in pixels.
    /// </summary>
    private static string Blur(string id, float deviation, Board board)
    {
        var bounds = board.Shape.EnvelopeInternal.Copy();
        bounds.ExpandBy(0.5);
        var corner = Tracing.Pixels(new Vector2((float)bounds.MinX, (float)bounds.MaxY));
        return $"""
            <filter id="{id}" filterUnits="userSpaceOnUse" x="{corner.X:0}" y="{corner.Y:0}" width="{bounds.Width * Measures.PixelsPerUnit:0}"
            height="{bounds.Height * Measures.PixelsPerUnit:0}"><feGaussianBlur stdDeviation="{deviation}"/></filter>
            """;
    }

    /// <summary>The stretches of a shape's edge that pass a test of their place and of the way they face.</summary>
    private static string Edges(Geometry shape, Func<Vector2, Vector2, bool> keep)
    {
        var runs = new List<List<Vector2>>();
        foreach (var polygon in PolygonExtracter.GetPolygons(shape).Cast<Polygon>().Where(polygon => !polygon.IsEmpty))
        {
            foreach (var ring in polygon.Holes.Prepend(polygon.Shell))
            {
                // A counter-clockwise shell has the solid on its left, and so has a clockwise
                // hole; a counter-clockwise hole has it on its right.
                var samples = Samples(ring, solidOnLeft: Orientation.IsCCW(ring.Coordinates) == ReferenceEquals(ring, polygon.Shell));

                // Starting in a gap keeps a stretch whole that would straddle the ring's first corner.
                var gap = Math.Max(0, samples.FindIndex(sample => !keep(sample.At, sample.Outward)));
                foreach (var (at, outward) in samples.Skip(gap).Concat(samples.Take(gap)))
                {
                    // Each rejected point opens a new run: reject, keep, keep, reject, reject,
                    // keep gives runs of 2, 0 and 1. The length filter below drops the empty ones.
                    if (keep(at, outward) && runs.Count > 0)
                        runs[^1].Add(at);
                    else
                        runs.Add([]);
                }
            }
        }

        // With no run long enough, a bare move keeps the path valid and draws nothing.
        return string.Concat(runs.Where(run => run.Count >= ShortestGloss).Select(Tracing.Path).DefaultIfEmpty("M0,0"));
    }

    /// <summary>
    /// A ring repeats its first corner at the end, so the pairs cover every side. A side of 0.15
    /// gets 3 points, at 0, 1/3 and 2/3, since its end is the next side's start; a side of no
    /// length gets none, which avoids dividing by zero.
    /// </summary>
    private static List<(Vector2 At, Vector2 Outward)> Samples(LinearRing ring, bool solidOnLeft)
    {
        var corners = ring.Coordinates.Select(Plane.ToVector).ToArray();
        return
        [
            .. from side in corners.Zip(corners.Skip(1))
               let along = side.Second - side.First
               let steps = (int)MathF.Ceiling(along.Length() / SampleStep)
               from step in Enumerable.Range(0, steps)
               select (side.First + along * step / steps, Vector2.Normalize(new Vector2(along.Y, -along.X)) * (solidOnLeft ? 1 : -1)),
        ];
    }
}
