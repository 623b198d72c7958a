/*
 * Plays short runs of the game against a scripted server and compares the player's counts, the
 * saved record of unsent changes or the JSON that the game sends. Where a test spans several runs,
 * the earlier ones go through FreshLogic.Run and the last runs in the test itself; they share one
 * data folder, which carries the counts over. The setters take changes and not totals, so expected
 * values are sums of the calls.
 */
using System.Runtime.CompilerServices;
using Microsoft.AspNetCore.Http;

namespace Kestovan.Tests;

/// <summary>Counts across runs, with a server that keeps what it is sent but whose answers go astray, and with two servers.</summary>
public sealed class LostAnswerTests
{
    private const string Update = "user_property/update/";

    private static GameDataManager Saved => GameDataManager.Instance;

    /// <summary>
    /// The order is coins, tickets, screwdrivers, bombs, and the deconstruction further down relies
    /// on it. The update's JSON puts bombs before screwdrivers.
    /// </summary>
    private static (long, int, int, int) Counts => (Saved.GetGold(), Saved.GetCardRoll(), Saved.GetScrewdriverNum(), Saved.GetBombsNum());

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUpdateThatTheServerTookButNeverAnsweredCountsOnce(bool answersAfterTheQuit)
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        var before = FreshLogic.Run(() =>
        {
            var game = TestGame.Start(new GameOptions { DataFolder = path });
            var taken = new ManualResetEventSlim();
            game.Publisher.Reply = async (request, real) =>
            {
                // The real server must handle the update first; dropping the answer without this
                // call would test a lost request instead.
                var answer = await real();
                if (request.Endpoint != Update)
                    return answer;
                // Set before the delay, so that the run can end while the answer is still
                // outstanding.
                taken.Set();
                if (!answersAfterTheQuit)
                    return TestPublisher.NoAnswer;
                await Task.Delay(TimeSpan.FromSeconds(3));
                return answer;
            };

            // Frames do not wait for a late answer, which is still on its way when the player quits.
            game.Patience = answersAfterTheQuit ? TimeSpan.Zero : game.Patience;
            game.OpenFromHome("m_btnSign");
            game.Tap("DayViewUI/Panel/m_btnSgin");
            game.WaitForClose(nameof(DayViewUI));
            if (!answersAfterTheQuit)
            {
                // A spend goes the same way.
                Saved.SetGold(-30);
                game.Run(1);
            }

            // Without this wait the run could end before the server had the update, and nothing
            // would be in question.
            Assert.True(taken.Wait(TimeSpan.FromSeconds(30)));
            var counts = Counts;
            game.Dispose();
            return counts;
        });

        using var next = TestGame.Start(new GameOptions { DataFolder = path });
        next.Run(1);
        Assert.Equal(before, Counts);
        var (coins, tickets, screwdrivers, bombs) = before;
        // The spaces inside two of the key names are part of what is sent. Own() cuts the text
        // just before the timestamp, so the single closing brace expected here ends a nested
        // object and not the request.
        var sent = $"\"coin\":{coins},\"coupon\":{tickets},\"bombs_num \":{bombs},\"screwdriver_num \":{screwdrivers}}}";
        Assert.All(next.Publisher.RequestsTo(Update), update => Assert.EndsWith(sent, update.Own()));
    }

    [GameFact]
    public void AnUpdateThatNeverReachedTheServerIsNotInQuestionWhileOneThatWasSentIs()
    {
        using var game = TestGame.Start();
        game.Publisher.StopServer();
        for (var coins = 1; coins <= 3; coins++)
        {
            Saved.SetGold(coins);
            game.Run(1);
        }

        // The three changes, 1 + 2 + 3, are pooled as 6 in one entry. None reached the server, so
        // none counts as unanswered.
        var entry = Assert.Single(Saved.Data.UnsentByAccount);
        Assert.Equal((6, 0), (entry.Change.Coins, entry.Unanswered.Count));

        game.Publisher.StartServer();
        game.Publisher.Answer(Update, TestPublisher.NoAnswer);
        Saved.SetGold(4);
        game.Run(1);
        // The one update sent carries the total, 6 + 4 = 10, and not just the latest change.
        Assert.Equal(10, Assert.Single(entry.Unanswered).Totals.Coins);
    }

    [GameFact]
    public void ChangesBelongToTheAccountThatTheyWereEarnedUnder()
    {
        using var folder = new TemporaryFolder();
        var (path, refuses) = (folder.Path, new StrongBox<bool>());
        using var server = new ServerElsewhere(async (context, next) =>
        {
            // A refused update is answered here and never passed on, so this server does not learn
            // of the 100 coins. The box is read at each request, so the flag can change in
            // mid-run.
            if (refuses.Value && context.Request.Path == "/game/" + Update)
                await context.Response.WriteAsync(ServerScript.Refused);
            else
                await next(context);
        });
        var onServer = new GameOptions { DataFolder = path, Arguments = server.Arguments, Date = DateTime.UtcNow };
        FreshLogic.Run(() =>
        {
            using var game = TestGame.Start(onServer);
            Saved.SetGold(5);
            game.Run(1);
            refuses.Value = true;
            Saved.SetGold(100);
            game.Run(1);
        });

        // The local server's new account starts from the game's counts, and acknowledges a change of its own.
        FreshLogic.Run(() =>
        {
            using var game = TestGame.Start(new GameOptions { DataFolder = path, Arguments = ServerElsewhere.LocalArguments });
            Assert.Equal(105, Saved.GetGold());
            Saved.SetCardRoll(1);
            game.Run(1);
            Assert.Contains("\"coin\":105,\"coupon\":1,", game.Publisher.RequestsTo(Update)[^1].Json);
        });

        refuses.Value = false;
        using var back = TestGame.Start(onServer with { Date = DateTime.UtcNow });
        // The 100 refused coins are still there, while the ticket earned under the local server's
        // account stays with that account.
        Assert.Equal((105, 0), (Saved.GetGold(), Saved.GetCardRoll()));
    }
}
