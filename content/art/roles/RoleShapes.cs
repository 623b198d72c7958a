/*
 * Builds the SVG fragments that the characters are put together from, in the figure's frame with y
 * down. The small helpers return one path or ellipse each, and the larger ones join them into
 * limbs, a body or a face. Later text paints over earlier text, so the order of each sum is its
 * layering. Limbs start at the joints given in RoleBone, and the two have to move together.
 */
namespace Kestovan.Content;

/// <summary>What the characters have in common: their outline, limbs, eyes and cheeks.</summary>
public static class RoleShapes
{
    public const string Outline = $"""stroke="{Palette.Ink}" stroke-width="9" stroke-linejoin="round" stroke-linecap="round" """;
    /// <summary>
    /// Has no fill attribute, so SVG paints it black, and RoleArt's silhouette leaves it as it is.
    /// Its centre is the shadow bone's joint, so it shrinks in place.
    /// </summary>
    public const string Shadow = """<ellipse cy="264" rx="190" ry="28" fill-opacity=".22"/>""";
    /// <summary>
    /// Two half arcs, because one arc cannot end where it starts. The centre is (0, -55) with radii
    /// 158 and 135, so it reaches from y -190 to 80; with 4.5 of outline outside that, it still
    /// fits the head bone's area of -200 to 96.
    /// </summary>
    public const string RoundHead = "M-158-55a158 135 0 1 0 316 0a158 135 0 1 0-316 0Z";
    public const string Torso = "M-125 132a125 125 0 1 0 250 0a125 125 0 1 0-250 0Z";

    /// <summary>
    /// The outline is centred on the path, so 4.5 of its 9 lies outside. With "none" as the fill
    /// only the outline is drawn, which Marked uses to cover the cut edge of its markings.
    /// </summary>
    public static string Shape(string path, string fill) => $"""<path d="{path}" fill="{fill}" {Outline}/>""";

    public static string Patch(string path, string fill) => $"""<path d="{path}" fill="{fill}"/>""";

    public static string Line(string path, string color = Palette.Ink, float width = 7) =>
        $"""<path d="{path}" fill="none" stroke="{color}" stroke-width="{width}" stroke-linecap="round" stroke-linejoin="round"/>""";

    /// <summary>A thick line with the outline around it.</summary>
    public static string Rod(string path, string color, float width) => Line(path, Palette.Ink, width + 18) + Line(path, color, width);

    /// <summary>
    /// The ellipse is drawn around the origin and then placed, so that it turns about its own
    /// centre.
    /// </summary>
    public static string Oval(float x, float y, float rx, float ry, string fill, float turn = 0) =>
        Svg.Place($"""<ellipse rx="{rx}" ry="{ry}" fill="{fill}" {Outline}/>""", x, y, 1, turn);

    public static string Spot(float x, float y, float rx, float ry, string fill, float turn = 0) =>
        Svg.Place($"""<ellipse rx="{rx}" ry="{ry}" fill="{fill}"/>""", x, y, 1, turn);

    /// <summary>An outlined shape with markings that are cut off at its edge.</summary>
    public static string Marked(string id, string path, string fill, string markings) => $"""
        <clipPath id="{id}"><path d="{path}"/></clipPath>{Patch(path, fill)}<g clip-path="url(#{id})">{markings}</g>{Shape(path, "none")}
        """;

    /// <summary>The body, with the head's shade on it.</summary>
    public static string Dressed(string fill, string clothes) =>
        Marked("torso", Torso, fill, clothes + """<ellipse cy="30" rx="130" ry="66" fill="#2b1408" fill-opacity=".16"/>""");

    public static string Mirror(string drawing) => $"""<g transform="scale(-1 1)">{drawing}</g>""";

    /// <summary>
    /// The drawing is the right-hand one; its copy is flipped about x = 0.
    /// </summary>
    public static string Pair(string drawing) => drawing + Mirror(drawing);

    /// <summary>The raised arm. The tool is drawn upright with its grip at the origin.</summary>
    public static string Holding(string tool, string sleeve, string paw) =>
        Rod("M-95 100L-196 22", sleeve, 46) + Svg.Place(tool, -202, 14, 1, -14) + Oval(-202, 16, 31, 30, paw);

    public static string Resting(string sleeve, string paw) => Rod("M95 100L170 140", sleeve, 46) + Oval(176, 143, 30, 29, paw);

    public static string Paw(string fur) => Oval(68, 246, 58, 26, fur) + Line("M86 268V254M106 263V251", width: 5);

    public static string Cheeks(float x = 112, float y = -24) =>
        Pair($"""<ellipse cx="{x}" cy="{y}" rx="24" ry="15" fill="#ff8f7a" fill-opacity=".75"/>""");

    /// <summary>
    /// The lower lip dips to three quarters of its control points' depth, y + 34.5. The tongue is
    /// centred at y + 34, so its lower half is cut off by the mouth. Marked's ids have to differ
    /// within one picture, so a figure's other marked shapes need names of their own.
    /// </summary>
    public static string Grin(float y) =>
        Marked("grin", $"M-27 {y}Q0 {y + 6} 27 {y}C27 {y + 46}-27 {y + 46}-27 {y}Z", "#8c2a26", Spot(0, y + 34, 19, 15, "#ff8f8f"));

    /// <summary>
    /// The distance runs from the middle of the face to each eye, so 66 puts them at -66 and 66.
    /// The open eye is placed twice rather than mirrored, which keeps its glints on the same side
    /// in both. The happy eye is an arc as wide as the open one, 38, and peaks 17 above its ends.
    /// </summary>
    public static (string Open, string Happy) Eyes(float apart)
    {
        var eye = Spot(0, 0, 19, 25, "#33180a") + Spot(-6, -10, 8, 8, "#fff") + Spot(7, 10, 3.5f, 3.5f, "#fff");
        return (Svg.Place(eye, -apart, -76) + Svg.Place(eye, apart, -76), Pair(Line($"M{apart - 19} -68q19-34 38 0", "#33180a", 11)));
    }
}
