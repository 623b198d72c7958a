/*
 * Binds the buttons of a screw level, runs its countdown and turns a win, a timeout or a press
 * into events, popups and level changes. ScriptGenerator fills the fields that OnCreate and the
 * event handlers read. On a timeout the base class drops the timer, calls OnTimeUp and opens the
 * fail popup; on a win GameSuccess halts play, stops the clock and picks the popup. Skip and
 * replay both destroy the timer before they load a level, so that the old countdown cannot end
 * over it.
 */
namespace GameLogic;

/// <summary>The HUD over a screw level, normal or special.</summary>
public sealed partial class ScrewGameUI : TimedLevelHud
{
    private Node m_imgQuestBg = null!;
    private Button m_btnHint = null!;
    private Button m_btnAddTime = null!;
    /// <summary>
    /// The buttons that the prop mode disables and greys, the two prop buttons included.
    /// </summary>
    private Button[] _buttons = [];

    /// <summary>The hint's video has been watched in this level.</summary>
    private bool islook;

    /// <summary>The level has been skipped, and is only waiting for the next one to be loaded.</summary>
    private bool _isSkipped;

    protected override void ScriptGenerator()
    {
        m_imgQuestBg = Node["m_goHead/m_imgQuestBg"];
        _buttons =
        [
            Bind("m_goHead/m_btnRefresh", OnClickRefreshBtn),
            Bind("m_goHead/m_btnHome", OnClickHomeBtn),
            Bind("m_goHead/m_btnADS", OnClickADSBtn),
            m_btnHint = Bind("m_btnHint", OnClickHintBtn),
            m_btnAddTime = Bind("m_btnAddTime", OnClickAddTimeBtn),
            .. BindProps(),
        ];
    }

    protected override void RegisterEvent()
    {
        // The base listens for resumed and added time; without it the clock would stay paused
        // after PropGetUI closes.
        base.RegisterEvent();
        Listen(CommonEventDefine.GameSuccessEvent, GameSuccess);
        Listen(CommonEventDefine.ExitPropsModelEvent, OnExitPropsModelEvent);
        Listen(CommonEventDefine.ProposNumChangeEvent, InitProperty);
    }

    protected override void OnCreate()
    {
        var special = CurrentLevel.IsSpecial;
        // Special levels come in pairs that share a label: numbers 4 and 5 both give 4 / 2 + 1 and
        // 5 / 2 + 1, so LEVEL 3. A normal level 4 shows LEVEL 5.
        Child<Text>("m_goHead/m_textGoldNum").Value = $"LEVEL {(special ? CurrentLevel.Number / 2 : CurrentLevel.Number) + 1}";
        CurrentLevel.Report(special ? "special_level_enter_ordinary" : "normal_level_enter_ordinary");
        StartClock(m_btnAddTime.Node);
        if (special)
            Animate.setRepeatGameObectLargeAndSmall(m_btnHint.Node, true);
        InitProperty();
        m_imgQuestBg.TweenTurnBy(360, 3).Eased(Ease.Linear).Forever();
        InviteToChallenge();
    }

    protected override void OnTimeUp() => Events.Send(CommonEventDefine.GameStopEvent);

    /// <summary>
    /// Needs StartClock to have run, since PauseTimer does nothing without a timer. A row invites
    /// only while its entry has _showSpecial unset, and setting that afterwards keeps a replay from
    /// inviting again.
    /// </summary>
    private void InviteToChallenge()
    {
        foreach (var row in CurrentLevel.Rows.Where(row => row.TipsLevel != 0))
        {
            if (!CurrentLevel.Entries.Exists(entry => entry._id == row.Id && !entry._showSpecial))
                continue;
            PauseTimer();
            Windows.Open<PopHintUI>(row.TipsLevel);
            Player.SetLevelShowSpecial(row.Id, true);
        }
    }

    private void GameSuccess()
    {
        if (_isSkipped)
            return;
        Events.Send(CommonEventDefine.GameStopEvent);
        StopClockOnWin();
        // An even special number is the first stage of its pair, so level 4 shows the change to
        // the next stage with the seconds played, while level 5 and normal levels open the
        // settlement popup.
        if (CurrentLevel.IsSpecial && CurrentLevel.Number % 2 == 0)
        {
            Windows.Open<PopUpdateLevelAnimateUI>(_cumulativeDuration);
            ScrewRoad.UpdateLevelStatus();
        }
        else
        {
            Windows.Open<GameSettleAccountUI>();
        }
    }

    private void OnClickHintBtn()
    {
        LevelHelp.Hint.ReportAsked();
        // One video pays for the whole level: later presses are still reported as asked, but open
        // the answer directly.
        if (islook)
            ShowAnswer();
        else
            AfterVideo(ADPoint.Level_tips, ShowAnswer);
    }

    private void ShowAnswer()
    {
        islook = true;
        Windows.Open<PopAnswerImgUI>();
    }

    /// <summary>
    /// Despite its name the button adds no seconds: once the video has been watched, the level is
    /// skipped.
    /// </summary>
    private void OnClickAddTimeBtn()
    {
        LevelHelp.Skip.ReportAsked();
        AfterVideo(ADPoint.Level_add_time, Skip);
    }

    private void Skip()
    {
        LevelHelp.Skip.ReportGiven();

        // The level plays on under the wait window until the next one is loaded; its timeout or its win must not open a popup there.
        DestroyTimer();
        // Clearing the timer ends the countdown loop, and this flag makes GameSuccess return
        // early; both are needed, as the level can still be won meanwhile.
        _isSkipped = true;
        ScrewRoad.UpdateLevelStatus();
        // Level 7 leads to EnterGame(8), except at the end of the road, where GoOn takes over.
        if (ScrewRoad.IsAtEnd)
            ScrewRoad.GoOn();
        else
            StartGameManager.EnterGame(CurrentLevel.Number + 1);
    }

    private void OnClickRefreshBtn()
    {
        // Comes before the advertisement, so that the countdown cannot run out during it. The
        // unchanged number then loads the same level again.
        Abandon();
        AdvertisingCallback.PlugInAdvertising(CurrentLevel.IsNormal ? ADPoint.Normal_replay : ADPoint.Challenge_replay);
        CurrentLevel.Report(CurrentLevel.IsNormal ? "normal_level_ordinary_replay" : "special_level_ordinary_replay");
        StartGameManager.EnterGame(CurrentLevel.Number);
    }

    /// <summary>Ends this level at once, so that neither its timeout nor its win can open a popup over the next one.</summary>
    private void Abandon()
    {
        DestroyTimer();
        Events.Send(CommonEventDefine.LeaveGameEvent);
    }

    private void OnClickHomeBtn()
    {
        if (CurrentLevel.IsNormal)
        {
            AdvertisingCallback.PlugInAdvertising(ADPoint.Normal_return_home);
            WebSocket.instance.SendServiceCommonMessage("level_ordinary_main");
            GameTemporarilyData.Instance.isFromScrewLevel = true;
            Player.SetFirstGotoCalendar(1);
        }
        else
        {
            AdvertisingCallback.PlugInAdvertising(ADPoint.Challenge_return_home);
            WebSocket.instance.SendServiceCommonMessage("level_special_main");
        }

        StartGameManager.LeaveScrewGame(true);
    }

    private async Task OnClickADSBtn()
    {
        await NextFrame();
        PauseTimer();
        Windows.Open<RemoveAdUI>();
    }
}
