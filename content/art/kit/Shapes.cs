namespace Kestovan.Content;

/// <summary>Plain shapes and paints in the game's manner, centred on the origin.</summary>
public static class Shapes
{
    /// <summary>The attributes of a round-cornered outline.</summary>
    public static string Edge(string color = Palette.Ink, float width = 6) =>
        $"""stroke="{color}" stroke-width="{width}" stroke-linejoin="round" stroke-linecap="round" """;

    public static string Box(float width, float height, float radius, string fill, string attributes = "", float y = 0) =>
        $"""<rect x="{-width / 2}" y="{y - height / 2}" width="{width}" height="{height}" rx="{radius}" fill="{fill}" {attributes}/>""";

    public static string Disc(float x, float y, float radius, string fill, string attributes = "") =>
        $"""<circle cx="{x}" cy="{y}" r="{radius}" fill="{fill}" {attributes}/>""";

    public static string Oval(float x, float y, float across, float down, string fill, string attributes = "") =>
        $"""<ellipse cx="{x}" cy="{y}" rx="{across}" ry="{down}" fill="{fill}" {attributes}/>""";

    public static string Figure(string path, string fill, string attributes = "") => $"""<path d="{path}" fill="{fill}" {attributes}/>""";

    public static string Line(string path, string color, float width) => Figure(path, "none", Edge(color, width));

    /// <summary>See-through as a whole. The unseen box keeps the rasteriser from cutting strokes off at the bounds.</summary>
    public static string Faint(float opacity, string drawing) =>
        $"""<g opacity="{opacity}">{Box(4000, 4000, 0, "#fff", "fill-opacity='0'")}{drawing}</g>""";

    public static string Mirrored(string drawing) => $"""{drawing}<g transform="scale(-1 1)">{drawing}</g>""";

    public static string Shadowed(string drawing) => $"""<g filter="{Palette.SoftShadow}">{drawing}</g>""";

    /// <summary>A shadow that reaches only about ten pixels, for sprites with little room around them.</summary>
    public static string CloseShadowed(string drawing) => $"""
        <defs><filter id="close" x="-20%" y="-20%" width="140%" height="150%">
        <feDropShadow dx="0" dy="5" stdDeviation="2.5" flood-color="#2b1408" flood-opacity=".4"/></filter></defs>
        <g filter="url(#close)">{drawing}</g>
        """;

    /// <summary>Shows only the part of a drawing that lies within a shape.</summary>
    public static string Clipped(string id, string shape, string drawing) =>
        $"""<defs><clipPath id="{id}">{shape}</clipPath></defs><g clip-path="url(#{id})">{drawing}</g>""";

    /// <summary>Defines a paint that fades from a colour at the origin to nothing at the radius.</summary>
    public static string Fade(string id, string color, float radius, float opacity = 1) => $"""
        <defs><radialGradient id="{id}" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="{radius}">
        <stop stop-color="{color}" stop-opacity="{opacity}"/><stop offset=".5" stop-color="{color}" stop-opacity="{opacity * 0.45f}"/>
        <stop offset="1" stop-color="{color}" stop-opacity="0"/></radialGradient></defs>
        """;

    public static string Repeat(int count, Func<int, string> draw) => string.Concat(Enumerable.Range(0, count).Select(draw));

    /// <summary>Copies of a drawing, turned evenly about the origin.</summary>
    public static string Around(int count, string drawing) => Repeat(count, i => Svg.Place(drawing, 0, 0, turn: 360f * i / count));

    /// <summary>The path of a star whose first point is up.</summary>
    public static string StarPath(int points, float outer, float inner) => "M" + Repeat(points * 2, i =>
    {
        var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
        var radius = i % 2 == 0 ? outer : inner;
        return $"{sin * radius:0.#} {-cos * radius:0.#} ";
    }) + "Z";

    /// <summary>The path of a four-pointed glint.</summary>
    public static string GlintPath(float radius)
    {
        var (r, w) = (radius, radius * 0.14f);
        return $"M0 {-r}Q{w} {-w} {r} 0Q{w} {w} 0 {r}Q{-w} {w} {-r} 0Q{-w} {-w} 0 {-r}Z";
    }
}
