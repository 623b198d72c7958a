/*
 * Describes the fox as a Role whose parts are SVG strings, with its spanner built first because
 * Role's initialiser reads that field. Fur, Socks and White are shared between the parts, so a
 * change to one recolours the limbs, tail and head together.
 */
using static Kestovan.Content.RoleShapes;

namespace Kestovan.Content;

/// <summary>The inventor, with goggles and a spanner.</summary>
public static class Fox
{
    private const string Fur = "#ff8c3a";
    private const string Socks = "#6e3d1b";
    private const string White = "#fff6e6";

    /// <summary>
    /// The shaft ends at y = -70, inside the jaw that begins at -62, so no gap shows between them.
    /// </summary>
    private static readonly string Spanner = Rod("M0 40V-70", "#cfd9e6", 16)
        + Shape("M-14-140C-56-122-46-62 0-62S56-122 14-140V-104L0-96-14-104Z", Palette.Steel);

    /// <summary>
    /// The belt at y = 196 is 22 pixels wide and painted late, which covers the seam where the
    /// waistcoat ends at 196 and the trousers begin at 192. The glints on the goggles stay outside
    /// Pair because they slant the same way on both lenses.
    /// </summary>
    public static readonly Role Role = new(nameof(Fox))
    {
        Tail = Marked("tail", "M84 190C150 190 150 90 262 48C296 150 250 262 140 250Q96 244 84 190Z", Fur,
            Patch("M170 90L206 132 214 112 240 150 252 126 296 160V30H170Z", White)),
        ToolArm = Holding(Spanner, Fur, Socks),
        FreeArm = Resting(Fur, Socks),
        Body = Dressed(Fur, Spot(0, 130, 70, 105, White) + Pair(Shape("M36 30Q30 130 52 196H140V30Z", Palette.Teal.Fill))
            + Shape("M-140 192H140V270H-140Z", "#0f8073") + Line("M-130 196H130", Socks, 22)
            + Rod("M-10 196H10", Palette.Yellow.Light, 18)),
        Foot = Paw(Socks),
        Ear = Marked("ear", "M48-170Q90-246 152-266Q184-190 142-104Z", Fur,
            Patch("M86-160Q106-202 138-216Q152-176 132-130Z", White) + Patch("M100-250L180-214V-280Z", Socks)),
        Head = Marked("head", "M0-188C90-188 146-136 154-66L190-30 164-22 178 4C130 56 70 80 0 80S-130 56-178 4L-164-22-190-30-154-66"
                + "C-146-136-90-188 0-188Z", Fur, Pair(Patch("M-1-22C40-10 70-66 200-40V90H-1Z", White)))
            + Grin(18) + Line("M0-14V12M-40 8Q-20 30 0 12Q20 30 40 8") + Spot(0, -18, 22, 15, Palette.Ink) + Spot(-7, -24, 7, 3, "#a8795a")
            + Cheeks(112, -14),
        Hat = Rod("M-122-136Q0-186 122-136", Socks, 18)
            + Pair(Oval(47, -166, 43, 41, Palette.Yellow.Fill) + Oval(47, -166, 27, 25, "#a6e9ff"))
            + Line("M34-168l12-11M-60-168l12-11", "#fff"),
    };
}
