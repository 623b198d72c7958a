/*
 * Draws the pressable shapes and names their sprites by hue. Chunky is the common base, also used
 * by the tabs and the month's day faces, while InHue applies it in four sizes to each hue of the
 * palette. The name methods only build a string, so a hue outside Palette.Hues yields a name for
 * which Sprites draws nothing.
 */
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>Everything that is pressed: chunky buttons with a lip and a gloss, tabs and switches.</summary>
public static class ButtonArt
{
    /// <summary>Sliced; for buttons at least 150 pixels high.</summary>
    public static string Large(Hue hue) => "Ui_Button_" + hue.Name;

    /// <summary>Sliced; for buttons from 84 pixels high.</summary>
    public static string Small(Hue hue) => "Ui_SmallButton_" + hue.Name;

    public static string Square(Hue hue) => "Ui_Square_" + hue.Name;

    public static string Round(Hue hue) => "Ui_Round_" + hue.Name;

    public static IEnumerable<SpriteArt> Sprites() =>
    [
        .. Palette.Hues.SelectMany(InHue),
        new("Settings_Btn_On", 220, 110, Switch(Palette.Green, "ON", 1)),
        new("Settings_Btn_Off", 220, 110, Switch(Palette.Grey, "OFF", -1)),
    ];

    /// <summary>A button that, with its lip and shadow, fills the given size.</summary>
    public static string Chunky(Hue hue, float width, float height, float radius, float lip = 14)
    {
        // The face starts 4 pixels below the top of the canvas and the dark base ends 12 above its
        // bottom, whatever the lip, which leaves room for the shadow. At 160 by 180 with a lip of
        // 14 the face is 144 by 150 and centred on -11, so it spans -86 to 64; the base lies 14
        // lower, down to 78.
        var (across, down) = (width - 16, height - 16 - lip);
        var middle = -4 - lip / 2;
        // Both limits keep the gloss inside the rounded corners: a small radius makes it lower, a
        // large one makes it narrower.
        var gloss = MathF.Min(down * 0.3f, radius * 0.9f);
        var inset = MathF.Max(36, radius * 0.85f);
        return CloseShadowed(Box(across, down, radius, hue.Dark, Edge(), middle + lip))
            + Box(across - 6, down, radius, hue.Fill, Edge(hue.Dark, 5), middle)
            + Faint(0.3f, Box(across - inset, gloss, gloss / 2, "#fff", y: middle - down / 2 + 11 + gloss / 2));
    }

    /// <summary>
    /// The borders fix the smallest height: 40 + 44 = 84 for the small button and 66 + 80 = 146 for
    /// the large one. Square and Round have no border because they are not sliced; their sizes
    /// leave faces of 160 by 160 and 120 by 120, and a radius of 60 makes the latter a circle.
    /// </summary>
    private static IEnumerable<SpriteArt> InHue(Hue hue) =>
    [
        new(Large(hue), 160, 180, Chunky(hue, 160, 180, 56)) { Border = new Margins(70, 66, 70, 80) },
        new(Small(hue), 104, 110, Chunky(hue, 104, 110, 30, lip: 10)) { Border = new Margins(44, 40, 44, 44) },
        new(Square(hue), 176, 190, Chunky(hue, 176, 190, 48)),
        new(Round(hue), 136, 146, Chunky(hue, 136, 146, 60, lip: 10)),
    ];

    /// <summary>
    /// The side is 1 for a knob on the right and -1 for one on the left; the word takes the
    /// opposite side, so ON stands at -42 and its knob at 58.
    /// </summary>
    private static string Switch(Hue hue, string word, int side) =>
        Box(208, 88, 44, hue.Dark, Edge()) + Box(196, 70, 35, hue.Base, y: 5)
        + Svg.Place(Svg.Lettering(word, 38, "#fff", hue.Dark), -side * 42, 2)
        + CloseShadowed(Disc(side * 58, -2, 44, Palette.Cream, Edge())) + Disc(side * 58, -2, 26, "#f3d9a4");
}
