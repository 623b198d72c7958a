/*
 * Handles its own drags and relays them to enclosing scroll views. In each phase the base class
 * goes first, then the listeners, then the parents, which get the same pointer. Parents come from
 * the saved list when the view awakes, or from AddParentScrollRect later, and both ways pass the
 * same check.
 */
namespace GameLogic;

/// <summary>A scroll view that passes its drags on to enclosing scroll views.</summary>
public sealed class TScrollRect : ScrollView
{
    /// <summary>
    /// Read only in OnAwake; a view put here afterwards gets no drags.
    /// </summary>
    [Saved]
    public List<ScrollView> parentScrollRectList = [];

    private readonly List<ScrollView> m_listParentScrollRect = [];
    private Action? ActionBeginDrag;
    private Action? ActionOnDrag;
    private Action? ActionEndDrag;

    public void AddParentScrollRect(ScrollView? parent)
    {
        // A parent listed twice would get each drag twice, and a null one would throw during a
        // drag.
        if (parent is not null && !m_listParentScrollRect.Contains(parent))
            m_listParentScrollRect.Add(parent);
    }

    public void AddBeginDragListener(Action listener) => ActionBeginDrag += listener;

    /// <summary>
    /// Removal needs an equal delegate, so a listener added as a lambda must be kept by the caller
    /// to be removed.
    /// </summary>
    public void RemoveBeginDragListener(Action listener) => ActionBeginDrag -= listener;

    public void AddOnDragListener(Action listener) => ActionOnDrag += listener;

    public void RemoveOnDragListener(Action listener) => ActionOnDrag -= listener;

    public void AddEndDragListener(Action listener) => ActionEndDrag += listener;

    public void RemoveEndDragListener(Action listener) => ActionEndDrag -= listener;

    public override void OnBeginDrag(PointerData pointer)
    {
        base.OnBeginDrag(pointer);
        ActionBeginDrag?.Invoke();
        // A parent that is itself a TScrollRect relays to its own parents in turn, so parents must
        // not form a ring.
        m_listParentScrollRect.ForEach(parent => parent.OnBeginDrag(pointer));
    }

    public override void OnDrag(PointerData pointer)
    {
        base.OnDrag(pointer);
        ActionOnDrag?.Invoke();
        m_listParentScrollRect.ForEach(parent => parent.OnDrag(pointer));
    }

    public override void OnEndDrag(PointerData pointer)
    {
        base.OnEndDrag(pointer);
        ActionEndDrag?.Invoke();
        m_listParentScrollRect.ForEach(parent => parent.OnEndDrag(pointer));
    }

    protected override void OnAwake() => parentScrollRectList.ForEach(AddParentScrollRect);
}
