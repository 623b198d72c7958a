namespace GameLogic;

/// <summary>Puts widgets on the cells of a <see cref="ListView"/>, for an owner that answers the view's requests itself.</summary>
public class UILoopListViewWidget<T> : Widget where T : UILoopItemWidget, new()
{
    private readonly CellWidgetCache<T> m_itemCache = [];

    public ListView LoopRectView { get; private set; } = null!;

    public T? CreateItem() => CreateItem(LoopRectView.TakeCell(typeof(T).Name));

    public T? CreateItem(Node template) => CreateItem(LoopRectView.TakeCell(template));

    public T? CreateItem(ViewCell? cell) => m_itemCache.WidgetOn(cell, this);

    public List<T> GetItemList() => [.. m_itemCache.Values];

    public int GetItemCount() => m_itemCache.Count;

    public T GetItemByIndex(int k) => m_itemCache.GetAt(k).Value;

    protected override void BindMemberProperty() => LoopRectView = Node.Get<ListView>();

    protected override void OnDestroy() => m_itemCache.Clear();
}
