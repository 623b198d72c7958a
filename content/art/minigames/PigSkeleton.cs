/*
 * Registers the pig with its bones, one skin for each coat and five clips. Bones without a Sprite
 * that show a part, such as Head, get their picture from the skin, while shared parts name theirs
 * directly. Clips move bones by name. The resting offsets match PigArt.Standing with y negated,
 * for example the head at -44 here and 44 there, so both places need the same change when a part
 * moves.
 */
using static Kestovan.Engine.Channel;

namespace Kestovan.Content;

/// <summary>The pig's bones and its five clips. The parts are drawn snout down, so the root turns them to run along the y axis.</summary>
public sealed class PigSkeleton : IContentSource
{
    public const string Name = "Pig";

    private static readonly Vector2 Mirror = new(-1, 1);

    /// <summary>
    /// Parents come before their children. Shadow and dust hang from Root rather than from Pig, so
    /// tracks that move or scale Pig leave them on the ground.
    /// </summary>
    private static readonly Bone[] Bones =
    [
        new("Root", null, Vector2.Zero) { Rotation = 180 },
        new("Shadow", "Root", Vector2.Zero) { Sprite = "Pig_Shadow" },
        new("DustLeft", "Root", new(-24, 90)) { Sprite = "Pig_Dust", Alpha = 0 },
        new("DustRight", "Root", new(24, 90)) { Sprite = "Pig_Dust", Alpha = 0 },
        new("Pig", "Root", Vector2.Zero),
        new("HindLeft", "Pig", new(-38, 48)) { Sprite = "Pig_Trotter" },
        new("HindRight", "Pig", new(38, 48)) { Sprite = "Pig_Trotter" },
        new("ForeLeft", "Pig", new(-38, -10)) { Sprite = "Pig_Trotter" },
        new("ForeRight", "Pig", new(38, -10)) { Sprite = "Pig_Trotter" },
        new("Body", "Pig", new(0, 20)),
        new("Tail", "Body", new(0, 48)),
        new("WingLeft", "Body", new(-14, -4)) { Sprite = "Pig_Wing", Scale = Mirror, Alpha = 0 },
        new("WingRight", "Body", new(14, -4)) { Sprite = "Pig_Wing", Alpha = 0 },
        new("Head", "Pig", new(0, -44)),
        new("EarLeft", "Head", new(-24, 25)) { Scale = Mirror },
        new("EarRight", "Head", new(24, 25)),
        new("Eyes", "Head", new(0, -2)) { Sprite = "Pig_Eyes" },
        new("DizzyEyes", "Head", new(0, -2)) { Sprite = "Pig_DizzyEyes", Alpha = 0 },
    ];

    /// <summary>
    /// The swings return to their first value at 2.4 seconds, and the ear and eye tracks end as
    /// they began, so the clip can repeat without a jump.
    /// </summary>
    private static Clip Idle => new(2.4f,
    [
        Keyframes.Swing("Body", ScaleX, 1, 1.05f, 2.4f, times: 2),
        Keyframes.Swing("Head", Rotation, -3, 3, 2.4f, times: 1),
        Keyframes.Swing("Tail", Rotation, -20, 20, 2.4f, times: 4),
        new("EarLeft", Rotation, [(0.5f, 0), (0.6f, 20), (0.75f, 0)]),
        new("Eyes", ScaleY, [(1.8f, 1), (1.88f, 0.1f), (1.96f, 1)]),
    ]);

    /// <summary>
    /// One stride: the keys fall at 0, 0.1 and 0.2 seconds. HindLeft goes -10, 22, -10 while
    /// HindRight goes 22, -10, 22, and the fore pair is opposed likewise. The dust has faded to 0
    /// by the end, which hides its return to the start.
    /// </summary>
    private static Clip Running => new(0.2f,
    [
        Keyframes.Swing("Pig", ScaleY, 0.96f, 1.08f, 0.2f),
        Keyframes.Swing("Pig", Rotation, -3, 3, 0.2f),
        Keyframes.Swing("HindLeft", Y, -10, 22, 0.2f), Keyframes.Swing("HindRight", Y, 22, -10, 0.2f),
        Keyframes.Swing("ForeLeft", Y, 12, -14, 0.2f), Keyframes.Swing("ForeRight", Y, -14, 12, 0.2f),
        Keyframes.Swing("EarLeft", Rotation, -10, -35, 0.2f), Keyframes.Swing("EarRight", Rotation, 10, 35, 0.2f),
        new("DustLeft", Y, [(0, 0), (0.2f, 70)]), new("DustLeft", Alpha, [(0, 1), (0.2f, 0)]),
        new("DustRight", Y, [(0, 20), (0.2f, 110)]), new("DustRight", Alpha, [(0, 1), (0.2f, 0)]),
    ]);

    /// <summary>
    /// Squash and stretch oppose each other: at 0.07 seconds ScaleY is down to 0.76 and ScaleX up
    /// to 1.22. The single keys exchange the two pairs of eyes at once, without a fade.
    /// </summary>
    private static Clip Knocked => new(0.8f,
    [
        new("Pig", ScaleY, [(0, 1), (0.07f, 0.76f), (0.24f, 1.04f), (0.36f, 1)]),
        new("Pig", ScaleX, [(0, 1), (0.07f, 1.22f), (0.24f, 0.96f), (0.36f, 1)]),
        new("Head", Rotation, [(0.1f, 0), (0.22f, 18), (0.38f, -15), (0.54f, 10), (0.68f, -5), (0.8f, 0)]),
        new("Eyes", Alpha, [(0, 0)]),
        new("DizzyEyes", Alpha, [(0, 1)]),
    ]);

    /// <summary>
    /// The negative Y carries the pig towards its head, which rests at y = -44. Its fade starts at
    /// 0.95 seconds, after the shadow has gone at 0.8.
    /// </summary>
    private static Clip Flying => new(1.3f,
    [
        new("WingLeft", Alpha, [(0, 0), (0.1f, 1)]), Keyframes.Swing("WingLeft", ScaleX, 0.45f, 1.1f, 1.3f, times: 6),
        new("WingRight", Alpha, [(0, 0), (0.1f, 1)]), Keyframes.Swing("WingRight", ScaleX, 0.45f, 1.1f, 1.3f, times: 6),
        new("Pig", Scale, [(0.1f, 1), (1.3f, 2.3f)]),
        new("Pig", Y, [(0.4f, 0), (1.3f, -380)], Ease.InQuad),
        new("Pig", Alpha, [(0.95f, 1), (1.3f, 0)]),
        new("Shadow", Alpha, [(0.1f, 1), (0.8f, 0)]),
    ]);

    private static Clip Back => new(0.3f,
    [
        new("Pig", Scale, [(0, 1.9f), (0.2f, 0.9f), (0.3f, 1)]),
        new("Root", Alpha, [(0, 0), (0.12f, 1)]),
    ]);

    /// <summary>
    /// ToDictionary throws if two coats have the same name.
    /// </summary>
    public void AddTo(Catalog catalog) => catalog.Skeleton(Name, new SkeletonData(
        Bones,
        PigArt.Coats.ToDictionary(coat => coat.Name, Skin),
        new() { ["Idle"] = Idle, ["Running"] = Running, ["Knocked"] = Knocked, ["Flying"] = Flying, ["Back"] = Back }));

    private static Dictionary<string, string> Skin(PigCoat coat) => new()
    {
        ["Body"] = $"Pig_Body_{coat.Name}",
        ["Tail"] = $"Pig_Tail_{coat.Name}",
        ["Head"] = $"Pig_Head_{coat.Name}",
        ["EarLeft"] = $"Pig_Ear_{coat.Name}",
        ["EarRight"] = $"Pig_Ear_{coat.Name}",
    };
}
