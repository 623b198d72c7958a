/*
 * Builds pictures of items as SVG strings, layered from back to front around the origin: often a
 * dark underside, then a gradient face, then lines and highlights. The order of the parts decides
 * what covers what. Each property builds its string anew and keeps no state. Gradients are only
 * named by url, so the definitions from Palette must be added before a drawing is rendered.
 */
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>Things that the player owns, earns or is shown, in full colour. Each drawing fits about 190 pixels.</summary>
public static class ItemArt
{
    /// <summary>A steel screw from above, of radius 36.</summary>
    public static string ScrewHead =>
        Disc(0, 6, 36, Palette.Slate) + Disc(0, 0, 36, Palette.Steel, Edge(Palette.Slate, 3))
        + Svg.Place(Line("M-16 0H16M0-16V16", "#fff", 9), 0, 3, turn: 32)
        + Svg.Place(Line("M-16 0H16M0-16V16", Palette.Slate, 9), 0, 0, turn: 32);

    /// <summary>
    /// The dark star lies 5 pixels below the light one and shows as its lower edge, just as the
    /// dark disc shows below the coin's face.
    /// </summary>
    public static string Coin =>
        Disc(0, 5, 82, Palette.Yellow.Dark, Edge()) + Disc(0, -4, 80, Palette.Yellow.Fill, Edge(Palette.Yellow.Dark, 7))
        + Disc(0, -4, 60, "#ffc62e", Edge("#e79a12", 5)) + Svg.Place(Star("#e79a12"), 0, 2, 1.1f) + Svg.Place(Star("#fff6c9"), 0, -3, 1.1f)
        + Faint(0.7f, Line("M-63-32A69 69 0 0 1-28-67", "#fff", 7));

    /// <summary>
    /// The inner Place lowers only the dark copy by 8 pixels for the ticket's thickness; the outer
    /// one tilts the finished ticket as a whole.
    /// </summary>
    public static string Ticket => Svg.Place(
        Svg.Place(Figure(TicketPath, Palette.Pink.Dark, Edge()), 0, 8) + Figure(TicketPath, Palette.Pink.Fill, Edge(Palette.Pink.Dark, 5))
        + Line("M38-34v6M38-14v6M38 8v6M38 28v6", "#fff", 5) + Svg.Place(Star(Palette.Pink.Dark), -17, 4, 0.8f)
        + Svg.Place(Star("#fff"), -17, 0, 0.8f),
        0, -3, turn: -16);

    /// <summary>
    /// Drawn upright with the handle on top, then turned 45 degrees clockwise, which brings the tip
    /// to the lower left. Upright it runs from -108 to 106 and would leave the 200 pixel canvas;
    /// turned, its ends lie about 76 from the centre on both axes.
    /// </summary>
    public static string Screwdriver => Svg.Place(
        Figure("M-9-6H9V66L15 78 8 106H-8L-15 78-9 66Z", "#cfd9e6", Edge()) + Line("M-2 10V64", "#fff", 4)
        + Figure("M-28-82Q-28-108 0-108T28-82V-30Q18-20 24-6V4H-24V-6Q-18-20-28-30Z", Palette.Red.Fill, Edge())
        + Box(54, 18, 8, Palette.Yellow.Fill, Edge(), 2) + Line("M10-84V-38", Palette.Red.Dark, 7)
        + Faint(0.6f, Line("M-12-86V-40", "#fff", 8)),
        0, 0, turn: 45);

    /// <summary>
    /// The fuse is one curve stroked twice: 15 wide in ink, then 7 wide in a light colour, which
    /// leaves an outline of 4 pixels on each side.
    /// </summary>
    public static string Bomb =>
        Line("M32-44Q42-76 66-64", Palette.Ink, 15) + Line("M32-44Q42-76 66-64", "#e9b873", 7)
        + Svg.Place(Box(44, 34, 8, Palette.Grey.Fill, Edge()), 26, -38, turn: 36) + Disc(-14, 20, 68, "#38405c", Edge())
        + Disc(-21, 12, 53, "#505b80") + Faint(0.8f, Line("M-58 8Q-54-20-28-27", "#fff", 10))
        + Svg.Place(Figure(StarPath(7, 25, 12), Palette.Yellow.Light, Edge(Palette.Orange.Base, 4)), 68, -66);

    /// <summary>
    /// The glass comes after the socket and overlaps its top by 6 pixels, from 42 to 48, which
    /// hides the joint.
    /// </summary>
    public static string Bulb =>
        Box(52, 44, 14, Palette.Grey.Fill, Edge(), 64) + Line("M-22 66H22", Palette.Grey.Dark, 5)
        + Figure("M-28 48C-28 20-60 12-60-26A60 60 0 0 1 60-26C60 12 28 20 28 48Z", Palette.Yellow.Fill, Edge())
        + Line("M-18-14L0 6 18-14M0 6V42", Palette.Yellow.Dark, 7) + Faint(0.8f, Line("M-42-30Q-40-60-12-68", "#fff", 9));

    /// <summary>
    /// The marks are placed around the origin and only then moved to the dial's centre at (0, 14),
    /// where both hands begin. The case is drawn after the stem and covers its lower end.
    /// </summary>
    public static string Stopwatch =>
        Box(20, 26, 4, Palette.Grey.Base, Edge(), -66) + Box(50, 20, 9, Palette.Red.Fill, Edge(), -80)
        + Disc(0, 14, 74, Palette.Blue.Fill, Edge())
        + Disc(0, 14, 55, "#fff", Edge(Palette.Blue.Dark, 4)) + Svg.Place(Around(4, Line("M0-46v6", Palette.Slate, 5)), 0, 14)
        + Line("M0-18V14", Palette.Ink, 8) + Line("M0 14L24 30", Palette.Red.Base, 8) + Disc(0, 14, 7, Palette.Ink);

    /// <summary>
    /// The ribbon spans -43 to 86, exactly from the top of the lid to the bottom of the box; change
    /// it together with them. Only the right loop of the bow is written out, and the knot covers
    /// the place where the loops meet.
    /// </summary>
    public static string Gift =>
        Box(132, 100, 12, Palette.Red.Fill, Edge(), 36) + Box(156, 42, 12, Palette.Red.Light, Edge(), -22)
        + Box(34, 129, 3, Palette.Yellow.Fill, Edge(), 21.5f)
        + Mirrored(Figure("M0-46C20-100 78-76 50-52Q36-42 0-46Z", Palette.Yellow.Fill, Edge()))
        + Disc(0, -48, 13, Palette.Yellow.Base, Edge());

    /// <summary>
    /// The shackle is stroked 31 wide in ink and then 19 wide in steel, for an outline of 6 pixels,
    /// and the body drawn afterwards hides its ends.
    /// </summary>
    public static string Padlock =>
        Line("M-36-10V-40A36 36 0 0 1 36-40V-10", Palette.Ink, 31) + Line("M-36-10V-40A36 36 0 0 1 36-40V-10", "#cfd9e6", 19)
        + Box(132, 104, 26, Palette.Yellow.Fill, Edge(), 34) + Faint(0.5f, Box(100, 14, 7, "#fff", y: 0))
        + Disc(0, 30, 14, Palette.Ink) + Line("M0 32V58", Palette.Ink, 12);

    /// <summary>The mark of anything that costs a rewarded video.</summary>
    public static string Video =>
        Box(164, 128, 28, Palette.Purple.Fill, Edge(width: 9))
        + Mirrored(Repeat(3, i => Svg.Place(Box(15, 18, 4, "#fff"), 61, 34 * (i - 1))))
        + Figure("M-18-30L30 0-18 30Z", "#fff", Edge("#fff", 10));

    /// <summary>
    /// The white slash lies between the picture and the ring, so it separates the red slash from
    /// the picture by 5 pixels on each side without cutting the ring.
    /// </summary>
    public static string NoAds =>
        Disc(0, 0, 84, "#fff", Edge()) + Svg.Place(Video, 0, 0, 0.62f) + Line("M-48-48L48 48", "#fff", 27)
        + Disc(0, 0, 72, "none", Edge(Palette.Red.Base, 19)) + Line("M-50-50L50 50", Palette.Red.Base, 17);

    /// <summary>
    /// Both stars have the same path; the edges of 22 and 10 reach 11 and 5 pixels outwards, which
    /// leaves about 6 of ink around the gold.
    /// </summary>
    public static string GoldStar =>
        Figure(StarPath(5, 84, 44), Palette.Ink, Edge(width: 22))
        + Figure(StarPath(5, 84, 44), Palette.Yellow.Fill, Edge(Palette.Yellow.Base, 10))
        + Faint(0.6f, Line("M-46-20L-20-25-4-54", "#fff", 8));

    /// <summary>A white glove whose fingertip is at (-34, -92).</summary>
    public static string Hand => Shadowed(Svg.Place(
        Figure("M-30 6V-78A17 17 0 0 1 4-78V-32C10-46 32-42 33-26C42-38 60-32 61-16C72-24 86-16 86 0V30Q86 56 68 72H-8Q-30 56-62 14"
            + "C-74-4-52-20-38-4Z", "#fff", Edge(width: 7))
        + Line("M4-32V-6M33-26V-4M61-16V2", Palette.Ink, 5) + Line("M12 24V46M32 24V46M52 24V46", "#cfd9e6", 6)
        + Svg.Place(Box(96, 30, 13, Palette.Blue.Fill, Edge(width: 7)), 30, 82), 0, 0, turn: -13));

    /// <summary>
    /// The sweep flag of 0 makes both arcs bend inwards, so the notches reach x 65 and -65; with 1
    /// they would bulge out.
    /// </summary>
    private static string TicketPath =>
        "M-72-48H72Q80-48 80-40V-15A15 15 0 0 0 80 15V40Q80 48 72 48H-72Q-80 48-80 40V15A15 15 0 0 0-80-15V-40Q-80-48-72-48Z";

    /// <summary>
    /// The edge has the fill's colour, so it fattens the star by 3 pixels all round.
    /// </summary>
    private static string Star(string color) => Figure(StarPath(5, 34, 17), color, Edge(color, 6));
}
