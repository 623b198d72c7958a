namespace GameLogic;

/// <summary>The pause menu of the calendar and the mini-games. The HUD has paused its countdown before it opens this.</summary>
public sealed class GamePauseUI : LevelWindow
{
    protected override void ScriptGenerator()
    {
        Bind("Panel/m_btnHome", OnClickHomeBtn);
        Bind("Panel/m_btnContinue", OnClickContinueBtn);
    }

    protected override void OnCreate()
    {
        Tweens.PauseAll();
        Events.Send(PigGameEvent.PigGamePauseEvent);
    }

    private static void OnClickHomeBtn()
    {
        var mode = CurrentLevel.Mode;
        Events.Send(CommonEventDefine.DestroyGameUIEvent);
        if (mode is GameModeType.PigLevel or GameModeType.RingsLevel)
            CurrentLevel.ReportMiniGame(mode == GameModeType.PigLevel ? "play_pig_home" : "play_unwind_home");

        var calendar = mode == GameModeType.ScrewLevel2;
        Log.Debug(calendar ? "日历返回主页播放插屏" : "小游戏返回主页播放插屏");
        AdvertisingCallback.PlugInAdvertising(calendar ? ADPoint.Calender_return_home : ADPoint.minigame_return_home);
        StartGameManager.LeaveScrewGame(true);
    }

    /// <summary>Closes the menu and lets play go on as it was: every tween starts again, and so does the pig game.</summary>
    public void Recover()
    {
        Tweens.RestartAll();
        Events.Send(PigGameEvent.PigGameRecoverEvent);
        Close();
    }

    private void OnClickContinueBtn()
    {
        Recover();
        Events.Send(CommonEventDefine.ResumeTimerEvent);
    }
}
