namespace GameLogic;

/// <summary>A cell that can be selected, and that reports clicks to the list that it belongs to.</summary>
public class SelectItemBase : UIEventItem<SelectItemBase>, IListSelectItem
{
    private int m_itemIndex;
    private bool m_isSelected;

    public int GetItemIndex() => m_itemIndex;

    public void SetItemIndex(int i) => m_itemIndex = i;

    public virtual bool IsSelected() => m_isSelected;

    public virtual void SetSelected(bool selected)
    {
        if (m_isSelected == selected)
            return;
        m_isSelected = selected;
        UpdateSelect();
    }

    /// <summary>Where a cell shows that it has been selected or deselected.</summary>
    protected virtual void UpdateSelect() { }

    protected virtual void AddSelectEvt()
    {
        if (Parent is IUISelectList)
            Node.GetOrAdd<Button>().Clicked.Add(OnSelectClick);
    }

    protected virtual void OnSelectClick() => (Parent as IUISelectList)?.OnItemClick(this, m_itemIndex);

    protected override void RegisterEvent() => AddSelectEvt();
}
