namespace GameLogic;

/// <summary>A scrolling list of records, on a node with a <see cref="ListView"/>. Where that snaps, it follows the selection.</summary>
public class UILoopListWidget<TItem, TData> : LoopWidget<ListView, TItem, TData> where TItem : UILoopItemWidget, new()
{
    public int GetItemStartIndex() => LoopRectView.FirstShownIndex;

    protected override void OnCreate() => LoopRectView.Init(OnGetItemByIndex);

    protected override void UpdateSnapTargetItem()
    {
        if (LoopRectView.Snaps)
            LoopRectView.SnapTarget = selectIndex;
    }
}
