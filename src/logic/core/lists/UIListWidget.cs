/*
 * Matches the child widgets to the count, reusing those it has, then numbers and fills them all
 * again. Cells are removed and added at the end, so the widgets that stay keep their indexes.
 */
namespace GameLogic;

/// <summary>A plain list that keeps one child widget for each of its items.</summary>
public class UIListWidget<TItem, TData> : UIListBase<TItem, TData> where TItem : Widget, new()
{
    private readonly List<TItem> m_items = [];

    public override TItem? GetItem(int i) => m_items.ElementAtOrDefault(i);

    protected override void AdjustItemNum(int n, IReadOnlyList<TData>? list, Action<TItem, int>? fill)
    {
        // Comes first because UpdateListItem below reads the new records through GetData.
        base.AdjustItemNum(n, list, fill);
        while (m_items.Count > n)
        {
            m_items[^1].Destroy();
            m_items.RemoveAt(m_items.Count - 1);
        }

        while (m_items.Count < n)
            m_items.Add(CreateWidget<TItem>(itemBase ?? Assets.NewFromTemplate(typeof(TItem).Name), Node));

        foreach (var (i, item) in m_items.Index())
        {
            (item as IListSelectItem)?.SetItemIndex(i);
            UpdateListItem(item, i, fill);
        }
    }
}
