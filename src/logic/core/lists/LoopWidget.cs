namespace GameLogic;

/// <summary>Fills the cells of the recycling view on its node from a list of records.</summary>
public abstract class LoopWidget<TView, TItem, TData> : UIListBase<TItem, TData>
    where TView : RecyclingView
    where TItem : LoopCellWidget, new()
{
    private readonly CellWidgetCache<TItem> m_itemCache = [];
    private readonly List<TItem> m_items = [];
    private Action<TItem, int>? m_tpFuncItem;

    public TView LoopRectView { get; private set; } = null!;

    /// <summary>The widget that shows an index. A spare one that showed it earlier counts only when no cell in sight does.</summary>
    public override TItem? GetItem(int i) =>
        m_itemCache.Values.Where(item => item.GetItemIndex() == i).OrderByDescending(item => item.Node.Active).FirstOrDefault();

    /// <summary>Every widget made so far, in sight or not, in the order of their making. The list is reused.</summary>
    public List<TItem> GetItemList()
    {
        m_items.Clear();
        m_items.AddRange(m_itemCache.Values);
        return m_items;
    }

    public TItem GetItemByIndex(int k) => m_itemCache.GetAt(k).Value;

    protected override void BindMemberProperty() => LoopRectView = Node.Get<TView>();

    protected override void OnDestroy() => m_itemCache.Clear();

    protected override void AdjustItemNum(int n, IReadOnlyList<TData>? list, Action<TItem, int>? fill)
    {
        base.AdjustItemNum(n, list, fill);
        m_tpFuncItem = fill;
        LoopRectView.SetItemCount(n);
        LoopRectView.RefreshShown();
        m_tpFuncItem = null;
        UpdateAllItemSelect();
    }

    protected ViewCell? OnGetItemByIndex(int i)
    {
        if (i < 0 || i >= num)
            return null;
        var cell = itemBase is null ? LoopRectView.TakeCell(typeof(TItem).Name) : LoopRectView.TakeCell(itemBase);
        var item = m_itemCache.WidgetOn(cell, this);
        item?.SetItemIndex(i);
        UpdateListItem(item, i, m_tpFuncItem);
        return cell;
    }

    private void UpdateAllItemSelect()
    {
        foreach (var item in m_itemCache.Values)
            item.SetSelected(item.GetItemIndex() == selectIndex);
    }
}
