/*
 * Assembles the beaver as a Role out of SVG strings, one for each body part. Within a part, later
 * pieces are painted over earlier ones, so the order of the additions matters. Screwdriver stands
 * above Role because static fields are initialised from top to bottom.
 */
using static Kestovan.Content.RoleShapes;

namespace Kestovan.Content;

/// <summary>The builder, in hard hat and overalls.</summary>
public static class Beaver
{
    private const string Fur = "#c67d3f";
    private const string DarkFur = "#7a4420";

    /// <summary>
    /// The handle runs from y = 36 to -42, so the origin lies inside the grip.
    /// </summary>
    private static readonly string Screwdriver = Rod("M0-50V-118", "#cfd9e6", 9) + Shape("M-8-146H8L14-118 6-106H-6L-14-118Z", "#e8eef6")
        + Rod("M0 36V-42", Palette.Red.Base, 26) + Line("M-4-24V-44", Palette.Red.Light);

    /// <summary>
    /// Several pieces hide the ends of others: the button at y = 120 covers the strap's end at 116,
    /// the muzzle covers the top of the teeth, and the hat's brim covers the lower edge of its
    /// dome.
    /// </summary>
    public static readonly Role Role = new(nameof(Beaver))
    {
        Tail = Marked("tail", "M92 214C80 150 170 62 236 82C290 110 236 236 140 250Q100 250 92 214Z", DarkFur,
            Line("M130 130l90 90M165 98l84 84M205 80l60 60M130 230L255 105M175 245l90-90M110 190L225 75", "#5e3315", 5)),
        ToolArm = Holding(Screwdriver, Fur, Fur),
        FreeArm = Resting(Fur, Fur),
        Body = Dressed(Palette.Blue.Fill, Pair(Line("M66 40V116", Palette.Blue.Dark, 24) + Spot(66, 120, 13, 13, Palette.Yellow.Light))
            + Patch("M-42 140H42V180Q42 204 18 204H-18Q-42 204-42 180Z", Palette.Blue.Dark) + Line("M-28 155H28", Palette.Blue.Light, 5)),
        Foot = Paw(DarkFur),
        Ear = Oval(135, -130, 36, 36, "#a9622c") + Spot(139, -132, 16, 16, DarkFur),
        Head = Marked("head", RoundHead, "#b46c32", Spot(0, -72, 162, 134, Fur))
            + Shape("M-28 10H28V54Q28 66 16 66H-16Q-28 66-28 54Z", "#fff") + Line("M0 20V62", width: 5)
            + Shape("M0-28C-40-48-84-24-72 4S-14 34 0 14C14 34 60 32 72 4S40-48 0-28Z", "#ffe3b8")
            + Spot(0, -30, 27, 18, Palette.Ink) + Spot(-8, -37, 9, 4, "#a8795a") + Cheeks(),
        Hat = Shape("M-118-140C-118-275 118-275 118-140Z", Palette.Yellow.Fill) + Line("M-88-172Q-78-204-46-216", "#fff6c9", 11)
            + Rod("M0-238V-150", Palette.Yellow.Light, 34) + Rod("M-129-135H129", Palette.Yellow.Base, 25),
    };
}
