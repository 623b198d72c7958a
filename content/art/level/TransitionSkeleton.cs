/*
 * Builds the animated band shown between levels, with one clip shared by two skins. Parts draws a
 * band, title, line and emblem for each skin, and Skin maps the bones to those sprites by name.
 * The tapes and rays look the same in both skins, so their bones name a sprite directly. AddTo
 * registers the sprites and then the skeleton that refers to them.
 */
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>The band that sweeps across between two levels. Its skins announce a second stage, and the special levels.</summary>
public sealed class TransitionSkeleton : IContentSource
{
    public const string Name = "Transition";
    public const string SecondStage = "stage";
    public const string SpecialLevels = "special";
    public const string Sweep = "sweep";

    /// <summary>
    /// The clip and its slow movements stretch with this value. It has to stay above 2.2, the
    /// emblem's last fixed key, or the keys would fall out of order.
    /// </summary>
    private const float End = LevelTransition.Seconds;

    /// <summary>
    /// The entrances overlap: the band unfolds by 0.3, the title arrives from the right by 0.55,
    /// the line from the left by 0.7, and the emblem pops up by 0.85. The tapes run in opposite
    /// directions. Each is 1560 long, so even when shifted by 140 it still reaches 640 on its
    /// shorter side, past the band's 620.
    /// </summary>
    private static Clip Clip => new(End,
    [
        new("band", Channel.ScaleY, [(0, 0), (0.3f, 1)], Ease.OutBack),
        new("topTape", Channel.X, [(0, -140), (End, 140)], Ease.Linear),
        new("bottomTape", Channel.X, [(0, 140), (End, -140)], Ease.Linear),
        new("title", Channel.X, [(0.15f, 1100), (0.55f, 0)], Ease.OutBack),
        new("line", Channel.X, [(0.3f, -1100), (0.7f, 0)], Ease.OutBack),
        new("emblem", Channel.Scale, [(0.45f, 0), (0.85f, 1)], Ease.OutBack),
        new("emblem", Channel.Rotation, [(0.85f, 0), (1.2f, 6), (1.7f, -6), (2.2f, 4), (End, 0)]),
        new("rays", Channel.Alpha, [(0.45f, 0), (0.9f, 1)]),
        new("rays", Channel.Rotation, [(0, 0), (End, -70)], Ease.Linear),
    ]);

    public void AddTo(Catalog catalog)
    {
        catalog.Sprites("transitions",
        [
            new("Transition_Tape", 1560, 70, Tape()),
            .. Parts(SecondStage, Palette.Red, "STAGE 2", "Now it gets harder!", Flame()),
            .. Parts(SpecialLevels, Palette.Purple, "CHALLENGE", "On to the special levels!", Crown()),
        ]);
        // Rays and emblem have no parent, so the band's tilt and its unfolding leave them alone.
        // The tapes, title and line hang from the band and follow both.
        Bone[] bones =
        [
            new("rays", null, new Vector2(0, 330)) { Sprite = DecorArt.Rays },
            new("band", null, new Vector2(0, -110)) { Rotation = 4 },
            new("topTape", "band", new Vector2(0, 230)) { Sprite = "Transition_Tape" },
            new("bottomTape", "band", new Vector2(0, -230)) { Sprite = "Transition_Tape" },
            new("title", "band", new Vector2(0, 56)),
            new("line", "band", new Vector2(0, -100)),
            new("emblem", null, new Vector2(0, 330)),
        ];
        catalog.Skeleton(Name, new SkeletonData(
            bones, new[] { SecondStage, SpecialLevels }.ToDictionary(skin => skin, Skin), new() { [Sweep] = Clip }));
    }

    /// <summary>
    /// Bone names double as the last part of the sprite names, for example "Transition_stage_band".
    /// Renaming a bone means changing Parts and the clip too.
    /// </summary>
    private static Dictionary<string, string> Skin(string skin) =>
        new[] { "band", "title", "line", "emblem" }.ToDictionary(bone => bone, bone => $"Transition_{skin}_{bone}");

    private static IEnumerable<SpriteArt> Parts(string skin, Hue hue, string title, string line, string emblem) =>
    [
        new($"Transition_{skin}_band", 1240, 460, Box(1240, 460, 0, hue.Fill)) { Density = 0.2f },
        new($"Transition_{skin}_title", 1020, 200, Svg.Lettering(title, 156, "#fff", hue.Dark)),
        new($"Transition_{skin}_line", 940, 110, Svg.Lettering(line, 64, Palette.Yellow.Light, hue.Dark)),
        new($"Transition_{skin}_emblem", 440, 480, Shadowed(emblem)),
    ];

    /// <summary>
    /// Stripes stand 90 apart from -780 to 750. The first begins left of the tape and the last ends
    /// at 794, beyond its edge at 780, so the pattern fills the whole length.
    /// </summary>
    private static string Tape() => Box(1560, 60, 0, Palette.Yellow.Fill)
        + Repeat(18, i => Svg.Place(Figure("M0-30H44L14 30H-30Z", Palette.Ink), i * 90 - 780, 0))
        + Line("M-780-30H780M-780 30H780", Palette.Ink, 8);

    /// <summary>
    /// One outline serves both flames. At 0.66 and moved down by 52, the inner one ends at about
    /// 179, close to the outer base at 192, while its tip drops far below the outer tip.
    /// </summary>
    private static string Flame()
    {
        const string Tongue = "M10-205C20-120 84-104 100-46C114-58 122-78 122-100C176-40 190 30 168 88C140 160 76 192 0 192"
            + "C-100 192-174 128-174 40C-174-20-142-56-112-100C-104-68-92-52-76-42C-80-110-46-170 10-205Z";
        return Figure(Tongue, Palette.Orange.Fill, Edge(width: 10)) + Svg.Place(Figure(Tongue, Palette.Yellow.Light), 0, 52, 0.66f)
            + Svg.Place(ItemArt.ScrewHead, 0, 82, 1.9f);
    }

    /// <summary>
    /// The lower bar spans 115 to 177 and covers the bottom edge of the crown's outline at 130.
    /// </summary>
    private static string Crown() =>
        Figure("M-146 130L-180-80-82 0 0-140 82 0 180-80 146 130Z", Palette.Yellow.Fill, Edge(width: 10))
        + Mirrored(Disc(176, -90, 26, Palette.Red.Fill, Edge(width: 9))) + Disc(0, -152, 30, Palette.Blue.Fill, Edge(width: 9))
        + Box(330, 62, 26, Palette.Yellow.Base, Edge(width: 10), 146) + Svg.Place(ItemArt.ScrewHead, 0, 42, 1.3f)
        + Repeat(3, i => Disc((i - 1) * 100, 146, 15, Palette.Red.Fill, Edge(width: 5)));
}
