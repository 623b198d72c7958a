using Kestovan.Publisher;
using System.Text.Json.Nodes;

namespace Kestovan.Tests;

/// <summary>
/// Journeys in which the server's answers go astray while the player earns, spends and buys, through the sign-in and the shops. However
/// they go, once a healthy server is back the game, its save and the server hold exactly what the player earned, spent and bought.
/// </summary>
public sealed class SettledCountTests
{
    private const string AdPacks = "RemoveAdUI/Panel/BG/m_btnSel";
    private const int NoAds = 0;
    private const int BuilderKit = 2;

    private static GameDataManager Saved => GameDataManager.Instance;

    private static (long, int, int, int) Held => UpdateFates.Held;

    public static TheoryData<string> Journeys => [.. JourneyByName.Keys];

    private static Dictionary<string, Func<TestGame, UpdateFates, (long, int, int, int)>> JourneyByName => new()
    {
        // In an outage the oldest update in question is the one that the server took.
        ["an outage after an update taken unanswered"] = (game, fates) =>
        {
            fates.Next = Fate.StoredUnanswered;
            var truth = SignIn(game);
            game.Publisher.StopServer();
            truth = Earn(game, truth, coins: 1, times: 6);
            game.Publisher.StartServer();
            fates.Next = Fate.LostUnstored;
            return Earn(game, truth, coins: 1, times: 6);
        },

        // The read-back holds the pack on top of the update that the server took.
        ["a pack confirmed while an update is in question"] = (game, fates) =>
        {
            fates.Next = Fate.StoredUnanswered;
            var truth = SignIn(game);
            BuyAdPack(game, BuilderKit);
            return Plus(truth, (1500, 30, 0, 0));
        },

        // A read-back carries no props, so it cannot tell whether the spend reached the server.
        ["a prop spent before a pack without counts"] = (game, fates) =>
        {
            var truth = Earn(game, Held, coins: 5, times: 1);
            fates.Next = Fate.LostUnstored;
            Saved.SetScrewdriverNum(-1);
            game.Run(1);
            BuyAdPack(game, NoAds);
            return Plus(truth, (0, 0, -1, 0));
        },

        // The read-back equals the totals of the lost update, and yet the pack is what made it.
        ["a change that equals the pack bought after it"] = (game, fates) =>
        {
            var truth = Earn(game, Held, coins: 5, times: 1);
            fates.Next = Fate.LostUnstored;
            Saved.SetGold(1500);
            Saved.SetCardRoll(30);
            game.Run(1);
            BuyAdPack(game, BuilderKit);
            return Plus(truth, (3000, 60, 0, 0));
        },

        // The server's credit stops at the largest count, and the account can still log in.
        ["a pack credited to counts near the limit"] = (game, _) =>
        {
            Saved.Data.Gold = CountLimits.MostCoins - 1000;
            var truth = Earn(game, Held, coins: 1, times: 1);
            BuyAdPack(game, BuilderKit);
            return Plus(truth, (999, 30, 0, 0));
        },

        // The next login carries the coins and not the tickets, which stay as they are until the server has them.
        ["a login that carries coins and no tickets"] = (game, fates) =>
        {
            fates.Next = Fate.StoredUnanswered;
            var truth = Earn(game, Held, coins: 200, times: 1);
            Saved.SetCardRoll(3);
            game.Run(1);
            return Plus(truth, (0, 3, 0, 0));
        },
    };

    [GameTheory]
    [MemberData(nameof(Journeys))]
    public void AfterAHealthyLoginTheGameItsSaveAndTheServerHoldWhatThePlayerDid(string journey)
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        var truth = FreshLogic.Run(() =>
        {
            using var game = TestGame.Start(new GameOptions { DataFolder = path });
            game.Faults = SdkFaults.None;
            var fates = new UpdateFates();
            fates.Serve(game);
            return JourneyByName[journey](game, fates);
        });

        if (journey == "a login that carries coins and no tickets")
        {
            FreshLogic.Run(() =>
            {
                using var game = TestGame.Bare(new GameOptions { DataFolder = path });
                game.Edit("login/", data => data["user_property"]!.AsObject().Remove("coupon"));
                game.EnterLogic();
                game.WaitForWindow(nameof(HomeUI));
                game.Run(2);
            });
        }

        Assert.Equal(UpdateFates.AllAre(truth), UpdateFates.Settled(path));
    }

    /// <summary>
    /// Twenty tickets earned and a pack of twenty bought without a receipt give the same counts whether the server took the update
    /// or credited the pack. The game keeps the tickets earned, and when the pack is credited later it is not added a second time.
    /// </summary>
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChangeThatEqualsAPackNeverConfirmedIsNeitherDroppedNorCountedTwice(bool serverTookTheUpdate)
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        var (truth, order) = FreshLogic.Run(() =>
        {
            using var game = TestGame.Start(new GameOptions { DataFolder = path });
            var fates = new UpdateFates();
            fates.Serve(game);
            var truth = Earn(game, Held, coins: 5, times: 1);
            fates.Next = serverTookTheUpdate ? Fate.StoredUnanswered : Fate.LostUnstored;
            Saved.SetCardRoll(20);
            game.Run(1);

            game.OpenFromHome("GoldBG/m_btnAddCardRoll");
            game.Faults |= SdkFaults.Receipts;
            game.Tap("BuyCardRollUI/Panel/m_img/m_goSign2/m_btn_Buy1");
            game.PressOnCard(SdkScreen.Payment, "Confirm");
            game.WaitForClose(nameof(PayingUI));
            return (Plus(truth, (0, 20, 0, 0)), GlobalData.userData.orderid);
        });

        // Paid before the next login, which credits it, or only after it.
        if (!serverTookTheUpdate)
            new Receipts(path).Issue(order);
        FreshLogic.Run(() =>
        {
            using var game = TestGame.Start(new GameOptions { DataFolder = path });
            game.Run(2);
        });
        new Receipts(path).Issue(order);

        Assert.Equal(UpdateFates.AllAre(Plus(truth, (0, 20, 0, 0))), UpdateFates.Settled(path));
    }

    private static (long, int, int, int) SignIn(TestGame game)
    {
        var before = Held;
        game.OpenFromHome("m_btnSign");
        game.Tap("DayViewUI/Panel/m_btnSgin");
        game.WaitForClose(nameof(DayViewUI));
        game.Run(1);
        Assert.NotEqual(before, Held);
        return Held;
    }

    private static (long, int, int, int) Earn(TestGame game, (long, int, int, int) truth, int coins, int times)
    {
        for (var time = 0; time < times; time++)
        {
            Saved.SetGold(coins);
            game.Run(0.5f);
        }

        return Plus(truth, ((long)coins * times, 0, 0, 0));
    }

    private static void BuyAdPack(TestGame game, int slot)
    {
        Windows.Open<RemoveAdUI>();
        game.Tap(AdPacks + slot);
        game.ConfirmPayment();
        game.Run(1);
        Windows.Close<RemoveAdUI>();
    }

    private static (long, int, int, int) Plus((long, int, int, int) a, (long, int, int, int) b) =>
        (a.Item1 + b.Item1, a.Item2 + b.Item2, a.Item3 + b.Item3, a.Item4 + b.Item4);
}
