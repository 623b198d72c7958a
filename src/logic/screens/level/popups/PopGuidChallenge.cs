namespace GameLogic;

/// <summary>Explains the calendar's colour matching the first time that a day is played.</summary>
public sealed class PopGuidChallenge : LevelWindow
{
    protected override void ScriptGenerator() => Bind("Panel/m_btnClose", OnClickCloseBtn);

    private Task OnClickCloseBtn() => CloseNextFrame();
}
