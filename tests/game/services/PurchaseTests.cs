/*
 * Takes the ad-removal shop from the tap on a pack to the resulting counts, windows and payment
 * log. Buy only starts a purchase; each test then decides how it ends: paid, cancelled, given an
 * order without data, or left without a receipt. The SDK's faults are set before Buy, since they
 * determine how the payment turns out.
 */
using Kestovan.Publisher;

namespace Kestovan.Tests;

public sealed class PurchaseTests
{
    private const string Pack = "RemoveAdUI/Panel/BG/m_btnSel2";
    private const string Toast = "PopMessage/Panel/m_textInfo";

    private static GameDataManager Saved => GameDataManager.Instance;

    [GameFact]
    public void APaidPackEndsTheAdsForGoodAndIsCreditedOnce()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        FreshLogic.Run(() =>
        {
            using var first = TestGame.Start(new GameOptions { DataFolder = path });
            first.Faults = SdkFaults.None;
            Buy(first);
            first.ConfirmPayment();

            Assert.Equal("Payment successful", first.Text(Toast));
            Assert.Equal(
                $$"""{"orderid":"{{GlobalData.userData.orderid}}","productid":"64","roleid":"1","ordername":"去广告","payload":""}""",
                Assert.Single(first.SdkLog("payment")));
            AssertOwned(first);
        });

        using var game = TestGame.Start(new GameOptions { DataFolder = path });
        game.Faults = SdkFaults.None;
        Windows.Open<RemoveAdUI>();
        AssertOwned(game);
        Assert.Equal("$ 3.99", AdvertisingCallback.GetProductPrices(GlobalData.userData.ProductId[0]));

        // Needs the shop open. Tapping the pack again must not credit it again, so the counts stay
        // at one pack's 1500 coins and 30 tickets in both runs.
        static void AssertOwned(TestGame game)
        {
            game.Tap(Pack);
            AdvertisingCallback.PlugInAdvertising(ADPoint.auto_30s);
            game.Run(2);
            Assert.Equal((1500, 30), (Saved.GetGold(), Saved.GetCardRoll()));
            Assert.Equal(["HomeUI", "RemoveAdUI"], game.OpenWindows);
            Assert.True(game.IsShown(Pack + "/image"));
            Assert.False(game.IsShown(SdkScreen.Banner));
            Assert.Empty(game.InterstitialsShown);
        }
    }

    [GameFact]
    public void APurchaseThatFailsLeavesTheShopAsItWas()
    {
        using var game = TestGame.Start();
        game.Faults |= SdkFaults.Payment;
        // With the payment fault set even a confirmed payment fails, so all three endings must
        // look the same to the player.
        foreach (var end in new Action[] { game.CancelPayment, game.ConfirmPayment, game.Back })
        {
            Buy(game);
            game.WaitForShown(SdkScreen.Payment);
            end();
            game.Step();
            Assert.Equal("Payment failed", game.Text(Toast));
            // The next round checks the same message, so this one has to be gone first.
            game.WaitForClose("PopMessage");
            Assert.Equal(["HomeUI", "RemoveAdUI"], game.OpenWindows);
        }

        // The reply reports success but holds no order, and the purchase ends without a payment
        // message.
        game.Publisher.Answer("order/create/", game.Publisher.Success("{}"));
        Buy(game);
        game.Run(0.5f);
        Assert.Equal(["HomeUI", "RemoveAdUI"], game.OpenWindows);
        Assert.False(GlobalData.userData.UserRemoveAd);

        var resumed = 0;
        Events.Add(CommonEventDefine.ResumeTimerEvent, () => { resumed++; });
        game.Tap("RemoveAdUI/Panel/BG/m_btnClose");
        game.WaitForClose("RemoveAdUI");
        // The shop was opened four times by now, yet closing it resumes the timer just once.
        Assert.Equal(1, resumed);
    }

    /// <summary>
    /// The first check follows the payment at once and the others come at 5 and 10 seconds, so
    /// without a receipt the window closes at 15. A receipt issued after one second misses the
    /// first check and is found by the second, at 5.
    /// </summary>
    [GameTheory]
    [InlineData(false, 3, 15)]
    [InlineData(true, 2, 5)]
    public void AnUnconfirmedOrderIsCheckedThreeTimesFiveSecondsApart(bool receiptComesLate, int checks, int seconds)
    {
        using var game = TestGame.Start();
        game.Faults |= SdkFaults.Receipts;
        Buy(game);
        game.PressOnCard(SdkScreen.Payment, "Confirm");
        var paidAt = Clock.Elapsed;
        game.Run(1);
        if (receiptComesLate)
            new Receipts(game.Host.Settings.DataFolder).Issue(GlobalData.userData.orderid);
        game.WaitForClose("PayingUI");

        Assert.Equal(seconds, Clock.Elapsed - paidAt, tolerance: 0.2);
        Assert.Equal(checks, game.Publisher.RequestsTo("order/query/").Count);
        // Giving up after the last check shows no message, so the toast appears only when the
        // purchase went through.
        Assert.Equal((receiptComesLate, receiptComesLate), (GlobalData.userData.UserRemoveAd, game.IsOpen("PopMessage")));
    }

    private static void Buy(TestGame game)
    {
        Windows.Open<RemoveAdUI>();
        game.Tap(Pack);
    }
}
