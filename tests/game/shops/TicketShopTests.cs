/*
 * Plays the ticket shop through its buttons and checks three things together: the toast, the two
 * counters and the icons that fly to them. InShop starts a game, lets a test alter its data, then
 * opens the window from the home screen. Counters and FlyingIcons read what the stage shows at
 * that moment, so the frames run before them decide what they see.
 */
using static Kestovan.Tests.ShopSteps;

namespace Kestovan.Tests;

public class TicketShopTests
{
    private const string Shop = "BuyCardRollUI/Panel/";
    private const string Free = Shop + "m_img/m_goSign1/m_btn_free";
    private const string Exchange = Shop + "img/m_btn_Buy4";
    private const string Coin = "Interface_Img_Natural02";
    private const string Ticket = "Acquisition_Img_Reward01";

    [GameFact]
    public void AVideoEarnsTheTicketThatTheExchangeWasShortOf()
    {
        using var game = InShop();
        // One short of the exchange's price: the video adds 1 to make 5, and the exchange then
        // turns all 5 into 200 coins.
        Player.SetCardRoll(4);
        game.Tap(Exchange);
        game.ReadToast("No tickets available");

        game.Tap(Free);
        game.WatchVideo();
        Assert.Equal(Enumerable.Repeat(Ticket, 10), FlyingIcons());
        Assert.Equal(("0", "5"), Counters(game));

        game.Tap(Exchange);
        game.ReadToast("successful");
        Assert.Equal(("200", "0"), Counters(game));
        Assert.Equal(["level_jam_video", "level_jam_video_finish"], game.TrackedEvents().TakeLast(2));
    }

    [GameTheory]
    [InlineData(1, "m_goSign2/m_textCardRollNum2", "$ 4.99", 20, 0)]
    [InlineData(2, "m_goSign3/m_textCardRollNum3", "$ 9.99", 60, 0)]
    [InlineData(3, "m_textCardRollNum4", "$ 9.99", 50, 1000)]
    public void APaidPackGivesWhatItsLabelSaysOnceThePaymentIsConfirmed(int pack, string label, string price, int tickets, int coins)
    {
        using var game = InShop();
        // The sign's number runs one ahead of the pack's: pack 1 is m_goSign2/m_btn_Buy1.
        var button = $"{Shop}m_img/m_goSign{pack + 1}/m_btn_Buy{pack}";
        Assert.Equal(($"x{tickets}", price), (game.Text($"{Shop}m_img/{label}"), game.Text($"{button}/m_textMoneyNum{pack}")));
        game.Tap(button);
        game.CancelPayment();
        // Gives a wrongly granted pack time to reach the counters before they are read.
        game.Run(2);
        Assert.Equal(("0", "0"), Counters(game));

        game.Tap(button);
        game.ConfirmPayment();
        // Distinct keeps the order of first appearance, so tickets must come before coins.
        Assert.Equal(coins > 0 ? [Ticket, Coin] : [Ticket], FlyingIcons().Distinct());
        game.ReadToast("Payment successful");
        Assert.Equal(($"{coins}", $"{tickets}"), Counters(game));
    }

    [GameTheory]
    [InlineData(null)]
    [InlineData("not json")]
    [InlineData("""{"coupon":-5,"coin":200}""")]
    public void WithoutUsableGoodsNothingIsGivenAndNoSuccessIsClaimed(string? content)
    {
        // A null row empties the whole list; the others leave each good in place with content that
        // is unreadable or has a negative amount.
        using var game = InShop(() =>
        {
            GlobalData.goodList.ForEach(good => good.content = content ?? "");
            GlobalData.goodList.RemoveAll(_ => content is null);
        });
        // 9 covers the exchange's price of 5, so the refusal must come from the goods and not from
        // a shortage.
        Player.SetCardRoll(9);
        game.Tap(Exchange);
        game.ReadToast("The exchange is not available");
        game.Tap(Free);
        game.WatchVideo();

        Assert.Equal(("0", "9"), Counters(game));
        Assert.Equal($"$ {4.99f}", game.Text(Shop + "m_img/m_goSign2/m_btn_Buy1/m_textMoneyNum1"));
    }

    [GameFact]
    public void OverlappingFlightsEachReachTheCounterAndReportOnceAtTheirNinthIcon()
    {
        using var game = InShop();
        var (from, to) = (game.Node(Free), game.Node(Shop + "m_goGoldBG"));
        var iconsLeftAtReport = new List<int>();
        // This report counts coins alone because tickets are in the air by then. The second counts
        // every icon, so its 1 also shows that the coins have gone.
        CoinEffectMgr.Init(from, to, 0, CoinEffectMgr.Coins, () => iconsLeftAtReport.Add(FlyingIcons().Count(icon => icon == Coin)));
        game.Run(0.5f);
        CoinEffectMgr.Init(from, to, 0, CoinEffectMgr.Tickets, () => iconsLeftAtReport.Add(FlyingIcons().Count));
        game.Run(1.3f);
        Assert.Equal(0, Vector2.Distance(from.Children[^1].WorldPosition, to.WorldPosition), 0.5f);

        game.Run(0.5f);
        Assert.Equal([1, 1], iconsLeftAtReport);
        Assert.Empty(FlyingIcons());
    }

    private static TestGame InShop(Action? beforeOpening = null)
    {
        // The change must fall between these calls: the goods exist once the game has started, and
        // the window must open on the altered ones.
        var game = TestGame.Start();
        beforeOpening?.Invoke();
        game.OpenFromHome("GoldBG/m_btnAddCardRoll");
        return game;
    }

    private static (string Coins, string Tickets) Counters(TestGame game) =>
        (game.Text(Shop + "m_goGoldBG/m_textGoldNum"), game.Text(Shop + "m_goCardBG/m_textCardNum"));

    private static List<string?> FlyingIcons() =>
        [.. Stage.ShownNodes().Where(node => node.Find<UICurrencyCollect>() is not null).Select(node => node.Get<Image>().Sprite)];
}
