namespace GameLogic;

/// <summary>The widget on a cell of a recycling view. It stays with its cell while that shows one item after another.</summary>
public abstract class LoopCellWidget : SelectItemBase
{
    public ViewCell? LoopItem { get; set; }

    public int Index { get; private set; }

    public virtual void UpdateItem(int index) => Index = index;
}

/// <summary>The base of a grid's cells.</summary>
public class UILoopGridItemWidget : LoopCellWidget;

/// <summary>The base of a list's cells.</summary>
public class UILoopItemWidget : LoopCellWidget;
