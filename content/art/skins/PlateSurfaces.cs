/*
 * Draws the pattern for each plate material as SVG text, for a face given by half its width and
 * height around the origin. Scatter strews random marks, Grid rules lines, and Frame and Corners
 * put ornaments near the edge. PlateArt calls a pattern for the full plate and again for the small
 * icon, and clips it to the face, so marks may run over.
 */
namespace Kestovan.Content;

/// <summary>The patterns on the plates. They stay faint where the puzzle is and keep their ornaments to the edge.</summary>
public static class PlateSurfaces
{
    private const string Line = """fill="none" stroke-linecap="round" stroke-linejoin="round" """;

    /// <summary>
    /// Each grain line is centred on its point: it starts one length above, bends to the point and,
    /// through t, bends the other way for one length more. Scatter gets w - 50, so the half width
    /// has to be at least 50, or the random range would be reversed and throw.
    /// </summary>
    public static string Pine(float w, float h) => Scatter(46, w - 50, h, (x, y, random) =>
    {
        var length = random.Next(60, 190);
        return $"""
            <path d="M{x} {y - length}q{random.Next(-14, 15)} {length / 2} 0 {length}t0 {length}" {Line}
                  stroke="#c98d48" stroke-opacity=".28" stroke-width="{random.Next(2, 6)}"/>
            """;
    });

    public static string Marble(float w, float h) => Scatter(20, w, h, (x, y, random) =>
    {
        var bends = Enumerable.Range(0, 4)
            .Select(_ => $"q{random.Next(5, 60)} {random.Next(0, 50)} {random.Next(50, 90)} {random.Next(40, 90)}");
        // Joined into text once, so that the broad faint stroke and the thin one follow the same
        // random curve.
        var vein = $"""d="M{x - 140} {y - 130}{string.Concat(bends)}" {Line} stroke="#8d8496" """;
        return $"""<path {vein} stroke-width="22" opacity=".045"/><path {vein} stroke-width="{random.Next(2, 5)}" opacity=".17"/>""";
    }) + Frame(w, h, 24, """stroke="#e2b24c" stroke-width="5" """)
       + Corners(w, h, 46, """<path d="M0-17L17 0 0 17-17 0Z" fill="#ffd772" stroke="#c9962f" stroke-width="4"/>""");

    /// <summary>
    /// Both grids are counted from the centre, so each bold line lies on every fifth fine one.
    /// </summary>
    public static string Blueprint(float w, float h) =>
        Grid(w, h, 30, """stroke="#4f9fe0" stroke-width="2" opacity=".14" """)
        + Grid(w, h, 150, """stroke="#4f9fe0" stroke-width="3" opacity=".24" """)
        + Frame(w, h, 24, """stroke="#fff" stroke-width="6" stroke-dasharray="26 16" """)
        + Corners(w, h, 52, $"""<path d="M-16 0H16M0-16V16" {Line} stroke="#4f8fc7" stroke-width="5"/>""");

    /// <summary>
    /// After Z the pen is back at the start, so m0 190 begins the second band of light 190 below
    /// the first. The hazard edge is two equal frames, solid yellow under dark dashes; the butt
    /// caps override the round ones from Frame, which would lengthen the dashes.
    /// </summary>
    public static string Steel(float w, float h) => Scatter(170, w, h, (x, y, random) =>
        $"""<rect x="{x - 120}" y="{y}" width="{random.Next(120, 380)}" height="2" fill="#7f8ea6" opacity=".16"/>""")
        + $"""<path d="M{-w} 60l{2 * w} {-h}v150l{-2 * w} {h}Zm0 190l{2 * w} {-h}v44l{-2 * w} {h}Z" fill="#fff" opacity=".22"/>"""
        + Frame(w, h, 14, """stroke="#ffc93c" stroke-width="26" """)
        + Frame(w, h, 14, """stroke="#46536b" stroke-width="26" stroke-dasharray="34 34" stroke-linecap="butt" """);

    public static string Picnic(float w, float h)
    {
        var petals = Enumerable.Range(0, 6).Select(i => Svg.Place("""<ellipse cy="-15" rx="8" ry="12"/>""", 0, 0, 1, i * 60));
        var daisy = $"""<g fill="#fff" stroke="#8cc47e" stroke-width="2">{string.Concat(petals)}</g><circle r="8" fill="#ffc93c"/>""";
        // Bands of 60 on a step of 120 leave gaps of the same width. The opacity belongs to each
        // line, so crossings come out darker, about .26 against .14, as in checked cloth.
        return Grid(w, h, 120, """stroke="#7cc96a" stroke-width="60" opacity=".14" """)
               + Frame(w, h, 22, """stroke="#5fa653" stroke-width="5" stroke-dasharray="16 14" """) + Corners(w, h, 40, daisy);
    }

    /// <summary>
    /// The number of sprinkles grows with the area: 90 + 12 = 102 on the plate of 482 by 604, and
    /// 12 + 12 = 24 on the icon of 200 by 200. In the last frame round caps make dots 26 wide every
    /// 23.1, which overlap into a piped edge.
    /// </summary>
    public static string Icing(float w, float h) => Scatter((int)(w * h / 3200) + 12, w - 50, h - 50, (x, y, random) =>
        Svg.Place($"""<rect x="-13" y="-4" width="26" height="8" rx="4" fill="{Palette.Hues[random.Next(8)].Light}" opacity=".45"/>""",
            x, y, 1, random.Next(180)))
        + Frame(w, h, 8, """stroke="#eeb56f" stroke-width="34" """)
        + Frame(w, h, 28, """stroke="#fff" stroke-width="26" stroke-dasharray=".1 23" """);

    private static string Scatter(int count, float w, float h, Func<int, int, Random, string> draw)
    {
        // The count is also the seed, so a pattern comes out the same each time it is drawn. The
        // marks share one generator: a changed count, or one more random call in a pattern, alters
        // the marks that follow.
        var random = new Random(count);
        return string.Concat(Enumerable.Range(0, count)
            .Select(_ => draw(random.Next((int)-w, (int)w), random.Next((int)-h, (int)h), random)));
    }

    private static string Grid(float w, float h, int step, string stroke)
    {
        // Counts the lines needed on each side of the centre, with one to spare. For 604 and a
        // step of 30 that is 20 + 1 = 21, so 43 lines run each way.
        var reach = (int)(Math.Max(w, h) / step) + 1;
        return string.Concat(Enumerable.Range(-reach, 2 * reach + 1)
            .Select(i => $"""<path d="M{i * step} {-h}V{h}" {stroke}/><path d="M{-w} {i * step}H{w}" {stroke}/>"""));
    }

    /// <summary>
    /// Taking the inset from the face's rounding of 70 keeps the corners parallel to the plate's
    /// edge. The inset has to stay below 70.
    /// </summary>
    private static string Frame(float w, float h, float inset, string stroke) => $"""
        <g {Line}><rect x="{inset - w}" y="{inset - h}"
            width="{2 * (w - inset)}" height="{2 * (h - inset)}" rx="{70 - inset}" {stroke}/></g>
        """;

    /// <summary>
    /// The ornament is only moved, not turned or mirrored, so it has to look right in each corner
    /// as drawn.
    /// </summary>
    private static string Corners(float w, float h, float inset, string ornament) =>
        string.Concat(from x in new[] { -1, 1 } from y in new[] { -1, 1 } select Svg.Place(ornament, x * (w - inset), y * (h - inset)));
}
