namespace GameLogic;

/// <summary>The HUD of a mini-game of two stages: the stage markers, helps paid by video, and what follows a win.</summary>
public abstract class TwoStageHud : PausableLevelHud
{
    private const int ExtraSeconds = 60;

    protected override string AddedTimePath => "m_goHead/m_textTimer/m_textTimerAnimation";

    private static bool IsFirstStage => CurrentLevel.Number == 0;

    protected void ShowStage(string guidePath)
    {
        Child<Image>("m_goHead/level/m_imgLevel1").Sprite = IsFirstStage ? "Pig_Img_Level01" : "Pig_Img_Level02";
        Child<Image>("m_goHead/level/m_imgLevel2").Sprite = IsFirstStage ? "Pig_Img_Level02" : "Pig_Img_Level01";
        Node[guidePath].Active &= IsFirstStage;
    }

    /// <summary>Reports the press, and once the video has been watched reports that and gives the help.</summary>
    protected void Offer(string askedEvent, string givenEvent, Action help)
    {
        CurrentLevel.ReportMiniGame(askedEvent);
        AfterVideo(ADPoint.minigame_reward_items, () =>
        {
            CurrentLevel.ReportMiniGame(givenEvent);
            help();
        });
    }

    protected void AddExtraSeconds() => OnIncreaseGameDurationEvent(ExtraSeconds);

    protected void GameSuccessful()
    {
        // The last pig's flight and the last ring's smile go on under the pause menu, which then goes as its Continue would.
        Windows.Find<GamePauseUI>()?.Recover();
        StopClockOnWin();
        OnUnlockLevelEvent();
        if (IsFirstStage)
            Windows.Open<PopUpdateLevelAnimateUI>(0);
        else
            Windows.Open<PopSucessUI>(_cumulativeDuration, false);
    }
}
