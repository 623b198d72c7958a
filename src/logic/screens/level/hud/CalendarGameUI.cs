namespace GameLogic;

/// <summary>The HUD of a calendar day: the clock, the pause button and, on the first day ever played, the guide.</summary>
public sealed class CalendarGameUI : PausableLevelHud
{
    protected override string ClockPath => "m_goHead/Image/m_textTimer";

    protected override float DefaultSeconds => 600;

    protected override void ScriptGenerator() => Bind("m_goHead/m_btnPause", OnClickPauseBtn);

    protected override void OnCreate()
    {
        CurrentLevel.Report("calendar_level_enter");
        StartClock();
        Listen(SprcialGameEvent.GameSuccess, GameSuccessful);
        if (!Player.GetFirst())
        {
            Player.SetFirst(true);
            Windows.Open<PopGuidChallenge>();
        }

        _cumulativeDuration = 0;
    }

    private void GameSuccessful()
    {
        StopClockOnWin();
        OnUnlockLevelEvent();
        CurrentLevel.Report("calendar_level_pass");
        Windows.Open<PopSucessUI>(_cumulativeDuration, false);
    }
}
