/*
 * Builds an animated gift box with one skin per wrapping colour and two clips, one for waiting and
 * one for opening. Parts draws a box and a lid for each hue, and the skins refer to those sprites
 * by name. Light, star and lid are children of the box bone, so its shaking and stretching carry
 * them along.
 */
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>The gift box at the end of a settlement bar: it hops while it waits, then shakes and throws off its lid.</summary>
public sealed class GiftSkeleton : IContentSource
{
    public const string Name = "Gift";

    private static readonly Hue[] Wrappings = [Palette.Red, Palette.Purple];

    private static Clip Idle => new(2.4f,
    [
        new("box", Channel.Rotation, [(1.6f, 0), (1.75f, 6), (1.95f, -6), (2.15f, 3), (2.3f, 0)]),
        new("lid", Channel.Y, [(1.6f, 0), (1.85f, 7), (2.1f, 0)]),
    ]);

    /// <summary>
    /// The box stops shaking at 0.34, and there the lid, light and star begin to move. The box is
    /// squashed wide at that moment (1.5 by 1), springs tall at 0.46 (1.15 by 1.45) and settles
    /// evenly at 1.25.
    /// </summary>
    private static Clip Open => new(1,
    [
        new("box", Channel.Rotation, [(0, 0), (0.07f, 12), (0.16f, -12), (0.25f, 10), (0.34f, 0)]),
        new("box", Channel.ScaleX, [(0, 1), (0.34f, 1.5f), (0.46f, 1.15f), (0.65f, 1.25f)]),
        new("box", Channel.ScaleY, [(0, 1), (0.34f, 1), (0.46f, 1.45f), (0.65f, 1.25f)]),
        new("lid", Channel.X, [(0.34f, 0), (0.8f, 52)], Ease.OutQuad),
        new("lid", Channel.Y, [(0.34f, 0), (0.6f, 80), (0.9f, 34)]),
        new("lid", Channel.Rotation, [(0.34f, 0), (0.9f, -48)], Ease.OutQuad),
        new("light", Channel.Scale, [(0.34f, 0), (0.7f, 1.1f)], Ease.OutBack),
        new("light", Channel.Alpha, [(0.3f, 0), (0.4f, 1)]),
        new("light", Channel.Rotation, [(0.34f, 0), (1, 40)], Ease.OutQuad),
        new("star", Channel.Y, [(0.36f, 0), (0.75f, 54)], Ease.OutBack),
        new("star", Channel.Alpha, [(0.34f, 0), (0.4f, 1)]),
    ]);

    public void AddTo(Catalog catalog)
    {
        catalog.Sprites("gift-box", Wrappings.SelectMany(Parts));
        Bone[] bones =
        [
            new("box", null, new Vector2(0, -52)) { Order = 2 },
            new("light", "box", new Vector2(0, 76)) { Sprite = DecorArt.Burst, Alpha = 0 },
            new("star", "box", new Vector2(-6, 44)) { Sprite = KitArt.Star, Order = 1, Scale = new Vector2(0.36f), Alpha = 0 },
            new("lid", "box", new Vector2(0, 78)) { Order = 3 },
        ];
        // These names must match the ones Parts gives its sprites, and the inner keys must match
        // bone names.
        var skins = Wrappings.ToDictionary(
            hue => hue.Name, hue => new Dictionary<string, string> { ["box"] = "Gift_Box_" + hue.Name, ["lid"] = "Gift_Lid_" + hue.Name });
        catalog.Skeleton(Name, new SkeletonData(bones, skins, new() { ["idle"] = Idle, ["open"] = Open }));
    }

    private static IEnumerable<SpriteArt> Parts(Hue hue) =>
    [
        new("Gift_Box_" + hue.Name, 108, 84, Box(96, 72, 10, hue.Fill, Edge()) + Box(24, 72, 0, Palette.Yellow.Light, Edge()))
        {
            // The box is 72 high, so 36 is its bottom edge: it tilts and stretches from its base,
            // and the lid's bone at 78 sits just above its top.
            Origin = new Vector2(0, 36),
            Density = 2,
        },
        new("Gift_Lid_" + hue.Name, 126, 110,
            Mirrored(Figure("M0-16C14-58 58-42 38-22Q26-14 0-16Z", Palette.Yellow.Fill, Edge()))
            + Box(114, 32, 9, hue.Light, Edge()) + Box(24, 32, 0, Palette.Yellow.Light, Edge())) { Density = 2 },
    ];
}
