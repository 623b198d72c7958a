/*
 * Remembers the node and tween that were started last, so that OnDestroy can end them. Each start
 * method replaces both, and killAnimate also resets the node's scale and drops its entry from the
 * table shared through GameObectPopAnimate.
 */
namespace GameLogic;

/// <summary>The pop, pulse and turn for one object, with a handle to stop them.</summary>
public sealed class AnimateUI
{
    private Node? gameobj;
    private Tween? sequence;

    public bool isanimate => sequence?.IsPlaying ?? false;

    /// <summary>
    /// On a null or dead node no tween starts, so finish is not called.
    /// </summary>
    public void setOpenGameObectLargeAndSmall(Node? node, Action? finish = null)
    {
        gameobj = node;
        if (node is { IsAlive: true })
            sequence = GameObectPopAnimate.Pop(node).OnDone(finish);
    }

    public void setRepeatGameObectLargeAndSmall(Node? node)
    {
        sequence?.Kill();
        Repeat(node, GameObectPopAnimate.Pulse);
    }

    public void setRepeatGameObectRoate(Node? node) => Repeat(node, GameObectPopAnimate.Spin);

    public void killAnimate(Node? node)
    {
        // Without a live node this turns to KillAll, which is not limited to this object's tween.
        // OnDestroy gets here too if nothing was ever animated.
        if (node is not { IsAlive: true })
        {
            Tweens.KillAll();
            return;
        }

        node.Scale = Vector2.One;
        GameObectPopAnimate.Instance.table.Remove(node);
        sequence?.Kill();
        Tweens.Kill(node, complete: true);
    }

    public void OnDestroy() => killAnimate(gameobj);

    private void Repeat(Node? node, Func<Node, Tween> start)
    {
        gameobj = node;
        if (node is { IsAlive: true })
            sequence = start(node);
        else
            killAnimate(node);
    }
}
