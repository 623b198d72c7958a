/*
 * Scales, turns and moves nodes by tweens, with an optional callback at the end of some of them.
 * The pop is the base: played once it takes the callback, and repeated it is the pulse. The
 * endless pulse and turn are started and stopped through Switch, which finds what to stop by the
 * node alone.
 */
namespace GameLogic;

/// <summary>The tweens that popups and icons share.</summary>
public sealed class GameObectPopAnimate : Singleton<GameObectPopAnimate>
{
    private const float StepSeconds = 0.5f;
    private const float PopScale = 1.2f;

    public Dictionary<Node, AnimateUI> table { get; } = [];

    /// <summary>Pops: a little larger, then back, in one second.</summary>
    public void setOpenGameObectLargeAndSmall(Node node, Action? finish = null) => Pop(node).OnDone(finish);

    public void setOpenGameObectLarge(Node node, float scale, Action? finish = null) => node.TweenScale(scale, StepSeconds).OnDone(finish);

    /// <summary>
    /// The target scale alone decides the direction, so this shares the code of
    /// setOpenGameObectLarge.
    /// </summary>
    public void setOpenGameObectSmallWithScale(Node node, float scale, Action? finish = null) => setOpenGameObectLarge(node, scale, finish);

    /// <summary>Switches the endless pulse on or off.</summary>
    public void setRepeatGameObectLargeAndSmall(Node? node, bool on) => Switch(node, on, Pulse, "kill2", "kill1");

    /// <summary>Switches the endless turn on or off.</summary>
    public void setRepeatGameObectRoate(Node? node, bool on) => Switch(node, on, Spin, "kill3", "kill4");

    public void GameObectLeftToRight(Node node) => node.TweenWorldMoveX(0, StepSeconds);

    /// <summary>
    /// The moves run one after the other, so finish comes after 0.2 + 0.5 = 0.7 seconds.
    /// </summary>
    public void GameObectTopToBottom(Node node, Action? finish = null) =>
        node.Sequence().Then(node.TweenMoveY(571.5f, 0.2f)).Then(node.TweenMoveY(727.5f, StepSeconds)).OnDone(finish);

    public void GameObectCenterToRight(Node node, Node target, Action? finish = null)
    {
        // The target's position is read once, as the move starts.
        node.Active = true;
        node.TweenMove(target.WorldPosition, StepSeconds).OnDone(finish);
    }

    /// <summary>
    /// Ends at scale 1, whatever scale the node had before.
    /// </summary>
    internal static Tween Pop(Node node) => node.Sequence().Then(node.TweenScale(PopScale, StepSeconds)).Then(node.TweenScale(1, StepSeconds));

    internal static Tween Pulse(Node node) => Pop(node).Forever();

    /// <summary>
    /// Turns by what is left to 180: a node at 30 turns by 150. Linear easing keeps the speed even.
    /// </summary>
    internal static Tween Spin(Node node) => node.TweenTurnBy(180 - node.Rotation, 1.5f).Eased(Ease.Linear).Forever();

    private static void Switch(Node? node, bool on, Func<Node, Tween> start, string startedLog, string stoppedLog)
    {
        // The pattern fails for null as well as for a dead node. Both end here whatever on says,
        // without a start or a log line.
        if (node is not { IsAlive: true })
        {
            Tweens.KillAll();
            return;
        }

        if (on)
            start(node);
        else
            Tweens.Kill(node);
        Log.Debug(on ? startedLog : stoppedLog);
    }
}
