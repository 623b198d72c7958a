/*
 * Follows one press at a time from the input queue to the behaviours that answer it. A press fixes
 * two nodes, the nearest pointer target and the nearest drag target at or above the graphic hit,
 * which may differ, as with a button inside a scroll view. Moves then start and feed a drag or
 * track whether the pointer is still on the pressed node, and the release ends in a drag end, a
 * click or an exit.
 */
namespace Kestovan.Engine;

/// <summary>Turns the pointer's presses, moves and wheel turns into calls on the interface.</summary>
public sealed class PointerRouter
{
    /// <summary>How far, in design pixels, a press may wander and still be a tap.</summary>
    private const float DragThreshold = 24;

    private readonly PaintOrder _order = new();
    private Node? _pressed;
    private Node? _dragged;
    private bool _dragging;
    private bool _inside;
    private Vector2 _pressPoint;
    private Vector2 _lastPoint;

    internal bool PressHitSomething { get; private set; }

    /// <summary>The node of the top-most graphic that takes the pointer at a screen point.</summary>
    public Node? HitTest(Vector2 point)
    {
        _order.Collect(Runtime.Current.Tree);
        // Goes from the end of the paint order, where the top-most graphics are. A node whose
        // matrix has no inverse, such as one scaled to zero, can't be hit.
        for (var i = _order.Count - 1; i >= 0; i--)
        {
            if (_order[i] is (Graphic { TakesPointer: true } graphic, { Pass: Pass.Interface, TakesPointer: true } place)
                && place.Clip.Contains(point)
                && Matrix3x2.Invert(place.ToScreen, out var toLocal)
                && graphic.Area.Contains(Vector2.Transform(point, toLocal)))
                return graphic.Node;
        }

        return null;
    }

    internal void Route(InputQueue input)
    {
        var pointer = new PointerData(input.Point, input.Point - _lastPoint);
        _lastPoint = input.Point;
        // Runs before the release below, so letting go 30 pixels away still begins a drag and ends
        // it instead of clicking. A press skips it, as the jump to a new point is no drag.
        if (input.Action != InputKind.Press && pointer.Delta != Vector2.Zero)
            Move(pointer);
        if (input.Action == InputKind.Press)
            Press(pointer);
        if (input.Action == InputKind.Release)
            Release(pointer);
        if (input.Wheel != 0)
            HitTest(pointer.Point)?.FindAbove<ScrollView>()?.OnWheel(input.Wheel);
    }

    private static Node? OwnerOf<T>(Node? hit) where T : class => (hit?.FindAbove<T>() as Behaviour)?.Node;

    private static void Tell<T>(Node? node, Action<T> message)
    {
        // Loops over a copy, because a handler may add or remove behaviours; the check inside then
        // skips those that an earlier handler stopped or destroyed.
        foreach (var behaviour in node?.Behaviours.ToList() ?? [])
        {
            if (behaviour is T target && behaviour.IsRunning && behaviour.IsAlive)
                Log.Guard(target, message);
        }
    }

    private void Press(PointerData pointer)
    {
        var hit = HitTest(pointer.Point);
        PressHitSomething = hit is not null;
        (_pressed, _dragged) = (OwnerOf<PointerTarget>(hit), OwnerOf<IDragTarget>(hit));
        (_pressPoint, _dragging, _inside) = (pointer.Point, false, true);
        Tell<PointerTarget>(_pressed, target => target.OnPointerDown(pointer));
    }

    private void Move(PointerData pointer)
    {
        if (_dragged is not null && !_dragging && Vector2.Distance(pointer.Point, _pressPoint) > DragThreshold)
            BeginDrag(pointer);
        if (_dragging)
            Drag(pointer);
        if (_pressed is not null && (OwnerOf<PointerTarget>(HitTest(pointer.Point)) == _pressed) != _inside)
            CrossEdge(pointer);
    }

    private void BeginDrag(PointerData pointer)
    {
        _dragging = true;
        // When one node owns both, it stays pressed and still gets OnPointerUp at the release,
        // though no click.
        if (_pressed != _dragged)
        {
            Tell<PointerTarget>(_pressed, target => target.OnPointerExit(pointer));
            Tell<PointerTarget>(_pressed, target => target.OnPointerUp(pointer));
            _pressed = null;
        }

        Tell<IDragTarget>(_dragged, target => target.OnBeginDrag(pointer));
    }

    private void Drag(PointerData pointer) => Tell<IDragTarget>(_dragged, target => target.OnDrag(pointer));

    private void CrossEdge(PointerData pointer)
    {
        // Coming back is not announced, but it makes a click possible again.
        _inside = !_inside;
        if (!_inside)
            Tell<PointerTarget>(_pressed, target => target.OnPointerExit(pointer));
    }

    private void Release(PointerData pointer)
    {
        Tell<PointerTarget>(_pressed, target => target.OnPointerUp(pointer));
        // OnPointerUp has already run, so targets are at rest before a click. A pointer released
        // outside brings a second OnPointerExit, which handlers must bear.
        if (_dragging)
            Tell<IDragTarget>(_dragged, target => target.OnEndDrag(pointer));
        else if (_inside && !IsCovered(pointer.Point))
            Tell<PointerTarget>(_pressed, target => target.OnPointerClick(pointer));
        else
            Tell<PointerTarget>(_pressed, target => target.OnPointerExit(pointer));
        (_pressed, _dragged, _dragging) = (null, null, false);
    }

    /// <summary>Another window has opened over the pressed node. A node that has only shrunk or moved under the pointer still gets its click.</summary>
    private bool IsCovered(Vector2 point) =>
        HitTest(point)?.FindAbove<Canvas>()?.SortingOrder > _pressed?.FindAbove<Canvas>()?.SortingOrder;
}
