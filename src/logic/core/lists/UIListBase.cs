/*
 * Holds the records, count and selection of a list, and leaves the making of cells to subclasses.
 * SetDatas and SetDataNum both end in AdjustItemNum, which subclasses extend to bring their cells
 * to the count and to pass them through UpdateListItem. A click reaches OnItemClick, which may
 * move the selection; SetSelectIndex then switches the old and new cells, as far as GetItem finds
 * them.
 */
namespace GameLogic;

/// <summary>What every list of cells has: its records, its count and its selection.</summary>
public class UIListBase<TItem, TData> : Widget, IUISelectList where TItem : Widget, new()
{
    private IReadOnlyList<TData>? m_datas;
    private int m_num;
    private int m_selectIndex = -1;

    /// <summary>The node that cells are copied from.</summary>
    public Node? itemBase { get; set; }

    /// <summary>The index of the record that the first cell shows.</summary>
    public int dataStartOffset { get; set; }

    public bool SelectByClick { get; set; } = true;

    public Action<int>? funcOnItemClick { get; set; }

    public Action? funcOnSelectChange { get; set; }

    public Action? funcNoSelectChange { get; set; }

    public IReadOnlyList<TData>? datas => m_datas;

    public int DataNum => m_datas?.Count ?? 0;

    public int num => m_num;

    public int selectIndex
    {
        get => m_selectIndex;
        set => SetSelectIndex(value);
    }

    /// <summary>Shows <paramref name="n"/> cells, or with a negative count one for each record from the offset on.</summary>
    public void SetDatas(IReadOnlyList<TData>? list, int n = -1) =>
        AdjustItemNum(n >= 0 ? n : Math.Max((list?.Count - dataStartOffset) ?? 0, 0), list, null);

    public void SetDataNum(int n, Action<TItem, int>? fill = null) => AdjustItemNum(n, null, fill);

    /// <summary>
    /// Cell 0 shows the record at dataStartOffset: with an offset of 3, cell 2 gives record 5.
    /// Without records, or outside their range, the result is default.
    /// </summary>
    public TData? GetData(int i) => m_datas is null ? default : m_datas.ElementAtOrDefault(i + dataStartOffset);

    public TData? GetSelectData() => GetData(selectIndex);

    public virtual TItem? GetItem(int i) => null;

    public void SetSelectIndex(int i, bool forceUpdate = false, bool triggerEvt = true)
    {
        if (!forceUpdate && i == m_selectIndex)
        {
            funcNoSelectChange?.Invoke();
            return;
        }

        // Saved because the field is overwritten before the old cell is looked up. With
        // forceUpdate and an unchanged index, the same cell is switched off and on, so it shows
        // its selection afresh.
        var previous = m_selectIndex;
        m_selectIndex = i;
        (GetItem(previous) as IListSelectItem)?.SetSelected(false);
        (GetItem(i) as IListSelectItem)?.SetSelected(true);
        UpdateSnapTargetItem();
        if (triggerEvt)
            funcOnSelectChange?.Invoke();
    }

    public virtual void OnItemClick(object item, int i)
    {
        // Runs before the selection moves, so the callback still sees the old selectIndex.
        funcOnItemClick?.Invoke(i);
        if (SelectByClick)
            selectIndex = i;
    }

    protected virtual void AdjustItemNum(int n, IReadOnlyList<TData>? list, Action<TItem, int>? fill)
    {
        (m_num, m_datas) = (n, list);
        itemBase?.Active = false;
    }

    protected virtual void UpdateListItem(TItem? item, int i, Action<TItem, int>? fill)
    {
        // A fill action takes the place of SetItemData; a null item is passed over either way.
        if (item is not null && fill is not null)
            fill(item, i);
        else
            (item as IListDataItem<TData?>)?.SetItemData(GetData(i));
    }

    protected virtual void UpdateSnapTargetItem() { }
}
