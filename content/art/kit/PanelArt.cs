/*
 * Draws the surfaces that other things stand on and sets the borders by which they are sliced. A
 * border must enclose the rounded corners and any ornament, since what lies between the borders is
 * stretched. Sprites pairs each name with its drawing, and the private methods compose the larger
 * ones from layered boxes. The button class supplies the tabs, and the item class the plank's
 * screws.
 */
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>What things stand on: panels, ribbons, cards, wells, pills and bars. All are sliced.</summary>
public static class PanelArt
{
    public const string White = "Ui_White";
    public const string Panel = "Ui_Panel";
    public const string Well = "Ui_Well";
    public const string Card = "Ui_Card";
    public const string Pill = "Ui_Pill";
    public const string Bubble = "Ui_Bubble";
    public const string BubbleTail = "Ui_BubbleTail";
    public const string Plank = "Ui_Plank";
    public const string TabOn = "Ui_TabOn";
    public const string TabOff = "Ui_TabOff";

    /// <summary>A white rounded box, to be tinted.</summary>
    public const string Rounded = "Ui_Rounded";

    /// <summary>A bright frame around the chosen card.</summary>
    public const string Chosen = "Ui_Chosen";

    /// <summary>
    /// Sprites draws ribbons for six hues only: red, blue, green, purple, orange and teal. Another
    /// hue gives a name without a sprite until it is added to that list.
    /// </summary>
    public static string Ribbon(Hue hue) => "Ui_Ribbon_" + hue.Name;

    public static string ColoredCard(Hue hue) => "Ui_Card_" + hue.Name;

    /// <summary>The filling of a progress bar.</summary>
    public static string Bar(Hue hue) => "Ui_Bar_" + hue.Name;

    /// <summary>
    /// White is drawn larger than its canvas, 12 against 8, so that no soft edge falls inside it.
    /// Borders follow from margin and radius: the pill's 40 is 3 + 37, and the bar's 30 is its
    /// radius, as it has no margin. The two tabs share size and border, so switching between them
    /// moves nothing.
    /// </summary>
    public static IEnumerable<SpriteArt> Sprites() =>
    [
        new(White, 8, 8, Box(12, 12, 0, "#fff")),
        new(Rounded, 80, 80, Box(80, 80, 32, "#fff")) { Border = Margins.All(34) },
        new(Panel, 280, 300, DialogPanel()) { Border = new Margins(110, 110, 110, 140) },
        new(Well, 110, 110, Box(108, 108, 38, "#d6ae70") + Box(102, 96, 35, "#efd5a2", y: 3)) { Border = Margins.All(46) },
        new(Card, 120, 130, CardFace("#fffdf5", "#d6ae70")) { Border = new Margins(46, 46, 46, 58) },
        new(Chosen, 120, 120, Outline(Palette.Green.Dark, 15) + Outline(Palette.Green.Light, 8)) { Border = Margins.All(50) },
        new(Pill, 120, 80, Box(114, 74, 37, Palette.Ink, Edge(Palette.Cream, 5))) { Border = Margins.Sides(40) },
        new(Bubble, 130, 130, CloseShadowed(Box(114, 110, 40, "#fff", Edge(), -4))) { Border = Margins.All(54) },
        new(BubbleTail, 64, 48, Figure("M-26-24V-17L0 18 26-17V-24Z", "#fff") + Line("M-28-16L0 18 28-16", Palette.Ink, 6)),
        new(Plank, 200, 130, WoodenPlank()) { Border = new Margins(70, 50, 70, 60) },
        new(TabOn, 120, 120, ButtonArt.Chunky(Palette.Yellow, 120, 120, 30, lip: 10)) { Border = Margins.All(46) },
        new(TabOff, 120, 120, ButtonArt.Chunky(Palette.Brown, 120, 120, 30, lip: 10)) { Border = Margins.All(46) },
        .. Palette.Hues.Select(hue => new SpriteArt(ColoredCard(hue), 120, 130, CardFace(hue.Fill, hue.Dark))
            { Border = new Margins(46, 46, 46, 58) }),
        .. Palette.Hues.Select(hue => new SpriteArt(Bar(hue), 100, 60, BarFilling(hue)) { Border = Margins.Sides(30) }),
        .. new[] { Palette.Red, Palette.Blue, Palette.Green, Palette.Purple, Palette.Orange, Palette.Teal }
            .Select(hue => new SpriteArt(Ribbon(hue), 660, 240, Banner(hue)) { Border = Margins.Sides(170) }),
    ];

    /// <summary>
    /// The face is 10 pixels higher than the edge-coloured box behind it, which shows as the card's
    /// thickness. At 120 by 130 both are 112 by 112, and the pair spans -61 to 61, leaving 4 pixels
    /// around for the stroke.
    /// </summary>
    public static string CardFace(string fill, string edge, float width = 120, float height = 130) =>
        Box(width - 8, height - 18, 34, edge, Edge(edge, 5), 5) + Box(width - 8, height - 18, 34, fill, Edge(edge, 5), -5);

    /// <summary>
    /// Has no fill, so the card shows through. Chosen strokes it 15 wide and then 8 wide, which
    /// leaves a dark line of 3.5 pixels on both sides of the light one.
    /// </summary>
    private static string Outline(string color, float width) => Box(102, 102, 36, "none", Edge(color, width));

    /// <summary>
    /// The dark box reaches 18 pixels further down than the brown one, to 116 against 98, as the
    /// panel's thickness; this is why the bottom border is the deepest.
    /// </summary>
    private static string DialogPanel() =>
        Shadowed(Box(240, 236, 72, Palette.Brown.Dark, Edge(width: 8), -2)) + Box(236, 236, 70, Palette.Brown.Fill, Edge(width: 6), -20)
        + Box(196, 196, 52, Palette.Cream, Edge(Palette.Brown.Dark, 4), -20) + Box(184, 184, 46, "none", Edge("#fffdf5", 6), -20);

    /// <summary>
    /// The screws have a radius of about 15 and lie 25 to 55 pixels from the plank's sides. The
    /// side borders of 70 enclose them, so a wider plank keeps them round.
    /// </summary>
    private static string WoodenPlank() =>
        CloseShadowed(Box(184, 102, 34, Palette.Brown.Base, Edge(), 1)) + Box(180, 100, 32, "#f3d096", Edge(Palette.Brown.Base, 5), -9)
        + Mirrored(Svg.Place(ItemArt.ScrewHead, 60, -9, 0.42f));

    /// <summary>
    /// The box fills its canvas completely, so that the bar's ends meet the edges of the area it is
    /// given.
    /// </summary>
    private static string BarFilling(Hue hue) => Box(100, 60, 30, hue.Fill) + Faint(0.35f, Box(68, 14, 7, "#fff", y: -15));

    /// <summary>
    /// The tails come first, so the front band covers their inner ends. Side borders of 170 on a
    /// width of 660 leave x -160 to 160 to be stretched, exactly the middle curve of the band; keep
    /// the curve's joints and the borders in step.
    /// </summary>
    private static string Banner(Hue hue) => CloseShadowed(
        Mirrored(Figure("M322-40H180V102H322L280 31Z", hue.Dark, Edge()) + Figure("M180 102V56L232 66Z", Palette.Ink, Edge()))
        + Figure("M-232-86Q-200-94-160-97Q0-109 160-97Q200-94 232-86V66Q200 58 160 55Q0 43-160 55Q-200 58-232 66Z", hue.Fill, Edge()))
        + Faint(0.35f, Line("M-212-71Q-190-76-160-79Q0-91 160-79Q190-76 212-71", "#fff", 9));
}
