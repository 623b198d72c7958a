/*
 * Builds tweens for nodes, renderers and groups, and controls those playing in the current game.
 * The builders pair a reader for the start value with a writer that takes that start and the eased
 * progress. ValueTween calls the reader once, at its first step, and from then on the writer sets
 * absolute values. Two tweens that write the same value at once therefore overwrite each other
 * rather than add up.
 */
namespace Kestovan.Engine;

/// <summary>The tweens that nodes and renderers offer, and the control of all that are playing.</summary>
public static class Tweens
{
    /// <summary>
    /// FindAll returns a new list, so tweens may join or leave the player while the methods below
    /// loop over it. A tween whose IsPlaying is false is out of their reach.
    /// </summary>
    private static List<Tween> Playing => Runtime.Current.Tweens.Playing;

    /// <summary>Ends every tween whose target or id is <paramref name="handle"/>.</summary>
    public static void Kill(object handle, bool complete = false) =>
        Playing.FindAll(tween => tween.Target == handle || handle.Equals(tween.Id)).ForEach(tween => tween.Kill(complete));

    public static void KillAll() => Playing.ForEach(tween => tween.Kill());

    public static void PauseAll() => Playing.ForEach(tween => tween.Pause());

    public static void RestartAll() => Playing.ForEach(tween => tween.Restart());

    public static Sequence Sequence(this Node node) => new(node);

    /// <summary>
    /// The start is the given number, not one read from the node, which serves only as the tween's
    /// target. From 10 to 20, an eased progress of 0.25 calls the setter with 12.5.
    /// </summary>
    public static Tween TweenValue(this Node node, float from, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(node, seconds, () => from, (start, t) => set(float.Lerp(start, to, t)));

    public static Tween TweenMove(this Node node, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(node, seconds, () => node.Position, (start, t) => node.Position = Vector2.Lerp(start, to, t));

    /// <summary>
    /// The offset counts from the position at the first step, so two moves by (10, 0) in sequence
    /// take a node from (0, 0) to (20, 0).
    /// </summary>
    public static Tween TweenMoveBy(this Node node, Vector2 offset, float seconds) =>
        new ValueTween<Vector2>(node, seconds, () => node.Position, (start, t) => node.Position = start + offset * t);

    /// <summary>
    /// Y is read again at each step and written back as it is, so this can run beside TweenMoveY on
    /// one node.
    /// </summary>
    public static Tween TweenMoveX(this Node node, float x, float seconds) =>
        new ValueTween<float>(node, seconds, () => node.Position.X, (start, t) => node.At(float.Lerp(start, x, t), node.Position.Y));

    public static Tween TweenMoveY(this Node node, float y, float seconds) =>
        new ValueTween<float>(node, seconds, () => node.Position.Y, (start, t) => node.At(node.Position.X, float.Lerp(start, y, t)));

    public static Tween TweenWorldMove(this Node node, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(node, seconds, () => node.WorldPosition, (start, t) => node.WorldPosition = Vector2.Lerp(start, to, t));

    public static Tween TweenWorldMoveX(this Node node, float x, float seconds) => new ValueTween<float>(
        node, seconds, () => node.WorldPosition.X, (start, t) => node.WorldPosition = node.WorldPosition with { X = float.Lerp(start, x, t) });

    /// <summary>Moves along a smooth curve from where the node is through points of the world.</summary>
    public static Tween TweenWorldPath(this Node node, Vector2[] waypoints, float seconds, int resolution = 10) => new ValueTween<CurvedPath>(
        node, seconds, () => new CurvedPath([node.WorldPosition, .. waypoints], resolution), (path, t) => node.WorldPosition = path.At(t));

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(node, seconds, () => node.Scale, (start, t) => node.Scale = Vector2.Lerp(start, to, t));

    /// <summary>Turns the shorter way to an angle.</summary>
    public static Tween TweenTurnTo(this Node node, float degrees, float seconds) =>
        new ValueTween<float>(node, seconds, () => node.Rotation, (start, t) => node.Rotation = start + Planar.TurnBetween(start, degrees) * t);

    /// <summary>Turns by any angle, also a full turn or more.</summary>
    public static Tween TweenTurnBy(this Node node, float degrees, float seconds) =>
        new ValueTween<float>(node, seconds, () => node.Rotation, (start, t) => node.Rotation = start + degrees * t);

    public static Tween TweenColor(this Renderer renderer, Color to, float seconds) =>
        new ValueTween<Color>(renderer.Node, seconds, () => renderer.Color, (start, t) => renderer.Color = Color.Lerp(start, to, t));

    /// <summary>
    /// Only the alpha is replaced in the renderer's present colour, so a hue set meanwhile stays.
    /// TweenColor writes the whole colour and would fight with this over the alpha.
    /// </summary>
    public static Tween TweenFade(this Renderer renderer, float alpha, float seconds) => new ValueTween<float>(
        renderer.Node, seconds, () => renderer.Color.A, (start, t) => renderer.Color = renderer.Color with { A = float.Lerp(start, alpha, t) });

    public static Tween TweenFade(this UiGroup group, float alpha, float seconds) =>
        new ValueTween<float>(group.Node, seconds, () => group.Alpha, (start, t) => group.Alpha = float.Lerp(start, alpha, t));
}
