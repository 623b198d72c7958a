/*
 * Builds the tracks of the idle and cheer clips, which RoleSkeleton adds to the shared skeleton.
 * Tracks find their bones by name, so one clip serves each role. The trunk and the feet have no
 * parent, so Cheer gives the three the same rise, while the shadow stays down and shrinks. Cheer
 * also swaps the eyes by alpha; Idle has no alpha track and relies on the resting values from
 * RoleSkeleton.
 */
using static Kestovan.Content.RoleBone;

namespace Kestovan.Content;

/// <summary>How the roles move. Both clips loop.</summary>
public static class RoleClips
{
    /// <summary>
    /// Only the Swing tracks follow this length. The key times written out in Idle are fixed and
    /// have to lie within it, with equal first and last values so that the loop closes.
    /// </summary>
    private const float IdleLength = 4;
    /// <summary>
    /// The keys passed to EachJump lie between 0 and this length. The head's track spans both jumps
    /// by itself: it leans at 0.42 and again at 1.22, which is 0.42 + 0.8.
    /// </summary>
    private const float JumpLength = 0.8f;

    /// <summary>Breathes, looks about, blinks, and waves its tool once a round.</summary>
    public static Clip Idle => new(IdleLength,
    [
        Swing(Trunk, Channel.ScaleY, 1, 1.025f, IdleLength, 2),
        Swing(Head, Channel.Rotation, -2.5f, 2.5f, IdleLength, 1),
        Swing(Tail, Channel.Rotation, -5, 7, IdleLength, 2),
        Swing(FreeArm, Channel.Rotation, -6, 3, IdleLength, 2),
        new(ToolArm.Name, Channel.Rotation, [(0, 4), (1.4f, 12), (1.7f, -4), (2, 20), (2.3f, -4), (2.6f, 20), (3.2f, 0), (4, 4)]),
        new(Eyes.Name, Channel.ScaleY, [(0.9f, 1), (0.98f, 0.1f), (1.08f, 1), (3.3f, 1), (3.38f, 0.1f), (3.48f, 1)]),
        new(RightEar.Name, Channel.Rotation, [(2.9f, 0), (3, -12), (3.1f, 0), (3.2f, -9), (3.3f, 0)]),
    ]);

    /// <summary>Jumps for joy, leaning to one side and then to the other.</summary>
    public static Clip Cheer => new(2 * JumpLength,
    [
        new(Eyes.Name, Channel.Alpha, [(0, 0)]),
        new(HappyEyes.Name, Channel.Alpha, [(0, 1)]),
        .. new[] { Trunk, LeftFoot, RightFoot }.Select(bone => EachJump(bone, Channel.Y, (0, 0), (0.14f, 0), (0.42f, 56), (0.7f, 0))),
        EachJump(Trunk, Channel.ScaleY, (0, 0.95f), (0.1f, 0.91f), (0.28f, 1.04f), (0.62f, 1), (0.8f, 0.95f)),
        EachJump(Trunk, Channel.ScaleX, (0, 1.03f), (0.1f, 1.06f), (0.28f, 0.97f), (0.62f, 1), (0.8f, 1.03f)),
        EachJump(Shadow, Channel.Scale, (0, 1), (0.14f, 1), (0.42f, 0.75f), (0.7f, 1)),
        EachJump(LeftFoot, Channel.Rotation, (0, 0), (0.14f, 0), (0.42f, 18), (0.7f, 0)),
        EachJump(RightFoot, Channel.Rotation, (0, 0), (0.14f, 0), (0.42f, -18), (0.7f, 0)),
        EachJump(ToolArm, Channel.Rotation, (0, 20), (0.42f, -3), (0.8f, 20)),
        EachJump(FreeArm, Channel.Rotation, (0, 22), (0.42f, 62), (0.8f, 22)),
        EachJump(Hat, Channel.Y, (0, 0), (0.36f, 0), (0.58f, 14), (0.78f, 0)),
        EachJump(LeftEar, Channel.Rotation, (0, 0), (0.26f, 10), (0.6f, -4), (0.8f, 0)),
        EachJump(RightEar, Channel.Rotation, (0, 0), (0.26f, -10), (0.6f, 4), (0.8f, 0)),
        Swing(Tail, Channel.Rotation, -12, 6, 2 * JumpLength, 4),
        new(Head.Name, Channel.Rotation, [(0, 0), (0.42f, 5), (1.22f, -6), (1.6f, 0)]),
    ]);

    /// <summary>
    /// Spaces 2 * times + 1 keys evenly and alternates the two values, so that the track ends on
    /// the value it began with. The trunk's length of 4 with 2 swings gives keys at 0, 1, 2, 3 and
    /// 4 with 1, 1.025, 1, 1.025 and 1. At least one swing is needed, since zero would divide by
    /// zero.
    /// </summary>
    private static Track Swing(RoleBone bone, Channel channel, float from, float to, float length, int times) =>
        new(bone.Name, channel,
            [.. Enumerable.Range(0, 2 * times + 1).Select(i => new Key(length * i / (2 * times), i % 2 == 0 ? from : to))]);

    /// <summary>
    /// Repeats the keys one jump later. Keys at 0, 0.42 and 0.8 also give 0.8, 1.22 and 1.6; the
    /// two at 0.8 need the same value, or the pose would jump there.
    /// </summary>
    private static Track EachJump(RoleBone bone, Channel channel, params Key[] keys) =>
        new(bone.Name, channel, [.. keys, .. keys.Select(key => key with { Time = key.Time + JumpLength })]);
}
