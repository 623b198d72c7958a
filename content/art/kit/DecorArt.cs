/*
 * Draws badges, light effects, the logo and the window icon's picture. Sprites lists the finished
 * sprites under the names above it, while Logo and AppIcon return bare drawings that KitArt puts
 * on a canvas. The light effects define a gradient called light inside their own drawing, because
 * the palette has none of that name.
 */
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>Badges, light and celebration.</summary>
public static class DecorArt
{
    public const string RedDot = "Ui_RedDot";
    public const string Badge = "Ui_Badge";
    public const string Tick = "Ui_Tick";
    public const string Rays = "Ui_Rays";
    public const string Burst = "Ui_Burst";

    /// <summary>The burst at under half its strength, behind a caption whose tint goes grey and back to white.</summary>
    public const string FaintBurst = "Ui_FaintBurst";
    public const string Spinner = "Ui_Spinner";
    public const string GroundShadow = "Ui_GroundShadow";

    // These four are white, to be tinted.
    public const string Glow = "Ui_Glow";
    public const string Sparkle = "Ui_Sparkle";
    public const string Confetti = "Ui_Confetti";
    public const string Dot = "Ui_Dot";

    /// <summary>
    /// Rays and bursts repeat one wedge around the centre. A ray is about 13 degrees wide and 14 of
    /// them stand 25.7 degrees apart, so light and gap are nearly equal. The badge's border of 34
    /// is its margin of 3 plus its corner radius of 31, which keeps the round ends whole when it
    /// widens. The spinner's ten strokes stand 36 degrees apart and rise in opacity from 0.2 to
    /// 0.992, so the brightest comes right before the faintest.
    /// </summary>
    public static IEnumerable<SpriteArt> Sprites() =>
    [
        new(RedDot, 52, 52, Disc(0, 0, 21, Palette.Red.Fill, Edge("#fff"))) { Density = 1.5f },
        new(Badge, 72, 68, Box(66, 62, 31, Palette.Red.Fill, Edge("#fff"))) { Border = Margins.Sides(34) },
        new(Tick, 110, 110, Disc(0, 0, 51, Palette.Green.Dark) + Disc(0, 0, 45, Palette.Green.Fill, Edge("#fff"))
            + Svg.Place(Icons.Tick.Drawing, 0, 0, 0.78f)),
        new(Rays, 1200, 1200, Fade("light", "#ffe9a0", 600, 0.9f) + Around(14, Figure("M0 0L-68-600H68Z", "url(#light)")))
            { Density = 0.45f },
        new(Burst, 260, 260, Fade("light", "#ffee8a", 240) + Around(12, Figure("M0 0L-19-120Q0-134 19-120Z", "url(#light)"))),
        new(FaintBurst, 260, 260, Fade("light", "#ffee8a", 240, 0.45f) + Around(12, Figure("M0 0L-19-120Q0-134 19-120Z", "url(#light)"))),
        new(Glow, 256, 256, Fade("light", "#fff", 128) + Disc(0, 0, 128, "url(#light)")) { Density = 0.5f },
        new(Sparkle, 64, 64, Figure(GlintPath(31), "#fff")) { Density = 1.5f },
        new(Confetti, 34, 20, Box(32, 18, 5, "#fff")),
        new(Dot, 64, 64, Disc(0, 0, 31, "#fff")),
        new(Spinner, 160, 160, Repeat(10, i => Faint(0.2f + i * 0.088f, Svg.Place(Line("M0-42V-68", "#fff", 16), 0, 0, turn: i * 36)))),
        new(GroundShadow, 200, 40, Faint(0.22f, Oval(0, 0, 98, 18, "#000"))),
    ];

    /// <summary>The game's name on a screwed-on plank.</summary>
    public static string Logo() =>
        Shadowed(Box(920, 220, 60, Palette.Brown.Base, Edge(width: 8), 4) + Box(912, 212, 58, Palette.Pine, Edge(Palette.Brown.Base), -15))
        + Faint(0.2f, Line("M-400-88q120-8 240 0t200-2M120-92q110 8 270 0M-380 62q140 8 260 0M40 66q160-10 350-2", Palette.Brown.Base, 5))
        + Mirrored(Svg.Place(ItemArt.ScrewHead, 398, -16)) + Svg.Place(Svg.Lettering("KESTOVAN", 124, "#ffd93d"), 0, -16);

    /// <summary>
    /// The yellow stripe is 200 long, more than the tile's diagonal of about 167, so that it
    /// crosses the tile at its slant; the clip then cuts it to 118 and leaves the blue edge
    /// visible. That edge ends at 63.5, inside the 128 pixel canvas that KitArt uses.
    /// </summary>
    public static string AppIcon() =>
        Box(122, 122, 30, Palette.Blue.Fill, Edge(Palette.Blue.Dark, 5))
        + Clipped("tile", Box(118, 118, 28, "#fff"),
            Svg.Place(Box(200, 62, 0, Palette.Yellow.Fill, Edge(Palette.Yellow.Dark, 4)), 0, 0, turn: -40))
        + Svg.Place(ItemArt.ScrewHead, 0, -3, 1.05f);
}
