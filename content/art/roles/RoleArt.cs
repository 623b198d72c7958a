/*
 * Draws each role's cut-out parts, its still and its three shop icons out of the bones in
 * RoleBone. A still is the parts' drawings joined in the order of RoleBone.All, so that list
 * decides what covers what here too. RoleSkeleton names the same part sprites in its skins.
 */
using System.Text.RegularExpressions;

namespace Kestovan.Content;

/// <summary>The roles' sprites: the cut-out parts, a still of the whole figure, and the pictures in the shop.</summary>
public sealed class RoleArt : IContentSource
{
    public void AddTo(Catalog catalog)
    {
        foreach (var role in Role.All)
        {
            // A part with an empty drawing gets no sprite. RoleSkeleton.Skin makes the same test,
            // and the two must agree, or a skin would name a sprite that is not there.
            catalog.Sprites($"role-{role.Name}", RoleBone.All.Where(bone => bone.Drawing(role) != "").Select(bone => bone.Sprite(role)));
            catalog.Sprites($"still-{role.Name}", [new SpriteArt($"Role_{role.Name}", 600, 600, Still(role, RoleBone.Eyes))]);
            catalog.Sprites("role-icons",
            [
                Icon($"Shop_{role.Name}", Still(role, RoleBone.Eyes)),
                Icon($"Shop_{role.Name}_Await", Still(role, RoleBone.HappyEyes)),
                Icon($"Shop_{role.Name}_Locked", Silhouette(Still(role, RoleBone.Eyes))),
            ]);
        }
    }

    private static SpriteArt Icon(string name, string figure) => new(name, 300, 300, Svg.Place(figure, 0, 0, 0.5f)) { Density = 1.2f };

    /// <summary>
    /// Only values that begin with # or url are replaced, so fill="none" stays hollow and clip
    /// paths keep their references.
    /// </summary>
    private static string Silhouette(string figure) =>
        Regex.Replace(figure, """(?<=(fill|stroke)=")(#|url)[^"]+""", Palette.Grey.Dark);

    public static string Still(Role role, RoleBone eyes)
    {
        // Both pairs of eyes lie in the same place, so one has to be left out.
        var otherEyes = eyes == RoleBone.Eyes ? RoleBone.HappyEyes : RoleBone.Eyes;
        return string.Concat(RoleBone.All.Where(bone => bone != otherEyes).Select(bone => bone.Drawing(role)));
    }
}
