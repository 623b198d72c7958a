/*
 * Offers two ways out of a lost level, both ending in PopAndClose. Again reports the replay where
 * the mode has an event for it, then re-enters through the branch for the current mode. The video
 * button asks for a rewarded video and, once it is watched, sends the extra seconds to the running
 * level. Tweens are paused while the window is open and restarted when it is destroyed, whichever
 * way it closes.
 */
namespace GameLogic;

/// <summary>Ends a level whose time has run out: play it again, or go on with a minute more for a video.</summary>
public sealed class PopFailUI : LevelWindow
{
    private const int SecondsForVideo = 60;

    private Button m_btnAgain = null!;
    private Button m_btnAddScore = null!;

    protected override void ScriptGenerator()
    {
        m_btnAgain = Bind("Panel/m_btnAgain", OnClickAgainBtn);
        m_btnAddScore = Bind("Panel/m_btnAddScore", OnClickAddScoreBtn);
    }

    protected override void OnCreate()
    {
        // Comes before the window's own animations start; placed after them, the pause could catch
        // those too.
        Tweens.PauseAll();
        StartGameManager.PlaySound(EnumSound.LoseMusic);
        Animate.setRepeatGameObectLargeAndSmall(m_btnAddScore.Node, true);
        Pop();
    }

    protected override void OnDestroy() => Tweens.RestartAll();

    private static void PlayAgain()
    {
        switch (CurrentLevel.Mode)
        {
            case GameModeType.ScrewLevel:
                StartGameManager.EnterScrewGame(CurrentLevel.Number);
                AdvertisingCallback.PlugInAdvertising(ADPoint.Normal_fail);
                break;
            case GameModeType.ScrewSpecialLevel:
                // A special pair restarts from its even-numbered stage: failing 7 or 6 both lead
                // to 6.
                StartGameManager.EnterScrewGame(ScrewRoad.FirstStageOf(CurrentLevel.Number));
                AdvertisingCallback.PlugInAdvertising(ADPoint.Challenge_fail);
                break;
            case GameModeType.ScrewLevel2:
                AdvertisingCallback.PlugInAdvertising(ADPoint.Calender_settlement);
                Log.Debug("插屏出来");
                StartGameManager.EnterCalendarGame(CurrentLevel.Number);
                break;
            case GameModeType.PigLevel or GameModeType.RingsLevel:
                // StartOver requests its own advert and enters stage 0, whichever stage was lost.
                MiniGameStages.StartOver();
                break;
        }
    }

    private void OnClickAgainBtn()
    {
        // Calendar and mini-game levels send nothing, as both event names belong to the screw
        // modes.
        if (CurrentLevel.IsNormal || CurrentLevel.IsSpecial)
            CurrentLevel.Report(CurrentLevel.IsNormal ? "normal_level_fail_replay" : "special_level_fail_replay");

        // A video started during the pop would be watched for a level that is already being replaced.
        m_btnAddScore.Interactable = false;
        PopAndClose(m_btnAgain, PlayAgain);
    }

    private void OnClickAddScoreBtn()
    {
        m_btnAddScore.Interactable = false;
        WebSocket.instance.SendServiceCommonMessage("play_click_video");
        // Again is the button handed over, so that a replay cannot be pressed while the pop runs.
        // Until the video ends it stays usable, and AfterVideo drops the reward if the window has
        // closed by then.
        AfterVideo(ADPoint.Gameover_add_time, () => PopAndClose(m_btnAgain, () =>
        {
            Events.Send(CommonEventDefine.IncreaseGameDurationEvent, SecondsForVideo);
            WebSocket.instance.SendServiceCommonMessage("play_video_finish");
        }));
    }
}
