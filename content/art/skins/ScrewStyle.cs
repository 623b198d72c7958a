/*
 * Draws screw heads as SVG fragments centred on the origin and pairs each with two shank colours
 * in the static list All. The builders share a few helpers: Dome lays the shaded body, Recess cuts
 * the driver slot, and Around repeats a detail about the centre. Fragments are joined in painting
 * order, so a later one covers an earlier one. The list is built once, when the type is
 * initialised.
 */
namespace Kestovan.Content;

/// <summary>A screw skin: its head from above (radius 36, light so as not to pass for a hole) and its shank's colours.</summary>
public sealed record ScrewStyle(string Head, string Metal, string Edge)
{
    /// <summary>
    /// Two half-circle arcs are needed, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    private const string Disc = "M-36 0a36 36 0 1 0 72 0a36 36 0 1 0-72 0Z";
    private const string Cross = "M-16 0H16M0-16V16";

    public static readonly IReadOnlyList<ScrewStyle> All =
    [
        new(Dome(Disc, "#cfd9e6", "#6f8099", Palette.Slate) + Recess(Cross, Palette.Slate, 9), "#9fb0c8", Palette.Slate),
        new(Dome(Disc, "#ffd95e", "#d08a12", "#7d4a08") + Ring("#fff3b8") + Recess("M-21 0H21", "#7d4a08", 10), "#f2b632", "#7d4a08"),
        new(HexBolt(), "#e89868", "#6e3018"),
        new(Peppermint(), "#ffe3e3", "#a92a2e"),
        new(Daisy(), "#86d64a", "#2f7d1c"),
        new(Gem(), "#ffd95e", "#7d4a08"),
    ];

    /// <summary>
    /// The outline is painted twice: first in the edge colour, 4 lower, which leaves a dark lip
    /// below, then with the gradient on top. The gradient's id is fixed, so two domes of different
    /// colours in one SVG document would clash.
    /// </summary>
    private static string Dome(string outline, string middle, string shade, string edge) => $"""
        <radialGradient id="dome" cx=".35" cy=".28" r=".85">
        <stop stop-color="#fff"/><stop offset=".45" stop-color="{middle}"/><stop offset="1" stop-color="{shade}"/></radialGradient>
        <g stroke="{edge}" stroke-width="3" stroke-linejoin="round">
        <path d="{outline}" transform="translate(0 4)" fill="{edge}"/><path d="{outline}" fill="url(#dome)"/></g>
        """;

    /// <summary>
    /// The white copy lies 3 lower and shows as a lit rim under the slot. SVG applies the rotation
    /// before the shift, so the rim falls straight down; in the other order it would move along the
    /// tilted axis, to about (-1.5, 2.6).
    /// </summary>
    private static string Recess(string shape, string color, float width) => $"""
        <g stroke-linecap="round" stroke-width="{width}">
        <path d="{shape}" transform="translate(0 3) rotate(30)" stroke="#fff"/>
        <path d="{shape}" transform="rotate(30)" stroke="{color}"/></g>
        """;

    private static string Ring(string color) => $"""<circle r="30" fill="none" stroke="{color}" stroke-width="2" stroke-opacity=".8"/>""";

    private static string Around(int count, string drawing) =>
        string.Concat(Enumerable.Range(0, count).Select(i => Svg.Place(drawing, 0, 0, 1, i * 360f / count)));

    private static string HexBolt() => Dome("M39 0L19.5 34H-19.5L-39 0-19.5-34H19.5Z", "#ffbf94", "#c4683a", "#6e3018") + """
        <circle r="27" fill="none" stroke="#fff0e0" stroke-width="3" stroke-opacity=".8"/>
        <path d="M13 7.5L0 15-13 7.5V-7.5L0-15 13-7.5Z" transform="translate(0 3)" fill="#fff"/>
        <path d="M13 7.5L0 15-13 7.5V-7.5L0-15 13-7.5Z" fill="#6e3018"/>
        """;

    /// <summary>
    /// A wedge ends at (17.25, -29.9), which is 30 degrees round a circle of 34.5, so six of them
    /// at 60-degree steps leave equal white gaps. The radius 34.5 stops at the inner side of the
    /// dome's 3-wide stroke.
    /// </summary>
    private static string Peppermint() => Dome(Disc, "#fff", "#e8d4d8", "#a92a2e")
        + Around(6, """<path d="M0 0Q-12-17 0-34.5A34.5 34.5 0 0 1 17.25-29.9Q2-19 0 0Z" fill="#f2484a"/>""")
        + """<circle r="15" fill="#fff"/>"""
        + """<path d="M-27-10A29 29 0 0 1-8-28" fill="none" stroke="#fff" stroke-width="4" stroke-opacity=".7"/>"""
        + Recess("M-8 0H8M0-8V8", "#a92a2e", 6);

    /// <summary>
    /// The dark petals are finished before the white ones start, or a dark rim would cut across its
    /// white neighbour. The shadow's shift is outside Around, so it points down for every petal
    /// instead of turning with it.
    /// </summary>
    private static string Daisy() => $"""
        <g transform="translate(0 4)">{Around(8, """<circle cy="-24" r="13.5" fill="#7a4a86"/>""")}</g>
        {Around(8, """<circle cy="-24" r="13.5" fill="#7a4a86"/>""")}
        {Around(8, """<circle cy="-24" r="10.5" fill="#fff"/>""")}{Around(8, """<circle cy="-19" r="7" fill="#ffdcee"/>""")}
        <circle r="18" fill="{Palette.Yellow.Fill}" stroke="#c67a0a" stroke-width="3"/>{Recess("M-8 0H8M0-8V8", "#8a5208", 6)}
        """;

    private static string Gem() => Dome(Disc, "#ffd95e", "#d08a12", "#7d4a08") + $"""
        <path d="M11-27L27-11V11L11 27H-11L-27 11V-11L-11-27Z" fill="#4fd8f2" stroke="#14688c" stroke-width="3" stroke-linejoin="round"/>
        {Around(4, """<path d="M-10-25.5H10L6-14H-6Z" fill="#1fa9dc"/>""")}
        <path d="M-10-25.5L-6-14-14-6-25.5-10Z" fill="#fff"/><path d="M6-14L14-6V6L6 14H-6L-14 6V-6L-6-14Z" fill="#c4f8ff"/>
        <path d="M17-31l3 9 9 3-9 3-3 9-3-9-9-3 9-3Z" fill="#fff"/>
        """;
}
