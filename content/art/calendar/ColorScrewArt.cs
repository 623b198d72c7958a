using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>
/// The calendar's screws and holes. The game reads their colour from a tinted white disc; a face on top adds the outline, the
/// shine and the colour's symbol, which a hole wears on a tab so that it shows beside a seated screw. A hole sits on a board of
/// its own colour, so its face rings it in white and ink, and the symbols are drawn as large as the cap and the tab allow: at
/// the smallest window a day's picture is drawn at about a third of its size.
/// </summary>
public sealed class ColorScrewArt : IContentSource
{
    public const string Cap = "Calendar_Cap";
    public const string Collar = "Calendar_Collar";
    public const string Shank = "Calendar_Shank";
    public const float CapRadius = 33;
    public const float CollarRadius = 42;

    private const float RimRadius = CollarRadius + 5;
    private const float TabRadius = 23;
    private const float CapSymbolScale = 1.4f;
    private const float TabSymbolScale = 0.92f;

    private static readonly Vector2 Tab = new(37, 37);

    public static string CapFace(Paint paint) =>
        """<radialGradient id="dome" cx=".4" cy=".3" r=".7"><stop stop-color="#fff" stop-opacity=".5"/>"""
        + """<stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>"""
        + Disc(0, 0, CapRadius, "url(#dome)", Edge(Palette.Ink, 4))
        + Disc(0, 0, CapRadius - 4, "none", Edge("#fff", 2.5f) + """stroke-opacity=".55" """)
        + Svg.Place(Figure(paint.Symbol!, paint.Hue.Dark, Edge(paint.Hue.Dark, 5)) + Figure(paint.Symbol!, "#fff"), 0, 0, CapSymbolScale);

    public static string HoleFace(Paint paint)
    {
        var hole = Disc(0, 0, RimRadius, "none", Edge(Palette.Ink, 3)) + Disc(0, 0, RimRadius - 3.5f, "none", Edge("#fff", 4.5f))
            + Disc(0, 0, CollarRadius, "none", Edge(paint.Hue.Dark, 3.5f))
            + Disc(0, 3, 28, paint.Hue.Light) + Disc(0, 0, 28, Palette.Pit);
        if (paint.Symbol is not { } symbol)
            return hole;
        var tab = Disc(0, 0, TabRadius, paint.Hue.Dark, Edge("#fff", 3)) + Svg.Place(Figure(symbol, "#fff"), 0, 0, TabSymbolScale);
        return hole + Svg.Place(tab, Tab.X, Tab.Y);
    }

    public void AddTo(Catalog catalog)
    {
        var paints = Paint.All.Where(paint => paint.Symbol is not null).ToList();
        var threads = Repeat(3, i => Line($"M-13 {i * 9 - 6}L13 {i * 9 - 11}", "#777", 3.5f));
        SpriteArt[] sprites =
        [
            new(Cap, 72, 72, Disc(0, 0, CapRadius, "#fff")),
            new(Collar, 88, 88, Disc(0, 0, CollarRadius, "#fff")),
            new(Shank, 36, 40, Figure("M-13-18H13V9Q0 22-13 9Z", "#fff", Edge("#555", 3.5f)) + threads),
            .. paints.Select(paint => new SpriteArt(paint.CapFace, 72, 72, CapFace(paint))),
            .. paints.Append(Paint.Steel).Select(paint => new SpriteArt(paint.HoleFace, 124, 124, HoleFace(paint))),
        ];
        catalog.Sprites("calendar-screws", sprites.Select(sprite => sprite with { Density = 2 }));
    }
}
