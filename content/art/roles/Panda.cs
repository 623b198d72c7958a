/*
 * Describes the panda as a Role made of SVG strings, with Brush declared first since Role's
 * initialiser reads it. Black and White colour the fur throughout, and the black limbs continue
 * into the dark band across the chest.
 */
using static Kestovan.Content.RoleShapes;

namespace Kestovan.Content;

/// <summary>The painter, in a beret and a spattered apron.</summary>
public static class Panda
{
    private const string Black = "#45424f";
    private const string White = "#fffdf8";

    /// <summary>
    /// The metal collar is painted last: it spans y = -82 to -52 and so covers the lower edge of
    /// the bristles at -78.
    /// </summary>
    private static readonly string Brush = Rod("M0 40V-50", "#e9b873", 16)
        + Marked("bristles", "M-28-78L-34-140Q0-152 34-140L28-78Z", "#ffe3b8",
            Patch("M-40-160H40V-112Q24-96 14-114Q2-90-10-112Q-24-102-40-116Z", Palette.Pink.Base))
        + Shape("M-30-82H30V-62Q30-52 18-52H-18Q-30-52-30-62Z", Palette.Steel);

    /// <summary>
    /// The body is layered from fur to straps to apron to paint spots. The straps run down to y =
    /// 110, 6 pixels beneath the apron's top edge at 104. On the head, the dark patches must come
    /// before the whites of the eyes, or they would cover them.
    /// </summary>
    public static readonly Role Role = new(nameof(Panda))
    {
        Tail = Oval(126, 208, 30, 30, White),
        ToolArm = Holding(Brush, Black, Black),
        FreeArm = Resting(Black, Black),
        Body = Dressed(White, Patch("M-130 0H130V136Q0 100-130 136Z", Black) + Pair(Line("M50 60V110", Palette.Green.Light, 14))
            + Shape("M-58 104H58Q62 150 96 164V270H-96V164Q-62 150-58 104Z", Palette.Green.Fill)
            + Spot(-30, 150, 15, 12, Palette.Yellow.Light) + Spot(34, 178, 18, 14, Palette.Pink.Light) + Spot(-20, 204, 11, 10, "#fff")
            + Spot(24, 134, 8, 8, Palette.Blue.Base)),
        Foot = Paw(Black),
        Ear = Oval(124, -156, 48, 48, Black) + Spot(128, -160, 22, 22, "#6a6678"),
        Head = Marked("head", RoundHead, "#e9e3e0", Spot(0, -72, 162, 134, White))
            + Pair(Spot(72, -70, 43, 54, Black, -28) + Spot(66, -76, 27, 31, "#fff"))
            + Grin(18) + Line("M0-14V10M-36 6Q-18 28 0 10Q18 28 36 6") + Spot(0, -18, 24, 15, Palette.Ink) + Spot(-7, -24, 7, 3, "#a8795a")
            + Cheeks(112, 0),
        Hat = Svg.Place(Rod("M0-44L6-66", Palette.Red.Base, 9) + Rod("M-66 26Q0 12 66 26", Palette.Red.Dark, 16)
            + Shape("M-106-2C-100-62 100-62 106-2C104 34 50 10 0 10S-104 34-106-2Z", Palette.Red.Fill)
            + Line("M-70-16Q-50-30-22-32", "#ffb3a8", 9), -14, -196, 1, -9),
    };
}
