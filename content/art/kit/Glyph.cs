using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>A white symbol within about 76 pixels, as paths: thick lines, solid areas, and thin dark marks on top of them.</summary>
public sealed record Glyph(string Name, string Lines = "", string Solid = "", string Marks = "")
{
    public string Sprite => "Icon_" + Name;

    /// <summary>The symbol with a see-through dark edge, which takes on the hue of whatever lies under it.</summary>
    public string Drawing =>
        Faint(0.42f, Svg.Place(Body("#1c0c1c", 10), 0, 3)) + Body("#fff", 0) + (Marks == "" ? "" : Line(Marks, "#5d6a80", 6));

    private string Body(string color, float spread) =>
        (Lines == "" ? "" : Line(Lines, color, 11 + spread)) + (Solid == "" ? "" : Figure(Solid, color, Edge(color, 7 + spread)));
}
