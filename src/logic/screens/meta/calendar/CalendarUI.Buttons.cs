namespace GameLogic;

// The ways into a day's level.
public sealed partial class CalendarUI
{
    protected override void ScriptGenerator()
    {
        Child<Button>("Panel/GoldBG/m_btnAddCardRoll").AddClick(OnClickAddCardRollBtn);
        Child<Button>("Panel/BG/m_btnClose").AddClick(OnClickCloseBtn);
        Child<Button>("Panel/BG/m_tfplay/m_btnPlay").AddClick(OnClickPlayBtn);
        Child<Button>("Panel/BG/m_tfVidoplay/m_btnVideoPlay").AddClick(OnClickVideoPlayBtn);
        Child<Button>("Panel/BG/m_tfVidoplay/m_btnSign").AddClick(OnClickSignBtn);
        Child<Button>("Panel/BG/m_tffinish/m_btnFinish").AddClick(OnClickFinishBtn);
        Child<Button>("Panel/BG/m_btnOrdinary").AddClick(OnClickOrdinaryBtn);
        Child<Button>("Panel/BG/m_btnChallenge").AddClick(OnClickChallengeBtn);
    }

    private async Task OnClickPlayBtn()
    {
        Play();
        await NextFrame();
    }

    /// <summary>Leaves the home screen and this window for the selected day's level.</summary>
    private void Play()
    {
        Windows.Close<HomeUI>();
        StartGameManager.EnterCalendarGame(SelectedDay - 1);
        Close();
    }

    private void OnClickVideoPlayBtn()
    {
        // Another day can be tapped while the window pops. The video was for this one, and a passed day must not be reopened.
        var day = SelectedDay;
        WebSocket.instance.SendServiceCommonMessage("level_video_calendar");
        AdvertisingCallback.MotivationalVideo(0, ADPoint.Calendar_play, _ =>
        {
            // The video has been watched for that day, so it is opened also when the window has gone meanwhile.
            if (IsAlive)
                GameObectPopAnimate.Instance.setOpenGameObectLargeAndSmall(Node, OpenDay);
            else
                OpenDay();
        });

        void OpenDay()
        {
            WebSocket.instance.SendServiceCommonMessage("level_video_calendar_finish");
            SelectedDay = day;
            _days[day - 1]._levelStatus = LevelStatus.VideoPassed;
            Play();
        }
    }

    private async Task OnClickSignBtn()
    {
        if (Saved.GetCardRoll() < 1)
        {
            PopMessage.Show("No tickets available");
        }
        else
        {
            // The day first, so that the save which takes the ticket also holds what it bought.
            _days[SelectedDay - 1]._levelStatus = LevelStatus.VideoPassed;
            Saved.SetCardRoll(-1);
            Play();
        }

        await NextFrame();
    }

    private async Task OnClickAddCardRollBtn()
    {
        Windows.Open<BuyCardRollUI>();
        await NextFrame();
    }

    private async Task OnClickCloseBtn()
    {
        Close();
        await NextFrame();
    }

    // A solved day and the two screws of the frame only click.
    private async Task OnClickFinishBtn() => await NextFrame();

    private async Task OnClickOrdinaryBtn() => await NextFrame();

    private async Task OnClickChallengeBtn() => await NextFrame();
}
