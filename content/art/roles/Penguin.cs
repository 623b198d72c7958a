/*
 * Describes the penguin as a Role made of SVG strings, with flippers drawn as shapes of its own
 * where the other roles call Holding and Resting. Navy joins body, head and flippers, so these
 * parts have to keep the same colour.
 */
using static Kestovan.Content.RoleShapes;

namespace Kestovan.Content;

/// <summary>The carpenter from the cold, in a bobble hat and a scarf.</summary>
public static class Penguin
{
    private const string Navy = "#3f5687";
    private const string White = "#fffdf8";

    /// <summary>
    /// The shaft reaches y = -90, 8 pixels into the head, whose lower edge is at -82.
    /// </summary>
    private static readonly string Hammer = Rod("M0 40V-90", "#e9b873", 16)
        + Shape("M-52-128H-26V-122H16Q46-120 56-88Q34-100 16-88H-26V-82H-52Z", Palette.Steel);

    /// <summary>
    /// The flipper follows the hammer and so covers its handle. The scarf is painted after its
    /// fringe, which then hangs from beneath it, and the hat's white band hides the edge of the
    /// knitted dome before the ribs go on top.
    /// </summary>
    public static readonly Role Role = new(nameof(Penguin))
    {
        Tail = Shape("M96 180Q140 210 176 204Q160 250 84 236Z", Navy),
        ToolArm = Svg.Place(Hammer, -200, 14, 1, -14) + Shape("M-84 72Q-150 6-226-6Q-216 84-96 132Z", Navy),
        FreeArm = Shape("M88 70Q178 86 212 168Q130 174 84 130Z", Navy),
        Body = Dressed(Navy, Spot(0, 160, 92, 100, White))
            + Marked("fringe", "M34 90H82L92 186H40Z", Palette.Red.Base, Line("M30 136H100M30 162H100", White, 10))
            + Rod("M-92 66Q0 122 92 66", Palette.Red.Base, 30),
        Foot = Shape("M14 256C14 214 100 212 130 254Q118 272 98 264Q76 280 56 266Q26 278 14 256Z", Palette.Orange.Fill),
        Head = Marked("head", RoundHead, Navy, Pair(Spot(58, -44, 76, 80, White)) + Spot(0, 14, 112, 62, White))
            + Shape("M-26-12Q0 44 26-12Z", Palette.Orange.Base) + Shape("M-42-20Q0-62 42-20Q0 12-42-20Z", Palette.Yellow.Fill)
            + Cheeks(96, -20),
        Eyes = Eyes(60),
        Hat = Marked("knit", "M-120-146C-112-262 112-262 120-146Z", Palette.Purple.Fill,
                Line("M-110-186l22-16 22 14 22-18 22 16 22-18 22 18 22-16 22 18 22-14 22 16", White, 8))
            + Rod("M-122-134Q0-176 122-134", White, 30) + Line("M-90-151v16M-46-160v16M0-163v16M46-160v16M90-151v16", "#d9cdee", 6)
            + Oval(0, -254, 30, 28, White),
    };
}
