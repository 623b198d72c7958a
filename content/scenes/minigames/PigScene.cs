using static Kestovan.Content.MiniGameScene;

namespace Kestovan.Content;

/// <summary>The pig game's scene and the template of each stage.</summary>
public sealed class PigScene : IContentSource
{
    /// <summary>A little less than its two squares, so that pigs in neighbouring lanes pass each other.</summary>
    private static readonly Vector2 PigSize = new(0.76f, 1.8f);

    /// <summary>Where the meadow goes out of sight: at the sides of the screen, and under the orchards.</summary>
    private static readonly Vector2 Visible = new(5.4f, 6.7f);

    public void AddTo(Catalog catalog)
    {
        catalog.Scene(Root("PigGame", new PigGameClickManager()));
        foreach (var stage in LevelFiles.In(catalog.PathOf(PigStage.Folder)).Select(PigStage.Read))
            catalog.Template(Template(stage));
    }

    private static Node Template(PigStage stage)
    {
        // A pig goes when its snout reaches a border, so the borders lie a pig's length out of sight.
        var reach = Visible + new Vector2(PigSize.Y * stage.SquareSize + 0.5f);
        var pigs = stage.Pigs.Select((pig, i) => Pig(pig, PigArt.Coats[i % PigArt.Coats.Length]).Scaled(stage.SquareSize));
        return new Node(stage.Name).With(new PigGameManage()).With(
            Picture("Background", "Pig_Meadow", -1),
            Picture("UpperOrchard", "Pig_Orchard", 3).At(0, 8),
            Picture("LowerOrchard", "Pig_Orchard", 3).At(0, -8).Turned(180),
            Border("Left", -reach.X, 0).Turned(90),
            Border("Right", reach.X, 0).Turned(90),
            Border("Top", 0, reach.Y),
            Border("Down", 0, -reach.Y),
            new Node("PigList").With(pigs));
    }

    private static Node Pig(StagePig pig, PigCoat coat) =>
        new Node(pig.NodeName).At(pig.At).Turned(Planar.AngleOf(pig.Heading) - 90)
            .With(new PigPrefabs(), new BoxCollider { Size = PigSize, IsTrigger = true })
            .With(
                new Node("SkeletonAnimation").With(new SkeletonRenderer { Skeleton = PigSkeleton.Name, Skin = coat.Name }),
                Picture("Star", "Pig_Stars", 2).At(0, 0.85f).Scaled(0));

    private static Node Border(string name, float x, float y) =>
        new Node(name).At(x, y).With(new BoxCollider { Size = new Vector2(24, 1), IsTrigger = true });
}
