/*
 * Turns each stage file of the rings game into a template and the sprites that it shows. A ring's
 * node carries its band as a collider, a wider circle for taps, the chick, and a clasp for each
 * ring that it holds. Bands and clasps sit on two layers, the one pair that the scene lets meet.
 * Sprites draws what Ring and Clasp place, and SpriteOf gives both sides the same names.
 */
using static Kestovan.Content.MiniGameScene;

namespace Kestovan.Content;

/// <summary>The rings game's scene, and each stage's template, sprites and answer picture.</summary>
public sealed class RingsScene : IContentSource
{
    private const float Unit = Measures.PixelsPerUnit;
    private const float HalfBand = RingArt.Thickness / 2 / Unit;
    private const string BandLayer = "Ring";
    private const string ClaspLayer = "Clasp";

    public void AddTo(Catalog catalog)
    {
        catalog.Scene(Root("RingsGame", new RingsGameControl())
            .With(new CollisionRules { Meetings = [[BandLayer, ClaspLayer]] })
            .With(Picture("Background", "Rings_Sky", -1)));

        foreach (var stage in LevelFiles.In(catalog.PathOf(RingsStage.Folder)).Select(RingsStage.Read))
        {
            var rings = new Node("Rings").Scaled(stage.Zoom).With(new GameRingsNum()).With(stage.Rings.Select(ring => Ring(stage, ring)));
            catalog.Template(new Node(stage.Name).With(rings));
            catalog.Sprites("rings", stage.Rings.SelectMany(ring => Sprites(stage, ring)));
            catalog.Sprites("answer-" + stage.Name, [RingsAnswer.Of(stage)]);
        }
    }

    private static Node Ring(RingsStage stage, StageRing ring)
    {
        var chick = new SkeletonRenderer { Skeleton = ChickSkeleton.Name, Animation = "idle", SortingOrder = 2 };
        // The shapes are made with the gap at 0 degrees and the node's turn brings it into place.
        // Children turn along, so a clasp at 90 degrees on a ring whose gap is at 30 is placed at
        // 60.
        return new Node(ring.NodeName) { Layer = BandLayer }.At(ring.At).Turned(ring.Gap)
            .With(new RingsDo { _skeleton = chick }, new SpriteRenderer { Sprite = SpriteOf(stage, ring) })
            .With(new PolygonCollider { Shape = Band(ring.Radius), IsTrigger = true })
            .With(
                new Node("Click") { Tag = "Rings_Click" }.With(new CircleCollider { Radius = ring.Radius + 0.35f, IsTrigger = true }),
                // The chick sits upright at the start, and turns with its ring.
                new Node("Chick").Scaled(ring.Radius * 0.88f).Turned(-ring.Gap).With(chick))
            .With(stage.ClaspsOf(ring).Select(clasp => Clasp(clasp, clasp.Direction - ring.Gap, SpriteOf(stage, ring, clasp))));
    }

    /// <summary>The held band runs between two jaws, with so little play that the holder cannot turn more than a few degrees.</summary>
    private static Node Clasp(Clasp clasp, float direction, string sprite)
    {
        var width = RingArt.ClaspSize.Y / Unit - 0.06f;
        Node Part(string name, float x, float depth, Behaviour role) => new Node(name) { Layer = ClaspLayer }
            .At(x, 0).With(role, new BoxCollider { Size = new Vector2(depth, width), IsTrigger = true });

        // Turned this way, the node's x axis points away from the holder's centre, so the near jaw
        // lies at negative x. Each jaw's inner face is 0.11 - 0.1 / 2 = 0.06 from the band's edge,
        // which is the play on either side.
        return Part("Clasp_" + clasp.Holds, 0, 2 * HalfBand, new LockParent())
            .At(Planar.Direction(direction) * clasp.Reach).Turned(direction)
            .With(new SpriteRenderer { Sprite = sprite, SortingOrder = 1 })
            .With(Part("NearJaw", -HalfBand - 0.11f, 0.1f, new LockRingsDo()), Part("FarJaw", HalfBand + 0.11f, 0.1f, new LockRingsDo()));
    }

    /// <summary>It stops short of the tips of the picture's round ends, so that a ring that looks free is free.</summary>
    private static Outline Band(float radius)
    {
        const int Steps = 24;
        // The round end's share of the arc is turned into an angle: with a half band of 0.2 and a
        // radius of 2 it is 0.07 radians, so the shape goes on for about 4 degrees into the gap.
        var halfGap = RingArt.HalfGap - float.RadiansToDegrees(0.7f * HalfBand / radius);
        var ways = Enumerable.Range(0, Steps + 1).Select(step => Planar.Direction(float.Lerp(halfGap, 360 - halfGap, (float)step / Steps)));
        var (outer, inner) = (radius + HalfBand, radius - HalfBand);
        // Out along the outer edge and back along the inner one, 25 corners each; without the
        // reversal the outline would cross itself.
        return new Outline([.. ways.Select(way => way * outer), .. ways.Reverse().Select(way => way * inner)], []);
    }

    private static IEnumerable<SpriteArt> Sprites(RingsStage stage, StageRing ring)
    {
        // The band reaches half its thickness beyond the radius on both sides, and 5 pixels stay
        // free around it.
        var (side, density) = (2 * ring.Radius * Unit + RingArt.Thickness + 10, 1.25f * stage.Zoom);
        yield return new SpriteArt(SpriteOf(stage, ring), side, side, RingArt.Band(ring.Hue, ring.Radius * Unit)) { Density = density };
        foreach (var clasp in stage.ClaspsOf(ring))
        {
            // The picture is centred on the clasp, so it is two arms wide to reach back to the
            // holder's band: with radius 2 and reach 3 it spans 2 to 4 units from the ring's
            // centre.
            var arm = (clasp.Reach - ring.Radius) * Unit;
            yield return new SpriteArt(SpriteOf(stage, ring, clasp), 2 * arm, 52, RingArt.Clasp(ring.Hue, arm)) { Density = density };
        }
    }

    private static string SpriteOf(RingsStage stage, StageRing ring, Clasp? clasp = null) => $"{stage.Name}_{ring.NodeName}{clasp?.Holds}";
}
