/*
 * Registers the chick's bones with two clips, "idle" and "smile". A track finds its bone by name,
 * so the strings in Bones, Idle, Smile and Beaming have to agree. The smile is in the skeleton
 * from the start at Alpha 0; Beaming shows it and hides the eyes.
 */
using static Kestovan.Engine.Channel;

namespace Kestovan.Content;

/// <summary>The chick in a ring: it looks about while it waits, and goes with a smile once its ring has slid away.</summary>
public sealed class ChickSkeleton : IContentSource
{
    public const string Name = "Chick";

    private static readonly Bone[] Bones =
    [
        new("Body", null, Vector2.Zero) { Sprite = "Chick_Body" },
        new("WingLeft", "Body", new(-40, -8)) { Sprite = "Chick_Wing", Order = -1, Rotation = 45, Scale = new(-1, 1) },
        new("WingRight", "Body", new(40, -8)) { Sprite = "Chick_Wing", Order = -1, Rotation = -45 },
        new("Face", "Body", Vector2.Zero),
        new("Eyes", "Face", new(0, 5)) { Sprite = "Chick_Eyes" },
        new("Smile", "Face", Vector2.Zero) { Sprite = "Chick_Smile", Alpha = 0 },
        new("Beak", "Face", new(0, -6)) { Sprite = "Chick_Beak" },
    ];

    /// <summary>
    /// Begins and ends in the same pose, so a repeat shows no jump: Body's ScaleY has keys at 0,
    /// 0.75, 1.5, 2.25 and 3 seconds and is 1 at both ends.
    /// </summary>
    private static Clip Idle => new(3,
    [
        Keyframes.Swing("Body", ScaleY, 1, 0.95f, 3, times: 2),
        new("Face", X, [(0.2f, 0), (0.4f, -6), (1, -6), (1.3f, 6), (1.9f, 6), (2.1f, 0)]),
        new("Eyes", ScaleY, [(2.5f, 1), (2.58f, 0.1f), (2.66f, 1)]),
    ]);

    private static Clip Smile => new(0.45f, [.. Beaming(0.45f, flaps: 3), new("Body", Scale, [(0, 1), (0.25f, 1.4f), (0.45f, 0)])]);

    public void AddTo(Catalog catalog) =>
        catalog.Skeleton(Name, new SkeletonData(Bones, [], new() { ["idle"] = Idle, ["smile"] = Smile }));

    /// <summary>
    /// A swing needs two steps to a flap, so 3 flaps in 0.45 seconds give 7 keys, 0.075 seconds
    /// apart.
    /// </summary>
    private static Track[] Beaming(float seconds, int flaps) =>
    [
        new("Eyes", Alpha, [(0, 0)]),
        new("Smile", Alpha, [(0, 1)]),
        Keyframes.Swing("WingLeft", Rotation, -20, -100, seconds, flaps),
        Keyframes.Swing("WingRight", Rotation, 20, 100, seconds, flaps),
    ];
}
