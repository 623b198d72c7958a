namespace GameLogic;

/// <summary>The HUD of the car game. That game has no goal, so the buttons only click, and Back is the way out.</summary>
public sealed class CarGameUI : LevelWindow
{
    protected override void ScriptGenerator()
    {
        foreach (var button in (string[])["m_goHead/m_btnRefresh", "m_btnRemove", "m_btnRestore"])
            Bind(button, () => { });
    }
}
