/*
 * Turns the landscape and wall drawings into named sprites and hands them to the catalog when the
 * build calls AddTo. Each landscape string is made once and reused for the home background, the
 * shop picture and, except for the first theme, the level backdrop. Large pictures get an atlas of
 * their own, because an atlas is loaded whole, while the shop pictures share one.
 */
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>Adds each theme's home background, level backdrop and shop picture, and what drifts through its air.</summary>
public sealed class ThemeArt : IContentSource
{
    public const string Snowflake = "Theme_Snowflake";
    public const string Bubble = "Theme_Bubble";
    public const string Sweet = "Theme_Sweet";

    /// <summary>The most at which a backdrop's height still fits an atlas page.</summary>
    private const float BackdropDensity = 0.675f;

    public static string Home(string theme) => "HomeBg_" + theme;

    public void AddTo(Catalog catalog)
    {
        (string Name, string Landscape)[] themes =
        [
            ("A", WorkshopArt.Landscape()), ("B", BeachArt.Landscape()), ("C", NightArt.Landscape()),
            ("D", WinterArt.Landscape()), ("E", CandyArt.Landscape()),
        ];
        foreach (var (name, landscape) in themes)
        {
            catalog.Sprites("home-" + name, [new SpriteArt(Home(name), 1080, 1920, landscape)]);
            catalog.Sprites("themes", [new SpriteArt("Theme_" + name, 340, 340, Postcard(landscape))]);
        }

        // The range skips theme A, whose levels use the plank walls below, so A must stay first in
        // the array.
        foreach (var (name, landscape) in themes[1..])
            AddBackdrop(catalog, "ThemeBg_" + name, landscape);
        // The index starts at 0 and the names at 1: Img_BoardBg01 to Img_BoardBg07 for the seven
        // timbers. Their order in WallArt therefore decides the names.
        foreach (var (index, wall) in WallArt.Walls().Index())
            AddBackdrop(catalog, $"Img_BoardBg{index + 1:D2}", wall);

        catalog.Sprites("theme-air",
        [
            new SpriteArt(Snowflake, 64, 64, WinterArt.Snowflake()),
            new SpriteArt(Bubble, 64, 64, Faint(0.25f, Disc(0, 0, 28, "#fff")) + Disc(0, 0, 28, "none", Edge("#fff", 3))
                + Line("M-18-5Q-16-16-5-18", "#fff", 5)),
            new SpriteArt(Sweet, 84, 48, Mirrored(Figure("M14 0L37-15V15Z", "#e4e4e4", Edge("#e4e4e4"))) + Oval(0, 0, 22, 18, "#fff")
                + Line("M-10 12L-2-14M3 14L11-11", "#cfcfcf", 4)),
        ]);
    }

    /// <summary>
    /// At a scale of 0.36 the card shows about 944 landscape pixels across, from y = -411 to 533.
    /// </summary>
    private static string Postcard(string landscape) => Clipped("card", Box(340, 340, 26, "#fff"), Svg.Place(landscape, 0, -22, 0.36f));

    /// <summary>
    /// At this density 3000 pixels become 2025 texels, which the atlas pads to 2040 of its 2048.
    /// </summary>
    private static void AddBackdrop(Catalog catalog, string name, string drawing) =>
        catalog.Sprites("backdrop-" + name, [new SpriteArt(name, Scenery.Width, Scenery.Height, drawing) { Density = BackdropDensity }]);
}
