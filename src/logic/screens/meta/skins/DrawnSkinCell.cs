namespace GameLogic;

/// <summary>A skin that is won in the draw, which lights the locked cells one after another.</summary>
public abstract class DrawnSkinCell : SkinCell
{
    public void RandomAnimation(bool lit) => m_btnBG["m_imgSelectBG"].Active = lit;

    protected override void Show()
    {
        m_btnBG.Get<Image>("m_goNotSelect/m_imgContent").Sprite = _d.Icon;
        m_btnBG["m_goNotSelect"].Active = true;
        m_btnBG["m_goNoUnlock"].Active = _status == SkinStatus.NotUnlock;
    }
}

/// <summary>A plate in the shop.</summary>
public sealed class PlateItemCell : DrawnSkinCell;

/// <summary>A screw in the shop.</summary>
public sealed class ScrewItemCell : DrawnSkinCell;
