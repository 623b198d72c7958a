namespace Kestovan.Harness;

public sealed partial class TestGame
{
    /// <summary>The widgets, in every window and on the stage, that take a tap at their middle, as <see cref="Tap(Node)"/> would make it.</summary>
    public IEnumerable<Node> TappableWidgets() =>
        Stage.ShownNodes()
            .Where(node => node.Find<PointerTarget>() is { IsRunning: true } && node.Box is not null)
            .ToList()
            .Where(widget => Host.Runtime.Pointer.HitTest(CenterOf(widget)) is { } hit && hit.IsWithin(widget));
}
