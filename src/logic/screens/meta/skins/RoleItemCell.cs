namespace GameLogic;

/// <summary>A role in the shop. A locked one is a silhouette and tells how it is won; a new gift carries a mark.</summary>
public sealed class RoleItemCell : SkinCell
{
    protected override void Show()
    {
        var isGift = _status == SkinStatus.Await;
        m_btnBG.Get<Image>("m_goNoUnlock/m_imgNoUnlock").Sprite = _d.IconBg;
        m_btnBG.Get<Image>("m_goNotSelect/m_imgItemBG").Sprite = isGift ? _d.AwaitIconBg : _d.Icon;
        m_btnBG["m_goNoUnlock"].Active = isGift || _status == SkinStatus.NotUnlock;
        m_btnBG["m_goNotSelect"].Active = _status != SkinStatus.NotUnlock;
        m_btnBG["m_imgAwait"].Active = isGift;
    }

    protected override void OnLockedTap() => Windows.Open<PopNoObtain>(_d);
}
