namespace GameLogic;

/// <summary>The ticket shop: a pack for a video, three packs for money, and an exchange of tickets for coins.</summary>
public sealed class BuyCardRollUI : Window
{
    /// <summary>The paid packs follow the four remove-ads packs in the account's product slots.</summary>
    private const int FirstSlot = UserData.RemoveAdSlots;
    private const int MixedPackSlot = FirstSlot + 2;

    private Text m_textGoldNum = null!;
    private Text m_textCardNum = null!;
    private Button m_btn_free = null!;
    private Button m_btn_Buy4 = null!;
    private int BuyID;
    private Text? current;

    private static GameDataManager Player => GameDataManager.Instance;

    protected override void ScriptGenerator()
    {
        m_textGoldNum = Child<Text>("Panel/m_goGoldBG/m_textGoldNum");
        m_textCardNum = Child<Text>("Panel/m_goCardBG/m_textCardNum");
        m_btn_free = Child<Button>("Panel/m_img/m_goSign1/m_btn_free");
        m_btn_Buy4 = Child<Button>("Panel/img/m_btn_Buy4");
        m_btn_free.AddClick(OnClick_freeBtn);
        m_btn_Buy4.AddClick(OnClick_Buy4Btn);
        Child<Button>("Panel/m_img/m_btnClose").AddClick(Close);
    }

    protected override void OnCreate()
    {
        ShowOffer(TicketOffer.FreePack, "Panel/m_img/m_goSign1/m_textCardRollNum1");
        OfferForMoney(1, ShowOffer(TicketOffer.SmallPack, "Panel/m_img/m_goSign2/m_textCardRollNum2"));
        OfferForMoney(2, ShowOffer(TicketOffer.LargePack, "Panel/m_img/m_goSign3/m_textCardRollNum3"));
        OfferForMoney(3, ShowOffer(TicketOffer.MixedPack, "Panel/m_img/m_textCardRollNum4", "Panel/m_img/m_textGoidNum1"));
        ShowOffer(TicketOffer.Exchange, "Panel/img/m_textCardRollNum5", "Panel/img/m_textGoidNum2");

        Listen(CommonEventDefine.PaySuccessEvent, OnPaySuccessEvent);
        Listen(CommonEventDefine.CardRollChangeEvent, OnCardRollEvent);
        Listen(CommonEventDefine.GoldChangeEvent, OnGoldEvent);
        OnCardRollEvent();
        OnGoldEvent();
        foreach (var star in Node.Subtree().Where(node => node.Name.StartsWith("m_img_xin", StringComparison.Ordinal)))
            Twinkle.play(star).Forget();
    }

    private TicketOffer? ShowOffer(int good, string ticketsPath, string? coinsPath = null)
    {
        if (TicketOffer.Find(good) is not { } offer)
            return null;
        Child<Text>(ticketsPath).Value = $"x{offer.Tickets}";
        if (coinsPath is not null)
            Child<Text>(coinsPath).Value = $"x{offer.Coins}";
        return offer;
    }

    private void OfferForMoney(int pack, TicketOffer? offer)
    {
        var slot = FirstSlot + pack - 1;
        var button = Child<Button>($"Panel/m_img/m_goSign{pack + 1}/m_btn_Buy{pack}");
        var price = button.Node.Get<Text>($"m_textMoneyNum{pack}");
        var storePrice = offer is null ? "" : AdvertisingCallback.GetProductPrices(offer.ProductId);
        price.Value = string.IsNullOrEmpty(storePrice) ? $"$ {GlobalData.userData.RemoveadPrice[slot]}" : storePrice;
        button.AddClick(() =>
        {
            (BuyID, current) = (slot, price);
            Windows.Open<PayingUI>();
            LoginData.CreateOrder(GlobalData.userData.ServerProductId[BuyID]);
        });
    }

    private void OnCardRollEvent() => m_textCardNum.Value = $"{Player.GetCardRoll()}";

    private void OnGoldEvent() => m_textGoldNum.Value = CoinText.Format(Player.GetGold());

    private void OnClick_freeBtn()
    {
        WebSocket.instance.SendServiceCommonMessage("level_jam_video");
        AdvertisingCallback.MotivationalVideo(0, ADPoint.Get_ticket, _ =>
        {
            WebSocket.instance.SendServiceCommonMessage("level_jam_video_finish");
            StartGameManager.PlaySound(EnumSound.LingquMusic);
            Fly(CoinEffectMgr.Tickets, m_btn_free);
            if (TicketOffer.Find(TicketOffer.FreePack) is { } offer)
                Player.SetCardRoll(offer.Tickets);
        });
    }

    /// <summary>Only celebrates: the server credits the pack, and the counts are read back from it.</summary>
    private void OnPaySuccessEvent()
    {
        PopMessage.Show("Payment successful");
        StartGameManager.PlaySound(EnumSound.LingquMusic);
        Fly(CoinEffectMgr.Tickets, current);
        if (BuyID == MixedPackSlot)
            Fly(CoinEffectMgr.Coins, current);
    }

    private void OnClick_Buy4Btn() => PopMessage.Show(Exchange());

    /// <returns>What the player is told.</returns>
    private string Exchange()
    {
        if (TicketOffer.Find(TicketOffer.Exchange) is not { } offer)
            return "The exchange is not available";
        if (Player.GetCardRoll() < offer.Tickets)
            return "No tickets available";

        StartGameManager.PlaySound(EnumSound.LingquMusic);
        Player.InOneWrite(() =>
        {
            Player.SetCardRoll(-offer.Tickets);
            Player.SetGold(offer.Coins);
        });
        Fly(CoinEffectMgr.Coins, m_btn_Buy4);
        return "successful";
    }

    private void Fly(int type, Behaviour? from)
    {
        var counter = type == CoinEffectMgr.Coins ? m_textGoldNum : m_textCardNum;
        if (from is { IsAlive: true })
            CoinEffectMgr.Init(from.Node, counter.Node, SortingOrder + 1, type, static () => { });
    }
}
