/*
 * Holds the SVG drawings of a level's small pieces and registers them, with a few effect and
 * tutorial pictures, as the "level-pieces" sprites. The lock, bomb, badge and key are kept as
 * plain strings because LevelPicture places the same drawings straight into its picture of a
 * level. AddTo wraps them as sprites, so a change to one of these strings shows in both places.
 */
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>The small pictures of a screw level: locks, the key, the bomb object, and what its effects and tutorials show.</summary>
public sealed class PieceArt : IContentSource
{
    public const string PadlockSprite = "Level_Padlock";
    public const string KeySprite = "Level_Key";
    public const string BombSprite = "Level_Bomb";
    public const string VideoOffer = "Level_VideoOffer";
    public const string Highlight = "Level_Highlight";
    public const string Ring = "Level_Ring";
    public const string Puff = "Level_Puff";
    public const string Tool = "Level_Screwdriver";
    public const string PlateShadow = "Level_PlateShadow";
    public const string Lesson = "Level_Lesson";

    public static readonly string Padlock = Svg.Place(ItemArt.Padlock, 0, 2, 0.42f);

    public static readonly string Bomb = Svg.Place(ItemArt.Bomb, 8, -11, 0.56f);

    /// <summary>Lies over a hole that a video opens.</summary>
    public static readonly string VideoBadge =
        Disc(0, 0, 41, "none", Edge(Palette.Purple.Dark, 5) + "stroke-dasharray='9 12.5'") + Line("M-13 0h26M0-13v26", Palette.Cream, 9)
        + Svg.Place(ItemArt.Video, 31, -31, 0.28f);

    /// <summary>
    /// The last subpath is a circle of radius 9 inside the round end of the key, and the even-odd
    /// rule leaves it unpainted as the key's eye.
    /// </summary>
    public static readonly string Key = Svg.Place(
        Figure("M-5-8H46a5 5 0 0 1 5 5V24H39V12H32V20H21V8H-5A24 24 0 1 1-5-8ZM-38 0a9 9 0 1 0 18 0a9 9 0 1 0-18 0Z",
            Palette.Yellow.Fill, Edge(width: 5) + "fill-rule='evenodd'") + Line("M-41-11a17 17 0 0 1 22-4M2-2H42", "#fff6c9", 4),
        0, 0, turn: -40);

    public void AddTo(Catalog catalog)
    {
        // The outer discs reach 30 + 27 = 57 from the centre, just inside the sprite's half width
        // of 60.
        var puff = Disc(0, 0, 40, "#fff") + Around(5, Disc(0, 30, 27, "#fff"));
        // The sprite of 1080 by 1340 leaves margins of 48 and 52 round the box, more than three
        // deviations of the blur (42), so the soft edge is not visibly cut.
        var shadow = $"""<filter id="soft"><feGaussianBlur stdDeviation="14"/></filter>""" +
            Box(984, 1236, 76, "#2b1408", "fill-opacity='.45' filter='url(#soft)'");
        var lesson = Svg.Place(Svg.Lettering("Tap a screw,", 62), 0, -40) + Svg.Place(Svg.Lettering("then an empty hole!", 62), 0, 36);
        // CloseShadowed is applied here and not in the fields, so LevelPicture draws them without
        // it. Highlight lays a yellow ring 8 wide over an ink ring 14 wide, which leaves 3 of ink
        // on either side.
        catalog.Sprites("level-pieces",
        [
            new SpriteArt(PadlockSprite, 80, 96, CloseShadowed(Padlock)) { Density = 1.5f },
            new SpriteArt(KeySprite, 130, 130, CloseShadowed(Key)) { Density = 1.5f },
            new SpriteArt(BombSprite, 130, 140, CloseShadowed(Bomb)) { Density = 1.5f },
            new SpriteArt(VideoOffer, 120, 120, VideoBadge) { Density = 1.5f },
            new SpriteArt(Highlight, 116, 116, Disc(0, 2, 47, "none", Edge(Palette.Ink, 14)) + Disc(0, 2, 47, "none", Edge(Palette.Yellow.Light, 8))),
            new SpriteArt(Ring, 128, 128, Disc(0, 0, 58, "none", Edge("#fff", 8))) { Density = 2 },
            new SpriteArt(Puff, 120, 120, puff),
            new SpriteArt(Tool, 200, 200, ItemArt.Screwdriver) { Origin = new Vector2(-74, 74) },
            new SpriteArt(PlateShadow, 1080, 1340, shadow) { Density = 0.2f },
            new SpriteArt(Lesson, 700, 170, lesson) { Density = 1.2f },
            new SpriteArt("Battle_Img_Mask", 16, 16, Box(16, 16, 0, "#140a1e", "fill-opacity='.7'")),
        ]);
    }
}
