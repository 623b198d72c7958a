/*
 * Draws two posters and a cog for sample advertisements, split over a video sheet and an
 * interstitial sheet. Poster supplies the background, rays and frame, and each scene adds a role's
 * still, its wares and the lettering. The figures come from RoleArt.Still, so a change to a role
 * shows up here too.
 */
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>The made-up advertisements that the SDK stand-in shows.</summary>
public sealed class SampleAdArt : IContentSource
{
    public const string ToolShop = "Ad_ToolShop";
    public const string IcePops = "Ad_IcePops";
    public const string Cog = "Ad_Cog";
    public const float Width = 860;
    public const float Height = 960;

    public void AddTo(Catalog catalog)
    {
        catalog.Sprites("ad-video", [new(ToolShop, Width, Height, Poster(Palette.Teal, Workshop())), new(Cog, 220, 220, Wheel())]);
        catalog.Sprites("ad-interstitial", [new(IcePops, Width, Height, Poster(Palette.Pink, IceStand()))]);
    }

    /// <summary>
    /// The frame is 12 smaller than the sprite and its edge 12 wide, so the edge reaches exactly to
    /// 860 by 960. The rays start 90 below the centre and are 900 long, while the farthest corner
    /// is about 705 away, so they run past the frame and are clipped.
    /// </summary>
    private static string Poster(Hue hue, string scene) =>
        Clipped("frame", Box(Width - 12, Height - 12, 56, "#fff"),
            Box(Width, Height, 0, hue.Fill) + Faint(0.16f, Svg.Place(Around(14, Figure("M0 0L-100-900H100Z", "#fff")), 0, 90)) + scene)
        + Box(Width - 12, Height - 12, 56, "none", Edge("#fff", 12));

    /// <summary>
    /// The figure's ground, y 264 in its own frame, lands at 70 + 0.9 * 264, about 308, and so
    /// meets the plank placed at 312. The bench is drawn first to stay behind the tiger and the
    /// tools.
    /// </summary>
    private static string Workshop() =>
        Box(Width, 190, 0, Palette.Brown.Fill, Edge(), 400) + Box(Width, 36, 0, Palette.Pine, Edge(), 312)
        + Svg.Place(RoleArt.Still(Tiger.Role, RoleBone.HappyEyes), 0, 70, 0.9f)
        + Svg.Place(ItemArt.Screwdriver, -300, 215, 0.95f) + Svg.Place(ItemArt.Stopwatch, 305, 220, 0.85f)
        + Svg.Place(Svg.Lettering("TIGER'S TOOLS", 98, "#ffd93d"), 0, -360) + Svg.Place(Svg.Lettering("Never a screw loose!", 56), 0, 400);

    /// <summary>
    /// The snow runs to x 440 and y 500, past the poster's half size of 430 by 480, so that only
    /// its upper edge shows in the frame.
    /// </summary>
    private static string IceStand() =>
        Figure("M-440 300Q-200 230 0 280T440 270V500H-440Z", "#fff", Edge("#cfe9ff", 10))
        + Svg.Place(IcePop(Palette.Orange), -300, 20, 1, -14) + Svg.Place(IcePop(Palette.Green), 300, 20, 1, 14)
        + Svg.Place(RoleArt.Still(Penguin.Role, RoleBone.HappyEyes), 0, 70, 0.9f)
        + Svg.Place(Svg.Lettering("PENGUIN POPS", 98, "#ffd93d"), 0, -360)
        + Svg.Place(Svg.Lettering("The coolest break there is", 52, "#fff", Palette.Blue.Dark), 0, 400);

    /// <summary>
    /// The stick is drawn first so that the ice hides its top. The cream repeats the arc of the
    /// ice's dome, and the two arcs have to change together.
    /// </summary>
    private static string IcePop(Hue hue) =>
        Box(36, 120, 18, Palette.Pine, Edge(), 130) + Figure("M-68 100V-70A68 68 0 0 1 68-70V100Z", hue.Fill, Edge())
        + Figure("M-68-30V-70A68 68 0 0 1 68-70V-36Q50-6 32-34Q12 20-10-28Q-40 4-68-30Z", Palette.Cream, Edge())
        + Faint(0.5f, Line("M-40 20V74", "#fff", 12));

    /// <summary>
    /// The teeth come first, so that the disc covers their inner ends. The four small discs sit 33
    /// from the centre, midway between the hub's radius of 16 and the pale disc's 50.
    /// </summary>
    private static string Wheel() =>
        Around(8, Box(44, 50, 10, Palette.Yellow.Base, Edge(), -78)) + Disc(0, 0, 74, Palette.Yellow.Base, Edge())
        + Disc(0, 0, 50, Palette.Yellow.Light, Edge(Palette.Yellow.Dark, 5)) + Around(4, Disc(0, -33, 7, Palette.Yellow.Dark))
        + Disc(0, 0, 16, Palette.Steel, Edge());
}
