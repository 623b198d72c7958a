namespace GameLogic;

/// <summary>Says that the login has failed. There is no playing without one, so closing it tries again.</summary>
public sealed class PopLoginFailUI : Window
{
    protected override void ScriptGenerator()
    {
        Child<Button>("Panel/BG/m_btnClose").AddClick(Retry);
        Child<Button>("Panel/m_btnDraw").AddClick(Retry);
    }

    private void Retry()
    {
        Events.Send(CommonEventDefine.LoginFailedRetryEvent);
        Close();
    }
}
