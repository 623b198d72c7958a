/*
 * Turns the bones of RoleBone into one skeleton, with a skin of sprite names for each role and the
 * two clips of RoleClips.
 */
namespace Kestovan.Content;

/// <summary>The skeleton that all roles share, with one skin for each of them.</summary>
public sealed class RoleSkeleton : IContentSource
{
    public const string Name = "Role";

    /// <summary>
    /// Sorts parents ahead of their children. Order is the bone's index in RoleBone.All, which
    /// leads back to the RoleBone: the trunk, index 4 and depth 0, comes before the tail, index 1
    /// and depth 1. Equal depths keep their drawing order.
    /// </summary>
    public void AddTo(Catalog catalog) => catalog.Skeleton(Name, new SkeletonData(
        [.. RoleBone.All.Select(AtRest).OrderBy(bone => Depth(RoleBone.All[bone.Order]))],
        Role.All.ToDictionary(role => role.Name, Skin),
        new() { ["idle"] = RoleClips.Idle, ["cheer"] = RoleClips.Cheer }));

    private static Bone AtRest(RoleBone bone, int order)
    {
        // The drawings count y downwards and the skeleton upwards, so y is negated: the head lies
        // at 60 - 245 = -185 from the trunk and gets 185. A root is measured from the figure's
        // centre.
        var fromParent = bone.Joint - (bone.Parent?.Joint ?? Vector2.Zero);
        return new Bone(bone.Name, bone.Parent?.Name, fromParent with { Y = -fromParent.Y })
        {
            Order = order,
            Alpha = bone == RoleBone.HappyEyes ? 0 : 1,
        };
    }

    private static int Depth(RoleBone bone) => bone.Parent is null ? 0 : Depth(bone.Parent) + 1;

    private static Dictionary<string, string> Skin(Role role) =>
        RoleBone.All.Where(bone => bone.Drawing(role) != "").ToDictionary(bone => bone.Name, bone => bone.SpriteName(role));
}
