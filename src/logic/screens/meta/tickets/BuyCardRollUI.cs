/*
 * Sells tickets in three ways that credit the player differently. The free pack adds its tickets
 * here once the video's callback runs, and the exchange swaps tickets for coins here at once. A
 * paid pack only starts an order through LoginData, whose PaySuccessEvent triggers the effects and
 * whose later read-back brings the new counts. The two counters follow the change events,
 * whichever way the counts moved. A click on a paid pack leaves its slot, price label and sorting
 * order in fields, because the payment's answer arrives long after the click has returned.
 */
namespace GameLogic;

/// <summary>The ticket shop: a pack for a video, three packs for money, and an exchange of tickets for coins.</summary>
public sealed class BuyCardRollUI : Window
{
    /// <summary>The paid packs follow the four remove-ads packs in the account's product slots.</summary>
    private const int FirstSlot = UserData.RemoveAdSlots;
    /// <summary>
    /// Equals SlotOf(3): with four remove-ads slots, 4 + 3 - 1 = 6.
    /// </summary>
    private const int MixedPackSlot = FirstSlot + 2;

    private Text m_textGoldNum = null!;
    private Text m_textCardNum = null!;
    private Button m_btn_free = null!;
    private Button m_btn_Buy1 = null!;
    private Button m_btn_Buy2 = null!;
    private Button m_btn_Buy3 = null!;
    private Text m_textMoneyNum1 = null!;
    private Text m_textMoneyNum2 = null!;
    private Text m_textMoneyNum3 = null!;
    private Button m_btn_Buy4 = null!;
    /// <summary>
    /// A slot index into ServerProductId and RemoveadPrice, not the id of a good.
    /// </summary>
    private int BuyID;
    /// <summary>
    /// The price label of the pack last clicked, from which the effects fly; null until a paid pack
    /// is clicked, and Fly then does nothing.
    /// </summary>
    private Text? current;
    private int currentSortingOrder;

    private static GameDataManager Player => GameDataManager.Instance;

    protected override void ScriptGenerator()
    {
        m_textGoldNum = Child<Text>("Panel/m_goGoldBG/m_textGoldNum");
        m_textCardNum = Child<Text>("Panel/m_goCardBG/m_textCardNum");
        m_btn_free = Child<Button>("Panel/m_img/m_goSign1/m_btn_free");
        m_btn_Buy1 = Child<Button>("Panel/m_img/m_goSign2/m_btn_Buy1");
        m_textMoneyNum1 = Child<Text>("Panel/m_img/m_goSign2/m_btn_Buy1/m_textMoneyNum1");
        m_btn_Buy2 = Child<Button>("Panel/m_img/m_goSign3/m_btn_Buy2");
        m_textMoneyNum2 = Child<Text>("Panel/m_img/m_goSign3/m_btn_Buy2/m_textMoneyNum2");
        m_btn_Buy3 = Child<Button>("Panel/m_img/m_goSign4/m_btn_Buy3");
        m_textMoneyNum3 = Child<Text>("Panel/m_img/m_goSign4/m_btn_Buy3/m_textMoneyNum3");
        m_btn_Buy4 = Child<Button>("Panel/img/m_btn_Buy4");
        Child<Button>("Panel/m_img/m_btnClose").AddClick(OnClickCloseBtn);
        m_btn_free.AddClick(OnClick_freeBtn);
        m_btn_Buy1.AddClick(OnClick_Buy1Btn);
        m_btn_Buy2.AddClick(OnClick_Buy2Btn);
        m_btn_Buy3.AddClick(OnClick_Buy3Btn);
        m_btn_Buy4.AddClick(OnClick_Buy4Btn);
    }

    protected override void OnCreate()
    {
        ShowOffer(TicketOffer.FreePack, "Panel/m_img/m_goSign1/m_textCardRollNum1");
        // ShowOffer runs first, as an argument, and its result gives ShowPrice the product id to
        // ask the store about.
        ShowPrice(m_textMoneyNum1, 1, ShowOffer(TicketOffer.SmallPack, "Panel/m_img/m_goSign2/m_textCardRollNum2"));
        ShowPrice(m_textMoneyNum2, 2, ShowOffer(TicketOffer.LargePack, "Panel/m_img/m_goSign3/m_textCardRollNum3"));
        ShowPrice(m_textMoneyNum3, 3, ShowOffer(TicketOffer.MixedPack, "Panel/m_img/m_textCardRollNum4", "Panel/m_img/m_textGoidNum1"));
        ShowOffer(TicketOffer.Exchange, "Panel/img/m_textCardRollNum5", "Panel/img/m_textGoidNum2");

        Listen(CommonEventDefine.PaySuccessEvent, OnPaySuccessEvent);
        Listen(CommonEventDefine.CardRollChangeEvent, OnCardRollEvent);
        Listen(CommonEventDefine.GoldChangeEvent, OnGoldEvent);
        // The events report only changes, so both counters are filled by hand once.
        OnCardRollEvent();
        OnGoldEvent();
        foreach (var star in Node.Subtree().Where(node => node.Name.StartsWith("m_img_xin", StringComparison.Ordinal)))
            Twinkle.play(star).Forget();
    }

    /// <summary>
    /// Returns null, and leaves the texts as they are, when the good is not listed or its content
    /// is unreadable. Without a coinsPath only the tickets are shown.
    /// </summary>
    private TicketOffer? ShowOffer(int good, string ticketsPath, string? coinsPath = null)
    {
        if (TicketOffer.Find(good) is not { } offer)
            return null;
        Child<Text>(ticketsPath).Value = $"x{offer.Tickets}";
        if (coinsPath is not null)
            Child<Text>(coinsPath).Value = $"x{offer.Coins}";
        return offer;
    }

    /// <summary>The store's price of a paid pack, or the price that it has by default.</summary>
    private static void ShowPrice(Text price, int pack, TicketOffer? offer)
    {
        var storePrice = offer is null ? "" : AdvertisingCallback.GetProductPrices(offer.ProductId);
        // An unknown offer and a store without a price both end in the default, read from the
        // pack's slot: pack 1 takes RemoveadPrice[4].
        price.Value = string.IsNullOrEmpty(storePrice) ? $"$ {GlobalData.userData.RemoveadPrice[SlotOf(pack)]}" : storePrice;
    }

    /// <summary>
    /// Packs count from 1 and slots from 0, so packs 1, 2 and 3 get slots 4, 5 and 6.
    /// </summary>
    private static int SlotOf(int pack) => FirstSlot + pack - 1;

    private void OnCardRollEvent() => m_textCardNum.Value = $"{Player.GetCardRoll()}";

    private void OnGoldEvent() => m_textGoldNum.Value = CoinText.Format(Player.GetGold());

    private async Task OnClickCloseBtn()
    {
        Close();
        await NextFrame();
    }

    private async Task OnClick_freeBtn()
    {
        WebSocket.instance.SendServiceCommonMessage("level_jam_video");
        currentSortingOrder = SortingOrder + 1;
        // The tickets are added in the callback, not at the click, and the offer is looked up at
        // that moment.
        AdvertisingCallback.MotivationalVideo(0, ADPoint.Get_ticket, _ =>
        {
            WebSocket.instance.SendServiceCommonMessage("level_jam_video_finish");
            StartGameManager.PlaySound(EnumSound.LingquMusic);
            Fly(CoinEffectMgr.Tickets, m_btn_free);
            if (TicketOffer.Find(TicketOffer.FreePack) is { } offer)
                Player.SetCardRoll(offer.Tickets);
        });
        await NextFrame();
    }

    private Task OnClick_Buy1Btn() => BuyPack(1, m_textMoneyNum1);

    private Task OnClick_Buy2Btn() => BuyPack(2, m_textMoneyNum2);

    private Task OnClick_Buy3Btn() => BuyPack(3, m_textMoneyNum3);

    /// <summary>Orders the server's good of a paid pack, under the overlay of a purchase under way.</summary>
    private async Task BuyPack(int pack, Text price)
    {
        (currentSortingOrder, current) = (SortingOrder + 1, price);
        await NextFrame();
        Windows.Open<PayingUI>();
        BuyID = SlotOf(pack);
        // The slot is turned into the server's good id here. CreateOrder reports nothing back to
        // this method; success comes as PaySuccessEvent.
        LoginData.CreateOrder(GlobalData.userData.ServerProductId[BuyID]);
    }

    /// <summary>Only celebrates: the server credits the pack, and the counts are read back from it.</summary>
    private void OnPaySuccessEvent()
    {
        PopMessage.Show("Payment successful");
        StartGameManager.PlaySound(EnumSound.LingquMusic);
        // CheckOrder sends this event before it calls GetUserProperty, so the counters still show
        // the old counts while the effect starts.
        Fly(CoinEffectMgr.Tickets, current);
        if (BuyID == MixedPackSlot)
            Fly(CoinEffectMgr.Coins, current);
    }

    private async Task OnClick_Buy4Btn()
    {
        PopMessage.Show(Exchange());
        await NextFrame();
    }

    /// <returns>What the player is told.</returns>
    private string Exchange()
    {
        if (TicketOffer.Find(TicketOffer.Exchange) is not { } offer)
            return "The exchange is not available";
        // Having exactly the price is enough: 5 tickets pay for an exchange that costs 5 and leave
        // 0.
        if (Player.GetCardRoll() < offer.Tickets)
            return "No tickets available";

        StartGameManager.PlaySound(EnumSound.LingquMusic);
        // Cost and gain belong to one write. Both calls take a change rather than a new total,
        // hence the minus sign.
        Player.InOneWrite(() =>
        {
            Player.SetCardRoll(-offer.Tickets);
            Player.SetGold(offer.Coins);
        });
        Fly(CoinEffectMgr.Coins, m_btn_Buy4);
        return "successful";
    }

    /// <summary>
    /// The type picks both the effect and the counter it flies to. The source may be gone by the
    /// time a payment is answered; then only the effect is dropped, as no count depends on it.
    /// </summary>
    private void Fly(int type, Behaviour? from)
    {
        var counter = type == CoinEffectMgr.Coins ? m_textGoldNum : m_textCardNum;
        if (from is { IsAlive: true })
            CoinEffectMgr.Init(from.Node, counter.Node, currentSortingOrder, type, static () => { });
    }
}
