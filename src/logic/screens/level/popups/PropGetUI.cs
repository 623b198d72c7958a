/*
 * Shows the offer for the prop type it was opened with, and gives the prop for a video or for
 * coins. OnCreate reads the type and price from the table once, and both ways of getting the prop
 * then work from those fields and end in ChangePropNum and Close.
 */
namespace GameLogic;

/// <summary>Sells a prop that has run out: one for a video, or three for coins. The level's countdown resumes however it closes.</summary>
public sealed class PropGetUI : PropWindow
{
    private const int PropsForCoins = 3;

    private PropsModelType TmpType;
    private int TmpPrice;

    protected override void ScriptGenerator()
    {
        Bind("Panel/BG/Image01/m_btnAdGet", OnClickAdGetBtn);
        Bind("Panel/BG/Image02/m_btnBuy", OnClickBuyBtn);
        Bind("Panel/BG/m_btnClose", CloseNextFrame);
        Bind("Panel/BG/GoldBG/m_btnAddCardRoll", OnClickAddCardRollBtn);
    }

    protected override void OnCreate()
    {
        Listen(CommonEventDefine.GoldChangeEvent, OnInitGoldEvent);
        // The event only reports later changes, such as coins gained while this window is open, so
        // the first amount is written here.
        OnInitGoldEvent();
        var row = GetPropConfig();
        (TmpType, TmpPrice) = (row.Type, row.Price);
        Child<Image>("Panel/BG/Image01/m_imgAdIcon").Sprite = row.Icon[0];
        Child<Image>("Panel/BG/Image02/m_imgBuyIcon").Sprite = row.Icon[1];
        Child<Text>("Panel/BG/Image02/m_btnBuy/m_textPrice").Value = $"{TmpPrice}";
        Present(row.Title, row.Detail);
    }

    /// <summary>
    /// Sent from here and not from the buttons, so that a purchase, a video and the close button
    /// all restart the clock that the HUD paused.
    /// </summary>
    protected override void OnDestroy() => Events.Send(CommonEventDefine.ResumeTimerEvent);

    private static void OnClickAddCardRollBtn() => Windows.Open<BuyCardRollUI>();

    private void OnInitGoldEvent() => Child<Text>("Panel/BG/GoldBG/m_textGoldNum").Value = CoinText.Format(Player.GetGold());

    private async Task OnClickAdGetBtn()
    {
        await NextFrame();
        AdGetProp();
    }

    private async Task OnClickBuyBtn()
    {
        await NextFrame();
        UserBuyProp();
    }

    private void AdGetProp()
    {
        TmpType.AsHelp().ReportAsked();

        // The prop is the player's even if this window has gone by the end of the video.
        AdvertisingCallback.MotivationalVideo(0, TmpType == PropsModelType.PropDrill ? ADPoint.Screw_driver : ADPoint.Bomb, _ =>
        {
            ChangePropNum(1);
            TmpType.AsHelp().ReportGiven();
            Close();
        });
    }

    private void UserBuyProp()
    {
        // Coins equal to the price are enough: 100 coins buy at a price of 100, and 99 only bring
        // up the message.
        if (Player.GetGold() < TmpPrice)
        {
            Windows.Open<PopMessage>("INSUFFICIENT COINS.");
            return;
        }

        // The payment and the three props belong to one write, so that neither is stored without
        // the other. SetGold takes a change, hence the minus sign.
        Player.InOneWrite(() =>
        {
            Player.SetGold(-TmpPrice);
            ChangePropNum(PropsForCoins);
        });
        Close();
    }

    private void ChangePropNum(int num)
    {
        if (TmpType == PropsModelType.PropBomb)
        {
            Player.SetBombsNum(num);
            WebSocket.instance.SendServiceCommonMessage("level_bomb_gold");
        }
        else if (TmpType == PropsModelType.PropDrill)
        {
            Player.SetScrewdriverNum(num);
            WebSocket.instance.SendServiceCommonMessage("level_screwdriver_gold");
        }
    }
}
