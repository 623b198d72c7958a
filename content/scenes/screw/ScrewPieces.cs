/*
 * Builds the screws, holes, keys and bombs of a screw level as node trees, and registers two
 * templates, a bare pin and an unlocked hole. Layers decide what a part does: solid screws are on
 * the screw layer, Sensor makes triggers that feel boards and screws, and Tappable makes triggers
 * that only take taps. A screw or hole therefore needs separate colliders for its body or probe
 * and for the finger. The three drawing orders keep holes under screws and marks over both.
 */
namespace Kestovan.Content;

/// <summary>The nodes that screw levels are put together from, and the templates that a running level adds.</summary>
public sealed class ScrewPieces : IContentSource
{
    private const int HoleOrder = 0;
    private const int ScrewOrder = 10;
    private const int MarkOrder = 11;

    public void AddTo(Catalog catalog)
    {
        // Only the solid circle of a screw, with no picture, tap target or behaviour.
        catalog.Template(new Node("EmptyScrew") { Layer = ScrewScene.ScrewLayer }.With(new CircleCollider { Radius = Measures.ScrewRadius }));
        catalog.Template(Hole("NormalHole", locked: false));
    }

    public static Node Screw(string name, bool locked)
    {
        // The stem turns against the head, so that the shank stays upright while the head spins.
        var stem = new Node("Stem").With(Picture("Shank", "Img_ScrewShank01", ScrewOrder - 1));
        // The burst shows a ring at once, and the next follows after 1 / 1.4, about 0.71 seconds,
        // just when the first has ended its life of 0.7.
        var pulse = new ParticleStyle { Sprites = [PieceArt.Ring], Rate = 1.4f, Burst = 1, Life = 0.7f, Scale = 0.8f, EndScale = 1.6f, FadeOut = 1 };
        var screw = Picture(name, GameScrew.SkinNames[0], ScrewOrder).With(new CircleCollider { Radius = Measures.ScrewRadius }, new GameScrew());
        (screw.Tag, screw.Layer) = (LevelTags.Screw, ScrewScene.ScrewLayer);
        // The raised view and the highlight start hidden. The names "Stem" and "Shank" under
        // "UpView" are the path by which the clips of ScrewAnimators find them, so a change here
        // needs the same change there.
        return screw.With(
        [
            Tappable(new Node("Click"), LevelTags.ClickScrew),
            Picture("UpView", GameScrew.SkinNames[0], ScrewOrder).With(new Animator { Controller = GameScrew.SkinNames[1] }).With(stem).Hidden(),
            Picture("FlashCir", PieceArt.Highlight, ScrewOrder).With(new ParticleEmitter { Style = pulse, SortingOrder = ScrewOrder }).Hidden(),
            .. Padlock(locked),
        ]);
    }

    /// <summary>
    /// The hole's own node is the tap target; its probe is a child, because a node has one layer
    /// and the two need different ones.
    /// </summary>
    public static Node Hole(string name, bool locked) =>
        Tappable(Picture(name, GameHole.SkinName, HoleOrder), LevelTags.Hole).With(new GameHole())
            .With([Sensor("TestHole", Measures.ProbeRadius).With(new TestHole()), .. Padlock(locked)]);

    /// <summary>
    /// Without the "TestHole" probe of an ordinary hole, it does not feel what lies over it.
    /// </summary>
    public static Node LockedHole(string name) =>
        Tappable(Picture(name, GameHole.SkinName, HoleOrder), LevelTags.LockedHole).With(new GameLockedHole())
            .With(Picture("Offer", PieceArt.VideoOffer, HoleOrder));

    public static Node Key() =>
        Sensor("Key", Measures.ItemRadius).With(new SpriteRenderer { Sprite = PieceArt.KeySprite, SortingOrder = MarkOrder }, new GameKey());

    public static Node Bomb(string name)
    {
        var sparks = new ParticleStyle
        {
            Sprites = [DecorArt.Sparkle],
            Colors = [Color.Parse(Palette.Yellow.Light), Color.Parse(Palette.Orange.Base)],
            Rate = 14,
            Life = 0.4f,
            Speed = (40, 110),
            Scale = (0.25f, 0.45f),
            EndScale = 0.3f,
        };
        // Hung under the picture and not under the bomb's root, so that the sparks follow whatever
        // moves the picture.
        var fuse = new Node("Fuse").With(new ParticleEmitter { Style = sparks, SortingOrder = MarkOrder }).At(0.46f, 0.48f);
        return Sensor(name, Measures.ItemRadius).With(new BombDo()).With(Picture("Animation", PieceArt.BombSprite, MarkOrder).With(fuse));
    }

    public static Node Picture(string name, string sprite, int order) => new Node(name).With(new SpriteRenderer { Sprite = sprite, SortingOrder = order });

    /// <summary>
    /// Unlocked gives an empty array, which adds nothing when it is spread into the children.
    /// </summary>
    private static Node[] Padlock(bool locked) => locked ? [Picture("LockIcon", PieceArt.PadlockSprite, MarkOrder)] : [];

    private static Node Sensor(string name, float radius) =>
        new Node(name) { Layer = ScrewScene.SensorLayer }.With(new CircleCollider { Radius = radius, IsTrigger = true });

    /// <summary>
    /// Overwrites the node's own tag and layer, so a node that must keep its layer, like a screw,
    /// needs a child for its taps.
    /// </summary>
    private static Node Tappable(Node node, string tag)
    {
        (node.Tag, node.Layer) = (tag, ScrewScene.TapLayer);
        return node.With(new CircleCollider { Radius = Measures.TapRadius, IsTrigger = true });
    }
}
