/*
 * Describes the frog as a Role made of SVG strings, with a cape in the Tail slot and no Ear. Its
 * eyes sit on bulges of the head outline, so the head, the eyeballs and the Eyes setting have to
 * move together.
 */
using static Kestovan.Content.RoleShapes;

namespace Kestovan.Content;

/// <summary>The prince of the pond, whose sceptre is a screw.</summary>
public static class Frog
{
    private const string Skin = "#7fd348";
    private const string Belly = "#eaf9b8";

    /// <summary>
    /// The knob's lower edge, -104 + 34 = -70, overlaps the staff, which reaches -80. This field
    /// must stay above Role, which reads it while the class initialises.
    /// </summary>
    private static readonly string Sceptre = Rod("M0 44V-80", Palette.Yellow.Base, 13) + Line("M-12-40l24-7M-12-56l24-7", width: 6)
        + Oval(0, -104, 34, 34, Palette.Steel) + Line("M-12-116L12-92M12-116L-12-92", Palette.Slate, 8);

    /// <summary>
    /// In "Eyes = Eyes(84)" the left side is Role's member and the right side a function from
    /// RoleShapes. The crown is drawn around its own base and then placed, so its position, size
    /// and tilt can be changed without touching the path.
    /// </summary>
    public static readonly Role Role = new(nameof(Frog))
    {
        Tail = Marked("cape", "M80 60Q190 110 232 222Q160 262 70 240Z", Palette.Red.Fill, Line("M70 240Q160 262 232 222", "#fff", 44)),
        ToolArm = Holding(Sceptre, Skin, Skin),
        FreeArm = Resting(Skin, Skin),
        Body = Dressed(Skin, Spot(0, 164, 84, 92, Belly) + Line("M-40 176Q0 188 40 176M-32 206Q0 216 32 206", "#c3e486", 6))
            + Pair(Shape("M0 104L54 82Q66 108 54 132Z", Palette.Red.Fill)) + Oval(0, 106, 16, 16, Palette.Yellow.Fill),
        Foot = Shape(
            "M14 250C20 216 90 216 122 236C142 244 134 262 114 258C118 278 90 280 82 266C72 282 44 280 46 264Q16 272 14 250Z", Skin),
        Head = Marked("head", "M-26-116Q0-120 26-116C48-176 168-166 156-68C214 20 130 82 0 82S-214 20-156-68C-168-166-48-176-26-116Z",
                Skin, Patch("M-200 20Q0 50 200 20V90H-200Z", Belly))
            + Pair(Oval(88, -84, 44, 46, "#fff") + Spot(15, -32, 5, 6, Palette.Ink))
            + Marked("mouth", "M-70 2Q0 16 70 2C56 70-56 70-70 2Z", "#8c2a26", Spot(0, 54, 36, 22, "#ff8f8f"))
            + Pair(Spot(126, -8, 24, 15, "#ffa89a")),
        Eyes = Eyes(84),
        Hat = Svg.Place(Shape("M-48 0L-68-84-30-54 0-104 30-54 68-84 48 0Q0 12-48 0Z", Palette.Yellow.Fill)
            + Pair(Oval(68, -88, 11, 11, "#fff")) + Oval(0, -108, 12, 12, "#fff") + Oval(0, -28, 13, 15, Palette.Red.Fill),
            2, -116, 1.1f, 5),
    };
}
