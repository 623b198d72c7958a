namespace GameLogic;

/// <summary>A skin in the shop. A tap on an owned one asks the shop to put it to use.</summary>
public abstract class SkinCell : UILoopGridItemWidget, IListDataItem<ShopSkinConfig>
{
    private const float PressSeconds = 0.2f;

    protected ShopSkinConfig _d { get; private set; } = null!;

    protected SkinStatus _status { get; private set; }

    protected Node m_btnBG { get; private set; } = null!;

    public void SetItemData(ShopSkinConfig data)
    {
        _d = data;
        _status = GameDataManager.Instance.GetShopSkinDatas(data.Id, data.Type);
        m_btnBG["m_goSelect"].Active = _status == SkinStatus.Select;
        Show();
    }

    protected override void ScriptGenerator()
    {
        m_btnBG = Node["m_btnBG"];
        m_btnBG.Get<Button>().AddClick(() => OnClickBGBtn().Forget());
    }

    protected abstract void Show();

    protected virtual void OnLockedTap() { }

    private async Task OnClickBGBtn()
    {
        m_btnBG.Sequence().Then(m_btnBG.TweenScale(1.2f, PressSeconds)).Then(m_btnBG.TweenScale(1, PressSeconds));
        if (_status == SkinStatus.NotUnlock)
            OnLockedTap();
        if (_status is not (SkinStatus.Unlock or SkinStatus.Await))
            return;

        // The cell may show another skin by the time the wait is over.
        var tapped = _d;
        await Delay(2 * PressSeconds);
        Events.Send(CommonEventDefine.SelectSkinsEvent, tapped);
    }
}
