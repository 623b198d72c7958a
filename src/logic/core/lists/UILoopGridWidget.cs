namespace GameLogic;

/// <summary>A scrolling grid of records, on a node with a <see cref="GridView"/>.</summary>
public class UILoopGridWidget<TItem, TData> : LoopWidget<GridView, TItem, TData> where TItem : UILoopGridItemWidget, new()
{
    protected override void OnCreate() => LoopRectView.Init((index, _, _) => OnGetItemByIndex(index));
}
