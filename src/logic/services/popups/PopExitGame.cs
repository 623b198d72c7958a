namespace GameLogic;

/// <summary>Asks before the Back key on the home screen quits the game.</summary>
public sealed class PopExitGame : Window
{
    /// <summary>The template's own words; bound so that the window is known to have them.</summary>
    private Text m_textDetail = null!;

    protected override void ScriptGenerator()
    {
        m_textDetail = Child<Text>("Panel/BG/m_textDetail");
        Child<Button>("Panel/m_btnOpenHole").AddClick(OnClickOpenHoleBtn);
        Child<Button>("Panel/m_btnCancel").AddClick(OnClickCancelBtn);
    }

    private async Task OnClickOpenHoleBtn()
    {
        Runtime.Quit();
        await NextFrame();
    }

    private async Task OnClickCancelBtn()
    {
        Close();
        await NextFrame();
    }
}
