namespace Kestovan.Engine;

/// <summary>
/// Moves its content within its own box, by drag, by the momentum of a drag and by the wheel. Its node needs a graphic that takes
/// the pointer, and a <see cref="ClipArea"/> on it or between it and the content.
/// </summary>
public class ScrollView : Behaviour, IDragTarget
{
    private const float WheelStep = 180;
    private const float Friction = 4;
    private const float SpringBack = 14;
    private const float PullBeyondEnd = 0.35f;

    private Vector2 _velocity;
    private Vector2 _draggedThisFrame;
    private bool _dragging;

    /// <summary>The descendant that moves. Its box gives the extent, and its top left corner rests in that of the view.</summary>
    [Saved]
    public Node? Content { get; set; }

    [Saved]
    public bool Horizontal { get; set; }

    [Saved]
    public bool Vertical { get; set; } = true;

    /// <summary>How far the view has moved into the content, to the right and down.</summary>
    public Vector2 Offset { get; private set; }

    public Vector2 MaxOffset => Vector2.Max(Vector2.Zero, (Content?.Box?.Rect.Size ?? default) - Node.Get<Box>().Rect.Size) * Axes;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Jumps to an offset, as far as the content reaches, and stays there.</summary>
    public void ScrollTo(Vector2 offset)
    {
        _velocity = Vector2.Zero;
        Place(Clamped(offset));
    }

    public virtual void OnBeginDrag(PointerData pointer) => (_dragging, _velocity) = (true, Vector2.Zero);

    public virtual void OnDrag(PointerData pointer)
    {
        var moved = (Node.ToLocal(pointer.Point) - Node.ToLocal(pointer.Point - pointer.Delta)) * new Vector2(-1, 1) * Axes;
        _draggedThisFrame += moved;
        Place(Offset + moved * (Offset == Clamped(Offset) ? 1 : PullBeyondEnd));
    }

    public virtual void OnEndDrag(PointerData pointer) => _dragging = false;

    /// <summary>Gives the push that friction uses up over exactly one step a notch.</summary>
    internal void OnWheel(float notches) => _velocity -= (Vertical ? Vector2.UnitY : Axes) * notches * WheelStep * Friction;

    protected override void OnDisable() => _dragging = false;

    protected internal override void OnUpdate()
    {
        var seconds = Clock.RealDelta;
        if (_dragging)
        {
            if (seconds > 0)
                _velocity = Vector2.Lerp(_velocity, _draggedThisFrame / seconds, MathF.Min(1, 20 * seconds));
            _draggedThisFrame = Vector2.Zero;
            return;
        }

        var offset = Offset + _velocity * seconds;
        var beyond = offset - Clamped(offset);
        _velocity *= MathF.Exp(-(beyond == Vector2.Zero ? Friction : 3 * SpringBack) * seconds);
        if (_velocity.Length() < 5)
            _velocity = Vector2.Zero;
        Place(offset - beyond * (beyond.Length() < 0.5f ? 1 : 1 - MathF.Exp(-SpringBack * seconds)));
    }

    private Vector2 Clamped(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, MaxOffset);

    private void Place(Vector2 offset)
    {
        Offset = offset;
        if (Content is not { Box.Rect: var content, Parent.Box.Rect: var view })
            return;
        var resting = new Vector2(view.Min.X - content.Min.X, view.Max.Y - content.Max.Y) - Content.Box.AnchorPoint;
        Content.Position = resting + offset * new Vector2(-1, 1);
    }
}
