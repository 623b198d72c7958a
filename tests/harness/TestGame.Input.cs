namespace Kestovan.Harness;

public sealed partial class TestGame
{
    /// <summary>Taps a widget where it is on the screen. One that is hidden, off the screen or covered fails the test.</summary>
    public void Tap(string path) => Tap(Node(path));

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(Node widget)
    {
        var point = CenterOf(widget);
        var hit = Host.Runtime.Pointer.HitTest(point);
        if (hit is null || !hit.IsWithin(widget))
            throw new InvalidOperationException($"A tap on \"{widget}\" would hit {hit?.Path ?? "nothing"}.");
        TapScreen(point);
    }

    public void TapWorld(Vector2 point) => TapScreen(ScreenPointOf(point));

    public void TapScreen(Vector2 point)
    {
        Queue(InputKind.Press, point);
        Queue(InputKind.Release, point);
    }

    /// <summary>Presses at the first screen point, moves through the others a frame each, and lets go.</summary>
    public void Drag(params IReadOnlyList<Vector2> points)
    {
        Queue(InputKind.Press, points[0]);
        foreach (var point in points.Skip(1))
            Queue(InputKind.Move, point);
        Queue(InputKind.Release, points[^1]);
    }

    /// <summary>Drags from the middle of a widget by a distance in design pixels.</summary>
    public void Drag(string path, Vector2 distance, int frames = 12)
    {
        var start = CenterOf(Node(path));
        Drag([.. Enumerable.Range(0, frames + 1).Select(frame => start + distance * frame / frames)]);
    }

    /// <summary>Turns the wheel over a widget; negative notches scroll down.</summary>
    public void Wheel(string path, float notches) => Queue(InputKind.Wheel, CenterOf(Node(path)), notches);

    public void Back() => Queue(InputKind.Back, default);

    /// <summary>Queues one event and runs the frame that takes it.</summary>
    public void Queue(InputKind kind, Vector2 point, float wheel = 0)
    {
        Host.Runtime.Input.Enqueue(new InputEvent(kind, point, wheel));
        Step();
    }

    public static Vector2 ScreenPointOf(Vector2 worldPoint) =>
        (Camera.Main ?? throw new InvalidOperationException("No scene is loaded.")).ToScreen(worldPoint);

    public static Vector2 CenterOf(Node widget) => widget.Box?.ScreenRect.Center ?? widget.WorldPosition;
}
