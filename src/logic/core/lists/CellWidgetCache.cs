namespace GameLogic;

/// <summary>The widgets on a recycling view's cells, by the cell's id, in the order in which they were made.</summary>
internal sealed class CellWidgetCache<T> : OrderedDictionary<int, T> where T : LoopCellWidget, new()
{
    /// <summary>The widget of a cell, which is created as a part of <paramref name="owner"/> when the cell is new.</summary>
    public T? WidgetOn(ViewCell? cell, View owner)
    {
        if (cell is null)
            return null;
        if (!TryGetValue(cell.Id, out var widget))
        {
            widget = owner.CreateWidget<T>(cell.Node);
            widget.LoopItem = cell;
            Add(cell.Id, widget);
        }

        return widget;
    }
}
