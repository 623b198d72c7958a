/*
 * Trades tickets, saved as CardRoll, for coins, and gives a ticket for a video. The trade is
 * settled at once in one write, after which the window closes. A video only raises _ticketsOwed;
 * the window then pops and closes, and PayTickets settles the debt from OnDestroy, or directly if
 * the window was already gone. Both counters follow the change events of the saved data.
 */
namespace GameLogic;

/// <summary>Offers a ticket for a video, and coins for tickets. No screen opens it at present.</summary>
public sealed class PopConvertUI : Window
{
    private const int TicketPrice = 5;
    private const int CoinsBought = 500;
    private const int StarsPerOffer = 7;

    private Text m_textGoldNum = null!;
    private Text m_textCardNum = null!;

    /// <summary>Videos whose ticket waits for the end of the window's pop.</summary>
    private int _ticketsOwed;

    private static GameDataManager Saved => GameDataManager.Instance;

    protected override void ScriptGenerator()
    {
        m_textGoldNum = Child<Text>("Panel/BG/m_goGoldBG/m_textGoldNum");
        m_textCardNum = Child<Text>("Panel/BG/m_goCardBG/m_textCardNum");
        Child<Button>("Panel/BG/m_btnFreePlay").AddClick(OnClickFreePlayBtn);
        Child<Button>("Panel/BG/m_btnCovertRollCard").AddClick(OnClickCovertRollCardBtn);
        Child<Button>("Panel/m_btnClose").AddClick(OnClickCloseBtn);
    }

    protected override void OnCreate()
    {
        Listen(CommonEventDefine.CardRollChangeEvent, OnCardRollEvent);
        Listen(CommonEventDefine.GoldChangeEvent, OnGoldEvent);
        OnCardRollEvent();
        OnGoldEvent();
        // The number is appended to each prefix, from m_imgShakeGreen1 to m_imgShakeGreen7 and
        // likewise for yellow, so the layout needs fourteen nodes with these names.
        foreach (var stars in (string[])["m_imgBG/m_imgShakeGreen", "m_imgBG1/m_imgShakeYellow"])
        {
            for (var number = 1; number <= StarsPerOffer; number++)
                Twinkle.play(Node[$"Panel/BG/{stars}{number}"]).Forget();
        }
    }

    // However the window closes, a watched video is paid.
    protected override void OnDestroy() => PayTickets();

    private void OnCardRollEvent() => m_textCardNum.Value = $"{Saved.GetCardRoll()}";

    private void OnGoldEvent() => m_textGoldNum.Value = CoinText.Format(Saved.GetGold());

    private void OnClickCovertRollCardBtn()
    {
        // Exactly five tickets are enough and leave none.
        if (Saved.GetCardRoll() < TicketPrice)
        {
            PopMessage.Show("No tickets available");
            return;
        }

        StartGameManager.PlaySound(EnumSound.LingquMusic);
        WebSocket.instance.SendServiceCommonMessage("jam_exchange_gold");
        Saved.InOneWrite(() =>
        {
            // Both calls take changes, not totals: 7 tickets become 2, and the gold rises by 500.
            Saved.SetCardRoll(-TicketPrice);
            Saved.SetGold(CoinsBought);
        });
        Close();
    }

    private void OnClickFreePlayBtn()
    {
        Log.Debug("视频后开始玩");
        WebSocket.instance.SendServiceCommonMessage("level_jam_video");
        AdvertisingCallback.MotivationalVideo(0, ADPoint.Get_ticket, _ =>
        {
            // Counted before the pop starts, so that closing the window halfway through still pays
            // the ticket.
            _ticketsOwed++;
            if (IsAlive)
                GameObectPopAnimate.Instance.setOpenGameObectLargeAndSmall(Node, Close);
            else
                PayTickets();
        });
    }

    private async Task OnClickCloseBtn()
    {
        Close();
        await NextFrame();
    }

    private void PayTickets()
    {
        // Each ticket paid lowers the debt by one. Two videos finished before the window goes give
        // two tickets, and a further call finds 0 and pays nothing.
        for (; _ticketsOwed > 0; _ticketsOwed--)
        {
            WebSocket.instance.SendServiceCommonMessage("level_jam_video_finish");
            Log.Debug("视频完成");
            Saved.SetCardRoll(1);
        }
    }
}
