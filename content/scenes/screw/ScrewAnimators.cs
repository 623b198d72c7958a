/*
 * Makes one animator controller for each screw style, all sharing two clips that Turn builds by
 * running the poses forwards or backwards. The tracks find their parts by node path, so
 * "Stem/Shank" must match the tree that ScrewPieces.Screw puts under "UpView". The controllers
 * differ only in name and in the shank's sprite.
 */
namespace Kestovan.Content;

/// <summary>How a screw of each skin spins up out of its hole, and down again.</summary>
public sealed class ScrewAnimators : IContentSource
{
    private const string Shank = "Stem/Shank";

    private static readonly (string Target, Channel Channel, float Down, float Up)[] Poses =
    [
        ("", Channel.Y, 0, 0.64f),
        ("", Channel.Scale, 1, 1.16f),
        ("", Channel.Rotation, 0, 360),
        ("Stem", Channel.Rotation, 0, -360),
        (Shank, Channel.Y, 0, -0.36f),
        (Shank, Channel.ScaleX, 0.85f, 0.85f),
        (Shank, Channel.ScaleY, 0.3f, 0.8f),
    ];

    public void AddTo(Catalog catalog)
    {
        var states = new Dictionary<int, Clip> { [0] = Turn(0.18f, up: false), [1] = Turn(0.22f, up: true) };
        // Skins count from 1: the third gets "ScrewControl3" and "Img_ScrewShank03".
        for (var skin = 1; skin <= ScrewStyle.All.Count; skin++)
            catalog.Animator($"ScrewControl{skin}", new AnimatorController("UpState", states, new() { [Shank] = $"Img_ScrewShank{skin:00}" }));
    }

    private static Clip Turn(float seconds, bool up) => new(seconds,
    [
        .. Poses.Select(pose =>
            new Track(pose.Target, pose.Channel, [(0, up ? pose.Down : pose.Up), (seconds, up ? pose.Up : pose.Down)], Ease.OutQuad)),
    ]);
}
