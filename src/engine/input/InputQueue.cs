namespace Kestovan.Engine;

/// <summary>
/// The player's input, queued so that none is lost. A frame takes events up to the next press, release or Back key, so even an
/// instant click is down for one frame and up in the next.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> _events = new();

    public bool IsEmpty => _events.Count == 0;

    internal Vector2 Point { get; private set; }

    internal bool Held { get; private set; }

    internal float Wheel { get; private set; }

    /// <summary>The press, release or Back key of this frame; <see cref="InputKind.Move"/> when there is none.</summary>
    internal InputKind Action { get; private set; }

    public void Enqueue(InputEvent input) => _events.Enqueue(input);

    internal void BeginFrame()
    {
        (Action, Wheel) = (InputKind.Move, 0);
        while (Action == InputKind.Move && _events.TryDequeue(out var input))
        {
            if (input.Kind != InputKind.Back)
                Point = input.Point;
            if (input.Kind == InputKind.Wheel)
                Wheel += input.Wheel;
            else
                Action = input.Kind;
        }

        Held = Action == InputKind.Press || (Held && Action != InputKind.Release);
    }
}
