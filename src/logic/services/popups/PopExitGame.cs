namespace GameLogic;

/// <summary>Asks before the Back key on the home screen quits the game.</summary>
public sealed class PopExitGame : Window
{
    protected override void ScriptGenerator()
    {
        Child<Button>("Panel/m_btnOpenHole").AddClick(Runtime.Quit);
        Child<Button>("Panel/m_btnCancel").AddClick(Close);
    }
}
