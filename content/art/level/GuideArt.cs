/*
 * Draws explanatory scenes, each laid on the same wooden plate by OnPlate. The scenes are
 * assembled from small local drawings such as Hole, Board and LooseScrew together with the shared
 * item pictures. CalendarGuideArt also uses OnPlate and Arrow, so changes to those two reach its
 * pictures as well.
 */
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>Small scenes on a plate that explain a prop or a locked hole.</summary>
public sealed class GuideArt : IContentSource
{
    public const string LockedHole = "Guide_LockedHole";

    /// <summary>
    /// The cream disc lies 3.5 lower and is 1 larger than the dark one, so it shows as a lit rim
    /// along the lower edge.
    /// </summary>
    private static string Hole => Disc(0, 3.5f, 31, Palette.Cream) + Disc(0, 0, 30, Palette.Pit);

    public void AddTo(Catalog catalog) => catalog.Sprites("guides",
    [
        OnPlate("Guide_Screwdriver", 680, 460, Screwdriver()),
        OnPlate("Guide_Bomb", 680, 460, Bomb()),
        OnPlate(LockedHole, 680, 360, Svg.Place(Hole, -190, 0, 2.6f) + Svg.Place(PieceArt.VideoBadge, -190, 0, 2.6f) + Arrow(12, 0)
            + Svg.Place(Halo(), 190, 0, 1.3f) + Svg.Place(Hole, 190, 0, 2.6f)),
    ]);

    /// <summary>
    /// Two equal boxes 14 pixels apart give the plate its dark lower lip. The 22 taken off the
    /// height pays for that shift and the 6-pixel outline: at height 460 the edges reach 229 of the
    /// 230 available on either side.
    /// </summary>
    internal static SpriteArt OnPlate(string name, float width, float height, string scene) => new(name, width, height,
        Box(width - 8, height - 22, 44, Palette.Brown.Base, Edge(Palette.Brown.Base, 6), 7)
        + Box(width - 8, height - 22, 44, Palette.Pine, Edge(Palette.Brown.Base, 6), -7)
        + Faint(0.16f, Repeat(7, i => Line($"M{(i - 3) * width / 8} {-height * 0.38f + i % 3 * 24}q-10 60 0 120t0 {height * 0.3f}",
            Palette.Brown.Base, 4)))
        + scene);

    private static string Screwdriver() =>
        Svg.Place(Board(Palette.Blue, 520) + Svg.Place(ItemArt.ScrewHead, -205, 0) + Svg.Place(Hole, 0, 0)
            + Svg.Place(ItemArt.ScrewHead, 205, 0), 0, 115)
        + Svg.Place(Halo(), 0, 20) + Svg.Place(LooseScrew(), 0, 20, 1.15f) + Svg.Place(ItemArt.Screwdriver, 92, -78, 1.25f)
        + Line("M-72 40Q-98 6-70-32M-100 52Q-138 6-98-48", "#fff", 9);

    private static string Bomb() =>
        Svg.Place(Board(Palette.Green, 520) + Repeat(3, i => Svg.Place(Hole, 205 * (i - 1), 0)), 0, 110, turn: 5)
        + Svg.Place(Blast(175, Palette.Orange.Base) + Blast(128, Palette.Yellow.Light), 0, -20) + Svg.Place(ItemArt.Bomb, 12, -36, 1.05f)
        + Mirrored(Line("M196 44L212 8M226 52L240 20", "#fff", 9) + Svg.Place(LooseScrew(), 252, -92, 1, 24));

    private static string Blast(float radius, string color) => Figure(StarPath(11, radius, radius * 0.68f), color, Edge(color, 8));

    /// <summary>
    /// The shine stops 60 short of both ends, just past the corner radius of 55, so it stays on the
    /// straight part of the edge.
    /// </summary>
    private static string Board(Hue hue, float length) =>
        Shadowed(Box(length, 110, 55, hue.Fill, Edge(hue.Dark)))
        + Faint(0.5f, Line($"M{60 - length / 2} -38H{length / 2 - 60}", "#fff", 8));

    /// <summary>
    /// The shank comes before the head so that the head lies over it.
    /// </summary>
    private static string LooseScrew() =>
        Box(30, 52, 8, Palette.Grey.Base, Edge(Palette.Slate, 3), 50) + Line("M-17 50L17 44M-17 64L17 58", Palette.Slate, 5)
        + ItemArt.ScrewHead;

    /// <summary>
    /// The disc has the same radius as the fade, so the white has already vanished where the disc
    /// ends.
    /// </summary>
    private static string Halo() => Fade("halo", "#fff", 110) + Disc(0, 0, 110, "url(#halo)");

    internal static string Arrow(float x, float y) =>
        Svg.Place(Figure("M-46-18H4V-44L52 0 4 44V18H-46Z", Palette.Green.Fill, Edge(Palette.Green.Dark)), x, y);
}
