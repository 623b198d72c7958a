/*
 * Turns node trees, skeletons and animator controllers into catalog assets, and records beside
 * each the sprites and other assets that it names. Template and Scene go through Store, which
 * searches the behaviours of the whole tree, while Skeleton and Animator take the names straight
 * from their data. The name lists pass through Given, except the sprites of particle emitters,
 * which Store adds as they are.
 */
using System.Runtime.CompilerServices;

namespace Kestovan.Content;

/// <summary>Adds templates, scenes and animations to the catalog, each with the names that it relies on.</summary>
public static class NodeAssets
{
    /// <summary>Adds a template under the name of its root. A window's template is named after its class.</summary>
    public static void Template(this Catalog catalog, Node root, bool builtIn = false, [CallerFilePath] string source = "") =>
        catalog.Add(Store(AssetNames.Template(root.Name), root, source) with { BuiltIn = builtIn });

    public static void Scene(this Catalog catalog, Node root, [CallerFilePath] string source = "") =>
        catalog.Add(Store(AssetNames.Scene(root.Name), root, source));

    public static void Skeleton(this Catalog catalog, string name, SkeletonData skeleton, [CallerFilePath] string source = "")
    {
        // Tracks, skin keys and bone parents must all name a bone of this skeleton; OfType drops
        // the null parent of a root. With bones "body" and "arm", a track aimed at "leg" stops the
        // build, and only the first unknown name is reported.
        var named = skeleton.Clips.Values.SelectMany(clip => clip.Tracks).Select(track => track.Target)
            .Concat(skeleton.Skins.Values.SelectMany(skin => skin.Keys))
            .Concat(skeleton.Bones.Select(bone => bone.Parent).OfType<string>());
        if (named.Except(skeleton.Bones.Select(bone => bone.Name)).FirstOrDefault() is { } unknown)
            throw new ContentException(source, $"The skeleton \"{name}\" has no bone \"{unknown}\".");

        var sprites = skeleton.Skins.Values.SelectMany(skin => skin.Values).Concat(skeleton.Bones.Select(bone => bone.Sprite));
        catalog.Add(new Asset(AssetNames.Skeleton(name), source, () => AssetJson.Write(skeleton)) { NeededSprites = Given(sprites) });
    }

    public static void Animator(this Catalog catalog, string name, AnimatorController controller, [CallerFilePath] string source = "") =>
        catalog.Add(new Asset(AssetNames.Animator(name), source, () => AssetJson.Write(controller))
        {
            NeededSprites = Given(controller.Sprites?.Values.AsEnumerable() ?? []),
        });

    private static Asset Store(string address, Node root, string source)
    {
        var behaviours = root.Subtree().SelectMany(node => node.Behaviours).ToList();
        // The tree is written here and the delegate only hands the bytes back, so later changes to
        // the nodes do not reach the asset. Skeleton and Animator write their data when the
        // delegate runs.
        var bytes = TemplateFile.Write(root);
        return new Asset(address, source, () => bytes)
        {
            NeededSprites = [.. Named(Names.Sprite), .. behaviours.OfType<ParticleEmitter>().SelectMany(emitter => emitter.Style.Sprites)],
            NeededAssets =
            [
                .. Named(Names.Template).Select(AssetNames.Template),
                .. Named(Names.Skeleton).Select(AssetNames.Skeleton),
                .. Named(Names.Animator).Select(AssetNames.Animator),
            ],
        };

        // A member counts when its Names value equals the kind; a value that is not a string turns
        // null and is dropped by Given.
        List<string> Named(Names kind) => Given(
            from behaviour in behaviours
            from member in SavedMember.Of(behaviour.GetType())
            where member.Names == kind
            select member.Get(behaviour) as string);
    }

    private static List<string> Given(IEnumerable<string?> names) => [.. names.OfType<string>().Where(name => name != "")];
}
