namespace GameLogic;

/// <summary>A record of the scroll-view sample.</summary>
public sealed record RewardData(int id);

/// <summary>The sample's record as a row of a list.</summary>
public sealed class RewardItem : UILoopItemWidget, IListDataItem<RewardData>
{
    private RewardFace _face = null!;

    public void SetItemData(RewardData data) => _face.Show(data);

    protected override void ScriptGenerator() => _face = new RewardFace(Node);
}

/// <summary>The sample's record as a cell of a grid.</summary>
public sealed class RewardGridItem : UILoopGridItemWidget, IListDataItem<RewardData>
{
    private RewardFace _face = null!;

    public void SetItemData(RewardData data) => _face.Show(data);

    protected override void ScriptGenerator() => _face = new RewardFace(Node);
}

/// <summary>The text and the button that the row and the cell have in common.</summary>
internal sealed class RewardFace
{
    private readonly Text m_textName;

    public RewardFace(Node cell)
    {
        m_textName = cell.Get<Text>("m_textName");
        cell.Get<Button>("m_btnBuy").AddClick(OnClickBuyBtn);
    }

    public void Show(RewardData data)
    {
        Log.Debug($"{data.id}");
        m_textName.Value = $"{data.id}";
    }

    private async Task OnClickBuyBtn()
    {
        await Wait.Frame().While(m_textName);
        Log.Debug(" OnClickBuyBtn");
        m_textName.Value = "OnClickBuyBtn";
    }
}
