/*
 * Checks that the player's counts stay the same in the game and on the server when updates and
 * read-backs are slow, refused or lost, and across restarts. The setters take a change, while an
 * update carries totals that replace the server's, so order matters: an old total that arrives
 * late, or one sent before a purchase was read back, would wipe out counts. What the server has
 * not taken is kept as unsent and added to the counts that it reports. Tests that need a restart
 * run the game several times on one data folder, with FreshLogic giving a run its own copy of the
 * static state.
 */
using Kestovan.Publisher;

namespace Kestovan.Tests;

public sealed class CountSyncTests
{
    private const string Update = "user_property/update/";
    private const string ReadBack = "user_property/get/";

    private static GameDataManager Saved => GameDataManager.Instance;

    [GameFact]
    public void AnUpdateThatIsSlowIsNotOvertaken()
    {
        using var game = TestGame.Start();
        // Hold keeps the update that this change causes on its way until release is called, so the
        // spend below happens while the first update is unanswered.
        var release = game.Hold(Update, () => Saved.SetGold(100));
        Saved.SetGold(-30);
        game.Run(1);
        release();
        game.Run(0.1f);
        // The read-back shows what the server ended with: had the update with 70 overtaken the
        // held one, the 100 would have been stored last and would come back here.
        LoginData.GetUserProperty();
        game.Step();

        Assert.Equal(70, Saved.GetGold());
        // The first update still carries the 100 of the moment it was sent, not the later 70. The
        // spaces at the end of two of the key names are part of the expected text.
        Assert.Equal(
            """ "userid":"1","user_property":{"coin":100,"coupon":0,"bombs_num ":1,"screwdriver_num ":1} """.Trim(),
            game.Publisher.RequestsTo(Update)[0].Own());
    }

    [GameFact]
    public void WhatChangesWhileAnUpdateIsOnItsWayStaysUnsentWhenTheServerTakesIt()
    {
        using var game = TestGame.Start();
        var release = game.Hold(Update, () => Saved.SetGold(100));
        Saved.SetGold(-30);
        // Set after the first update was sent and before its release, so the refusal meets the
        // second update, the one with the spend.
        game.Publisher.Answer(Update, ServerScript.Refused);
        release();
        game.Run(1);
        Assert.Equal(2, game.Publisher.RequestsTo(Update).Count);

        // The server has the 100 coins of the first update, and the spend is still to reach it.
        LoginData.GetUserProperty();
        // The server's 100 and the unsent -30 make 70. If the answer to the first update had
        // cleared all that was unsent, the spend would be lost and 100 would show.
        game.Run(1);
        Assert.Equal(70, Saved.GetGold());
    }

    [GameFact]
    public void AReadBackStoresBothCountsBeforeItTellsAndKeepsWhatWasEarnedMeanwhile()
    {
        using var game = TestGame.Start();
        var release = game.Hold("user_property/get/", LoginData.GetUserProperty);
        Saved.SetGold(5);
        var seen = new List<(long, int)>();
        // The listener is added after the 5 coins were earned, so that change is not among what it
        // sees.
        Events.Add(CommonEventDefine.GoldChangeEvent, () => seen.Add((Saved.GetGold(), Saved.GetCardRoll())));
        release();
        game.Run(0.1f);

        // The server has no counts of this account yet, so that answer changed nothing.
        Assert.Empty(seen);
        game.Edit("user_property/get/", data => (data["user_property"]!["coin"], data["user_property"]!["coupon"]) = (1005, 50));
        LoginData.GetUserProperty();
        Saved.SetCardRoll(1);
        game.Run(0.1f);

        // The 5 coins had reached the server and are not added to its 1005 again, while the ticket
        // earned during the read-back is added to its 50. One entry with both new counts shows
        // that the coins were not announced while the tickets still stood at their old number.
        Assert.Equal([(1005, 51)], seen);
        // The first update went out before this read-back with 5 coins, so it is skipped.
        Assert.All(game.Publisher.RequestsTo(Update).Skip(1), update => Assert.Contains("\"coin\":1005,\"coupon\":51", update.Json));
    }

    [GameFact]
    public void QuittingSendsTheCountsThatTheServerMissed()
    {
        // Disposed by hand rather than by using, because the requests are counted after the quit.
        var game = TestGame.Start();
        game.Publisher.Answer(Update, ServerScript.Refused);
        Saved.SetGold(40);
        game.Run(15);
        // A refused update is not repeated as time passes; within these 15 seconds it stays at one
        // request, and the second comes from the quit.
        Assert.Single(game.Publisher.RequestsTo(Update));

        game.Dispose();
        Assert.Equal(2, game.Publisher.RequestsTo(Update).Count(update => update.Json.Contains("\"coin\":40")));
    }

    [GameFact]
    public void CountsEarnedWhileTheServerIsDownAreAddedToTheServersAtTheNextLogin()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        var (coins, tickets, screwdrivers) = FreshLogic.Run(() =>
        {
            using var first = TestGame.Start(new GameOptions { DataFolder = path });
            Saved.SetGold(100);
            first.Run(1);
            first.Publisher.StopServer();
            first.OpenFromHome("m_btnSign");
            first.Tap("DayViewUI/Panel/m_btnSgin");
            first.WaitForClose(nameof(DayViewUI));
            return (Saved.GetGold(), Saved.GetCardRoll(), Saved.GetScrewdriverNum());
        });
        // Makes sure that the daily reward gave coins while the server was down; otherwise the
        // later runs would have nothing unsent to prove.
        Assert.NotEqual(100, coins);

        FreshLogic.Run(() =>
        {
            using var game = TestGame.Start(new GameOptions { DataFolder = path });
            Assert.Equal((coins, tickets, screwdrivers), (Saved.GetGold(), Saved.GetCardRoll(), Saved.GetScrewdriverNum()));
            // One update after the login carries the sum of the server's counts and the unsent
            // ones.
            game.Run(1);
            Assert.Equal(["login/", Update], CountRequests(game));
            Assert.Contains($"\"coin\":{coins},\"coupon\":{tickets},", game.Publisher.RequestsTo(Update)[0].Json);
        });

        // Once the server has taken them, they are not added a second time.
        using var third = TestGame.Start(new GameOptions { DataFolder = path });
        Assert.Equal(coins, Saved.GetGold());
        Assert.Empty(third.Publisher.RequestsTo(Update));
    }

    /// <summary>A save as an earlier version left it, with 40 coins that the server never took: they reach the next login once.</summary>
    [GameTheory]
    [InlineData("no entries by account")]
    [InlineData("updates in question without packs")]
    public void TheUnsentCoinsOfAnEarlierSaveReachTheNextLogin(string earlier)
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        FreshLogic.Run(() =>
        {
            var game = TestGame.Start(new GameOptions { DataFolder = path });
            Saved.SetGold(50);
            game.Run(1);
            game.Dispose();

            // The record is changed after the quit, so that the game's own last save cannot
            // overwrite it. The server holds 50, and the save says 90 with 40 of them unsent.
            var record = Saved.Data;
            record.Gold = 90;
            if (earlier == "no entries by account")
            {
                // Before accounts were told apart, the change waited in the older fields alone.
                (record.UnsentGold, record.UnsentByAccount) = (40, null!);
            }
            else
            {
                // An update of 40 coins more in question, from before packs were noted.
                var sent = new SentUpdate { Totals = new() { Coins = 90, Screwdrivers = 1, Bombs = 1 }, Change = new() { Coins = 40 } };
                // The server's 50 differs from the 90 in Totals, so the update in question did not
                // arrive and its 40 are still due. Orders is null, as in a save without that
                // member.
                record.UnsentByAccount =
                    [new UnsentChange { Server = ServerAddress.OwnServer, UserId = "1", Change = sent.Change, Unanswered = [sent], Orders = null! }];
            }

            SaveFileManager.Instance.Save(GameDataManager.GameDataKey, record);
        });

        using var next = TestGame.Start(new GameOptions { DataFolder = path });
        next.Run(1);
        // Losing the unsent coins would give 50, and adding them to the saved 90 would give 130.
        Assert.Equal(90, Saved.GetGold());
        Assert.Contains("\"coin\":90,", Assert.Single(next.Publisher.RequestsTo(Update)).Json);
        Assert.Empty(Saved.Data.UnsentByAccount);
    }

    [GameFact]
    public void APurchaseWhoseCountsDidNotComeBackIsReadBeforeAnyUpdate()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        FreshLogic.Run(() =>
        {
            using var game = TestGame.Start(new GameOptions { DataFolder = path });
            game.Faults = SdkFaults.None;
            LoseTheNextReadBack(game);
            Windows.Open<RemoveAdUI>();
            game.Tap("RemoveAdUI/Panel/BG/m_btnSel2");
            game.ConfirmPayment();
            Assert.Equal(0, Saved.GetGold());

            // This change would normally send an update. With the purchase not yet read back, its
            // total of 7 would replace the bought coins on the server, so a read-back has to go
            // first: 1500 bought and 7 earned make 1507.
            Saved.SetGold(7);
            game.Run(1);
            Assert.Equal((1507, 30), (Saved.GetGold(), Saved.GetCardRoll()));
            // Skips everything up to and including the lost read-back, leaving what the new change
            // caused.
            Assert.Equal([ReadBack, Update, Update], CountRequests(game).SkipWhile(endpoint => endpoint != ReadBack).Skip(1));
            Assert.All(game.Publisher.RequestsTo(Update)[^2..], update => Assert.Contains("\"coin\":1507,", update.Json));

            // Lost again, and the game ends before anything else is sent: the next start reads the counts before it sends any.
            LoseTheNextReadBack(game);
            LoginData.GetUserProperty();
            game.Run(1);
        });

        using var next = TestGame.Start(new GameOptions { DataFolder = path });
        next.Run(1);
        Assert.Equal(["login/", ReadBack, Update, Update], CountRequests(next));
        Assert.Equal((1507, 30), (Saved.GetGold(), Saved.GetCardRoll()));
    }

    /// <summary>The login and the requests about the counts, in the order in which they reached the server.</summary>
    private static List<string> CountRequests(TestGame game) =>
        [.. game.Publisher.Requests.Select(request => request.Endpoint).Where(endpoint => endpoint is "login/" or ReadBack or Update)];

    /// <summary>The server answers the next read-back as usual, and the answer never reaches the game.</summary>
    private static void LoseTheNextReadBack(TestGame game)
    {
        // Belongs to this call, so a later call loses one more read-back. The real answer is
        // awaited first, which lets the server handle the request before its reply is replaced by
        // a refusal.
        var lost = false;
        game.Publisher.Reply = async (request, real) =>
        {
            var answer = await real();
            if (request.Endpoint != ReadBack || lost)
                return answer;
            lost = true;
            return ServerScript.Refused;
        };
    }

    [GameFact]
    public void AnUpdateThatFailsInAnUnforeseenWayLeavesTheNextOneToGo()
    {
        using var game = TestGame.Start();

        // A redirect to a place that is no address is a failure that the HTTP client reports in a form of its own.
        game.Publisher.RedirectNext(Update, "//");
        Saved.SetGold(10);
        game.Run(1);
        Saved.SetGold(5);
        game.Run(1);
        // A failure that escaped the sending code could leave the first update marked as on its
        // way and block the second. The second goes out, and its 15 includes the 10 that failed.
        Assert.Equal(2, game.Publisher.RequestsTo(Update).Count);
        Assert.Contains("\"coin\":15,", game.Publisher.RequestsTo(Update)[1].Json);

        var results = new List<Result>();
        game.Publisher.RedirectNext("good/list/", "//");
        // The same failure on a direct request still has to reach the callback, exactly once, as a
        // local failure; a caller waiting for its result would otherwise hang.
        HttpRequest.HTTPRequest(HttpUrlType.goodList, new() { ["type"] = 5 }, HttpRequest.MethodType.POST, results.Add).Forget();
        game.Run(1);
        Assert.Equal(Result.LocalFailure, Assert.Single(results).code);
    }
}
