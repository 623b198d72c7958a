/*
 * Defines the parts that a figure is cut into, with the joint, area and parent of each and a
 * function that picks its drawing from a role. RoleArt turns them into sprites and stills,
 * RoleSkeleton into bones and skins, and RoleClips moves them by name. The list All gives the
 * layering, which differs from the parent order: the tail hangs on the trunk but is drawn before
 * it.
 */
namespace Kestovan.Content;

/// <summary>A cut-out part that every role has. All measures are in the figure's frame: origin at its centre, y down.</summary>
/// <param name="Joint">The point that the part turns about.</param>
/// <param name="Min">The top left of the area that the part may cover.</param>
/// <param name="Max">The bottom right of that area.</param>
public sealed record RoleBone(string Name, RoleBone? Parent, Vector2 Joint, Vector2 Min, Vector2 Max, Func<Role, string> Drawing)
{
    /// <summary>
    /// Static fields are set from top to bottom, so a parent has to stand above its children and
    /// the list All below the bones. A bone moved above its parent would get null and become a
    /// root.
    /// </summary>
    public static readonly RoleBone Shadow = new("shadow", null, new(0, 264), new(-196, 232), new(196, 296), _ => RoleShapes.Shadow);
    public static readonly RoleBone Trunk = new("trunk", null, new(0, 245), new(-140, 0), new(140, 266), role => role.Body);
    public static readonly RoleBone Tail = new("tail", Trunk, new(90, 205), new(60, 30), new(290, 270), role => role.Tail);
    public static readonly RoleBone ToolArm = new("toolArm", Trunk, new(-95, 100), new(-300, -170), new(-55, 145), role => role.ToolArm);
    public static readonly RoleBone FreeArm = new("freeArm", Trunk, new(95, 100), new(55, 55), new(225, 200), role => role.FreeArm);
    /// <summary>
    /// The joint and area are the right foot's with x negated, written out by hand, so a change to
    /// one foot has to be made to the other. The ears work the same way.
    /// </summary>
    public static readonly RoleBone LeftFoot =
        new("leftFoot", null, new(-68, 246), new(-142, 212), new(0, 282), role => Mirror(role.Foot));
    public static readonly RoleBone RightFoot = new("rightFoot", null, new(68, 246), new(0, 212), new(142, 282), role => role.Foot);
    public static readonly RoleBone Head = new("head", Trunk, new(0, 60), new(-200, -200), new(200, 96), role => role.Head);
    public static readonly RoleBone LeftEar =
        new("leftEar", Head, new(-110, -120), new(-196, -280), new(-30, -70), role => Mirror(role.Ear));
    public static readonly RoleBone RightEar = new("rightEar", Head, new(110, -120), new(30, -280), new(196, -70), role => role.Ear);
    public static readonly RoleBone Eyes = new("eyes", Head, new(0, -76), new(-125, -120), new(125, -40), role => role.Eyes.Open);
    /// <summary>
    /// Shares its joint and area with Eyes, so that a clip can swap the two by alpha without a
    /// shift.
    /// </summary>
    public static readonly RoleBone HappyEyes =
        new("happyEyes", Head, new(0, -76), new(-125, -120), new(125, -40), role => role.Eyes.Happy);
    public static readonly RoleBone Hat = new("hat", Head, new(0, -140), new(-170, -292), new(170, -104), role => role.Hat);

    /// <summary>From back to front.</summary>
    public static readonly IReadOnlyList<RoleBone> All =
        [Shadow, Tail, ToolArm, FreeArm, Trunk, LeftFoot, RightFoot, LeftEar, RightEar, Head, Eyes, HappyEyes, Hat];

    public string SpriteName(Role role) => $"Role_{role.Name}_{Name}";

    public SpriteArt Sprite(Role role)
    {
        // The drawing is moved so that the middle of its area falls on the sprite's centre, and
        // the joint is measured from there. The trunk covers (-140, 0) to (140, 266): its size is
        // 280 by 266, its centre (0, 133) and its origin (0, 245) - (0, 133) = (0, 112).
        var (size, centre) = (Max - Min, (Min + Max) / 2);
        return new SpriteArt(SpriteName(role), size.X, size.Y, Svg.Place(Drawing(role), -centre.X, -centre.Y))
        {
            Origin = Joint - centre,
            Density = 1.2f,
        };
    }

    /// <summary>
    /// An empty drawing has to stay empty. Wrapped in a group it would pass the tests for a missing
    /// part, and a role without ears would get a blank sprite.
    /// </summary>
    private static string Mirror(string drawing) => drawing == "" ? "" : RoleShapes.Mirror(drawing);
}
