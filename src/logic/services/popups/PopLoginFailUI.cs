namespace GameLogic;

/// <summary>Says that the login has failed. There is no playing without one, so closing it tries again.</summary>
public sealed class PopLoginFailUI : Window
{
    // The template's own picture and words; bound so that the window is known to have them.
    private Image m_imgLogo = null!;
    private Text m_textDetail = null!;

    protected override void ScriptGenerator()
    {
        m_imgLogo = Child<Image>("Panel/BG/m_imgLogo");
        m_textDetail = Child<Text>("Panel/BG/m_textDetail");
        Child<Button>("Panel/BG/m_btnClose").AddClick(OnClickCloseBtn);
        Child<Button>("Panel/m_btnDraw").AddClick(OnClickDrawBtn);
    }

    private Task OnClickCloseBtn() => Retry();

    private Task OnClickDrawBtn() => Retry();

    private async Task Retry()
    {
        Events.Send(CommonEventDefine.LoginFailedRetryEvent);
        Close();
        await NextFrame();
    }
}
