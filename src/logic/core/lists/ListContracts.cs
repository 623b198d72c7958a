namespace GameLogic;

/// <summary>A cell that is filled from a record.</summary>
public interface IListDataItem<in TData>
{
    void SetItemData(TData data);
}

/// <summary>A cell that knows its place in its list and can be selected.</summary>
public interface IListSelectItem
{
    int GetItemIndex();

    void SetItemIndex(int i);

    bool IsSelected();

    void SetSelected(bool selected);
}

/// <summary>A list that wants to hear of clicks on its cells.</summary>
public interface IUISelectList
{
    void OnItemClick(object item, int i);
}
