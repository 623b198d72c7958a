namespace GameLogic;

/// <summary>A start window whose buttons only click. No screen opens it at present.</summary>
public sealed class StartUI : Window
{
    protected override void ScriptGenerator()
    {
        foreach (var path in (string[])["m_btnEnterGame", "m_btnGet", "m_btnSet", "m_btnChangeCh", "m_btnChangeEn"])
            Child<Button>(path).AddClick(static () => { });
    }
}
