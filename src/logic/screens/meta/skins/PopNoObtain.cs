/*
 * Shows the picture and description of the role it is opened with; its button starts no draw, but
 * only pops and closes the notice.
 */
namespace GameLogic;

/// <summary>Tells how a locked role is won.</summary>
public sealed class PopNoObtain : SkinNotice
{
    protected override void ScriptGenerator() => Child<Button>("Panel/m_btnDraw").AddClick(OnClickDrawBtn);

    protected override void OnRefresh()
    {
        Child<Image>("Panel/BG/m_imgLogo").Sprite = Row.IconBg;
        Child<Text>("Panel/BG/m_textConten").Value = Row.Describe;
    }

    private void OnClickDrawBtn() => PopAndClose();
}
