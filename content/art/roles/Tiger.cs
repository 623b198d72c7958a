/*
 * Puts the tiger together from the helpers in RoleShapes, one drawing for each part that Role asks
 * for. Paired markings are drawn for the right side and mirrored. The apron and the face's white
 * patch may run past the body and the head, because Dressed and Marked cut them off at the edge.
 */
using static Kestovan.Content.RoleShapes;

namespace Kestovan.Content;

/// <summary>The mechanic, in a cap and with a drill.</summary>
public static class Tiger
{
    private const string Fur = "#ffa62e";
    private const string Stripe = "#5e3315";
    private const string White = "#fff6e6";
    /// <summary>
    /// Starts beside the tail's joint, (90, 205). The fur and the dashed stripes follow this same
    /// curve, and the stripes are 31 wide over fur of 30 so that no fur shows at their ends.
    /// </summary>
    private const string TailCurve = "M96 208C200 250 262 200 232 128Q220 96 246 78";

    /// <summary>
    /// Has to stand above Role, because static fields are set in order and Role would otherwise
    /// take a null drill. The turn of 14 undoes the -14 that Holding gives a tool, so the drill
    /// ends up level in the raised hand.
    /// </summary>
    private static readonly string Drill = Svg.Place(
        Rod("M0 30V-50", Palette.Slate, 24) + Rod("M-40-70H-70", "#cfd9e6", 6) + Shape("M-26-90L-48-82V-58L-26-50Z", Palette.Steel)
        + Rod("M-6-70H18", Palette.Teal.Base, 42) + Line("M10-78v16M22-78v16", Palette.Teal.Dark, 5), 0, 0, 1, 14);

    public static readonly Role Role = new(nameof(Tiger))
    {
        Tail = Rod(TailCurve, Fur, 30)
            + $"""<path d="{TailCurve}" fill="none" stroke="{Stripe}" stroke-width="31" stroke-dasharray="16 28"/>""",
        ToolArm = Holding(Drill, Fur, White),
        FreeArm = Resting(Fur, White),
        Body = Dressed(Fur, Spot(0, 80, 56, 60, White)
            + Pair(Patch("M130 96L84 116 130 126Z", Stripe) + Rod("M50 50V124", Palette.Red.Base, 14))
            + Shape("M-66 120H66Q70 160 135 160V270H-135V160Q-70 160-66 120Z", Palette.Red.Fill)
            + Pair(Spot(46, 140, 10, 10, "#fff")) + Patch("M8 152L-20 190H-2L-8 220 22 178H4Z", Palette.Yellow.Light)),
        Foot = Paw(White),
        Ear = Oval(128, -150, 44, 44, Fur) + Spot(132, -152, 22, 22, "#ffd6c2"),
        Head = Marked("head", RoundHead, Fur, Spot(0, 44, 128, 62, White)
                + Pair(Patch("M165-104L112-84 165-72ZM165-56L122-44 165-26Z", Stripe)) + Patch("M-14-140L0-84 14-140Z", Stripe))
            + Grin(22) + Shape("M0-24C-36-42-74-22-64 4S-14 32 0 12C14 32 54 30 64 4S36-42 0-24Z", White)
            + Shape("M-20-36H20L0-14Z", "#ff8f8f") + Line("M0-12V12", width: 6)
            + Pair(Spot(30, -4, 3, 3, Stripe) + Spot(44, 4, 3, 3, Stripe)) + Cheeks(102, -14),
        Hat = Oval(0, -246, 14, 10, Palette.Blue.Dark)
            + Marked("cap", "M-102-146C-108-274 108-274 102-146Z", Palette.Blue.Fill, Spot(0, -160, 60, 72, "#fff"))
            + Patch("M0-218l7 15 16 2-12 11 3 16-14-8-14 8 3-16-12-11 16-2Z", Palette.Red.Base)
            + Shape("M-108-152Q0-180 108-152Q128-122 96-126Q0-146-96-126Q-128-122-108-152Z", Palette.Blue.Dark),
    };
}
