/*
 * Lets a widget pass clicks, presses and drags on its node to actions that are bound from outside.
 * The first binding of a kind goes through Bind, which hooks the node's button or relay; while an
 * action is stored, later bindings only swap it. The hooked handlers read the action field when
 * the event fires, so a swap takes effect without a second hook. The three parameters are one set
 * for the whole widget, and an action reads them back from the item it is given.
 */
namespace GameLogic;

/// <summary>A widget to which click, press and drag actions can be bound. Binding again replaces the action of that kind.</summary>
public class UIEventItem<T> : Widget where T : UIEventItem<T>
{
    private object? m_eventParam1;
    private object? m_eventParam2;
    private object? m_eventParam3;
    private Action<T>? m_clickAction;
    private Action<T, bool>? m_pressAction;
    private Action<T, PointerData>? m_beginDragAction;
    private Action<T, PointerData>? m_dragAction;
    private Action<T, PointerData>? m_endDragAction;

    public object? EventParam1 => m_eventParam1;

    public object? EventParam2 => m_eventParam2;

    public object? EventParam3 => m_eventParam3;

    /// <summary>
    /// Works only when a subclass names itself or one of its own bases as T, as SelectItemBase
    /// does; with another T the cast throws when an event fires.
    /// </summary>
    private T Self => (T)this;

    public void BindClickEvent(
        Action<T> action, object? p1 = null, object? p2 = null, object? p3 = null, ButtonTransition transition = ButtonTransition.Darken)
    {
        // This must be tested before BindClickEventEx fills the slot, so the transition is set
        // only while no click action is bound.
        if (m_clickAction is null)
            Node.GetOrAdd<Button>().Transition = transition;
        BindClickEventEx(action, p1, p2, p3);
    }

    public void BindClickEventEx(Action<T> action, object? p1 = null, object? p2 = null, object? p3 = null) =>
        Bind(ref m_clickAction, action, p1, p2, p3, () => Node.GetOrAdd<Button>().Clicked.Add(OnTriggerBtnEvent));

    /// <summary>The action gets true on the press and false on the release.</summary>
    public void BindPressEvent(Action<T, bool> action, object? p1 = null, object? p2 = null, object? p3 = null) =>
        Bind(ref m_pressAction, action, p1, p2, p3, () =>
        {
            var relay = Node.GetOrAdd<PressRelay>();
            relay.Pressed.Add(() => m_pressAction?.Invoke(Self, true));
            relay.Released.Add(() => m_pressAction?.Invoke(Self, false));
        });

    /// <summary>The action gets true when a press has been held for the threshold, in seconds.</summary>
    public void BindPressEventEx(
        Action<T, bool> action, object? p1 = null, object? p2 = null, object? p3 = null, float durationThreshold = 1) =>
        Bind(ref m_pressAction, action, p1, p2, p3, () =>
        {
            var relay = Node.GetOrAdd<PressRelay>();
            relay.HoldSeconds = durationThreshold;
            relay.Held.Add(() => m_pressAction?.Invoke(Self, true));
        });

    public void BindBeginDragEvent(Action<T, PointerData> action, object? p1 = null, object? p2 = null, object? p3 = null) =>
        Bind(ref m_beginDragAction, action, p1, p2, p3, () => Drags().Began += pointer => m_beginDragAction?.Invoke(Self, pointer));

    public void BindDragEvent(Action<T, PointerData> action, object? p1 = null, object? p2 = null, object? p3 = null) =>
        Bind(ref m_dragAction, action, p1, p2, p3, () => Drags().Moved += pointer => m_dragAction?.Invoke(Self, pointer));

    public void BindEndDragEvent(Action<T, PointerData> action, object? p1 = null, object? p2 = null, object? p3 = null) =>
        Bind(ref m_endDragAction, action, p1, p2, p3, () => Drags().Ended += pointer => m_endDragAction?.Invoke(Self, pointer));

    /// <summary>
    /// Replaces all three at once: a parameter that is left out becomes null, also when the call
    /// comes from a binding.
    /// </summary>
    public void SetEventParam(object? p1, object? p2 = null, object? p3 = null) =>
        (m_eventParam1, m_eventParam2, m_eventParam3) = (p1, p2, p3);

    /// <summary>
    /// Can be called directly to act as a click; without a bound action nothing happens.
    /// </summary>
    public void OnTriggerBtnEvent() => m_clickAction?.Invoke(Self);

    private DragRelay Drags() => Node.GetOrAdd<DragRelay>();

    private void Bind<TAction>(ref TAction? slot, TAction action, object? p1, object? p2, object? p3, Action hook) where TAction : Delegate
    {
        // Hooking on every binding would add a second handler, and one drag would then run the
        // action twice.
        if (slot is null)
            hook();
        slot = action;
        SetEventParam(p1, p2, p3);
    }
}
