namespace GameLogic;

// The ways into a day's level.
public sealed partial class CalendarUI
{
    protected override void ScriptGenerator()
    {
        Child<Button>("Panel/GoldBG/m_btnAddCardRoll").AddClick(() => Windows.Open<BuyCardRollUI>());
        Child<Button>("Panel/BG/m_btnClose").AddClick(Close);
        Child<Button>("Panel/BG/m_tfplay/m_btnPlay").AddClick(OnClickPlayBtn);
        Child<Button>("Panel/BG/m_tfVidoplay/m_btnVideoPlay").AddClick(OnClickVideoPlayBtn);
        Child<Button>("Panel/BG/m_tfVidoplay/m_btnSign").AddClick(OnClickSignBtn);
        foreach (var onlyClicks in new[] { "Panel/BG/m_tffinish/m_btnFinish", "Panel/BG/m_btnOrdinary", "Panel/BG/m_btnChallenge" })
            Child<Button>(onlyClicks).AddClick(() => { });
    }

    private void OnClickPlayBtn()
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
            if (IsAlive)
                GameObectPopAnimate.Instance.setOpenGameObectLargeAndSmall(Node, OpenDay);
        });

        void OpenDay()
        {
            WebSocket.instance.SendServiceCommonMessage("level_video_calendar_finish");
            SelectedDay = day;
            _days[day - 1]._levelStatus = LevelStatus.VideoPassed;
            OnClickPlayBtn();
        }
    }

    private void OnClickSignBtn()
    {
        if (Saved.GetCardRoll() < 1)
        {
            PopMessage.Show("No tickets available");
            return;
        }

        // The day first, so that the save which takes the ticket also holds what it bought.
        _days[SelectedDay - 1]._levelStatus = LevelStatus.VideoPassed;
        Saved.SetCardRoll(-1);
        OnClickPlayBtn();
    }
}
