/*
 * Feeds one running game a damaged reply per round and checks that it neither throws nor ends up
 * with impossible counts. The raw material is genuine data, recorded from a purchase and a login
 * before the rounds begin. Each round picks an endpoint, damages its reply, answers the other
 * endpoints with their genuine data, and has Provoke make the game ask. The game is not restarted
 * between rounds, so each one starts from the state that the last one left.
 */
using System.Collections.Concurrent;
using Kestovan.Publisher;
using Xunit.Abstractions;

namespace Kestovan.Tests;

/// <summary>Damaged server replies end in an error or in a sound state. REPLY_MUTATIONS, or else MUTATIONS, sets how many are tried.</summary>
public sealed class MutatedReplyTests(ITestOutputHelper output)
{
    /// <summary>
    /// Rounds take these in turn, so login, listed twice, gets two rounds in seven: 40 of the
    /// default 140, against 20 for each other endpoint.
    /// </summary>
    private static readonly string[] Endpoints =
        ["login/", "login/", "good/list/", "order/create/", "order/query/", "user_property/get/", "user_property/update/"];

    private static GameDataManager Saved => GameDataManager.Instance;

    private static (string, long, int, int, int) State =>
        (HttpRequest.access_token, Saved.GetGold(), Saved.GetCardRoll(), Saved.GetScrewdriverNum(), Saved.GetBombsNum());

    [GameFact]
    public void NoReplyCrashesTheGameOrLeavesItWaiting()
    {
        var rounds = int.Parse(Environment.GetEnvironmentVariable("REPLY_MUTATIONS") ?? Environment.GetEnvironmentVariable("MUTATIONS") ?? "140");
        using var game = TestGame.Start();
        var genuine = RecordGenuineData(game);
        var logins = 0;
        Events.Add(CommonEventDefine.LoginSuccessfulEvent, () => { logins++; });

        for (var seed = 0; seed < rounds; seed++)
        {
            // The seed fixes both endpoint and damage, so the number in a failure message
            // identifies the reply. Seed 9, for example, gives 9 % 7 = 2, the goods list.
            var (endpoint, random) = (Endpoints[seed % Endpoints.Length], new Random(seed));
            var (mutator, data) = (new ReplyMutator(random), genuine[endpoint]);
            // One time in four the whole envelope is damaged; otherwise only the data is, inside
            // an envelope that still reports success.
            var body = random.Next(4) == 0 ? mutator.Mutate(game.Publisher.Success(data)) : game.Publisher.Success(mutator.Mutate(data));
            game.Publisher.Reply = (request, _) =>
                Task.FromResult(request.Endpoint == endpoint ? body : game.Publisher.Success(genuine[request.Endpoint]));

            // Cleared so that the count below proves that this very round reached the endpoint.
            game.Publisher.Requests.Clear();
            var failure = Record.Exception(() => Provoke(game, endpoint, () => logins));
            Assert.True(failure is null, $"Seed {seed}, {endpoint}: {failure}");
            Assert.True(game.Publisher.RequestsTo(endpoint).Count > 0, $"Seed {seed}: the game no longer asks {endpoint}.");
        }

        output.WriteLine($"{rounds} replies; {logins} of the logins were still accepted.");
    }

    /// <summary>
    /// The login count comes as a function because an int would be copied and would not show logins
    /// made during the round.
    /// </summary>
    private static void Provoke(TestGame game, string endpoint, Func<int> logins)
    {
        var (before, loginsBefore) = (State, logins());
        switch (endpoint)
        {
            case "login/":
                LoginData.UserLoing();
                game.RunUntil(() => game.IsOpen("PopLoginFailUI") || logins() > loginsBefore, 1);
                // A login is all or nothing: either the failure window is open and token, counts
                // and login tally are unchanged, or exactly one login succeeded.
                Assert.True(game.IsOpen("PopLoginFailUI") ? State == before && logins() == loginsBefore : logins() == loginsBefore + 1);
                break;
            case "good/list/":
                GlobalData.goodList.Clear();
                LoginData.GetGoodList();
                LoginData.GetGoodList(5);
                game.Step();
                Windows.Open<BuyCardRollUI>();
                Windows.Open<RemoveAdUI>();
                break;
            case "user_property/update/":
                // A change of zero still makes the game send an update, and leaves the tickets as
                // they were.
                Saved.SetCardRoll(0);
                break;
            default:
                Windows.Open<PayingUI>();
                LoginData.CreateOrder(67);
                // A damaged order may close the paying window before any payment screen appears,
                // and then there is nothing to confirm.
                game.RunUntil(() => game.IsShown(SdkScreen.Payment) || !game.IsOpen("PayingUI"), 1);
                if (game.IsOpen("PayingUI"))
                    game.ConfirmPayment();
                break;
        }

        game.Run(0.05f);
        game.Host.Runtime.Draw();
        StartGameManager.LeaveScrewGame(false);
        Assert.True(State is (_, >= 0, >= 0, >= 0, >= 0));
    }

    /// <summary>
    /// Passes real replies through and keeps the latest data of each endpoint, except for requests
    /// of type 4. The steps below must touch every entry of Endpoints, as the rounds look the data
    /// up by key and a missing one throws.
    /// </summary>
    private static ConcurrentDictionary<string, string> RecordGenuineData(TestGame game)
    {
        var genuine = new ConcurrentDictionary<string, string>();
        game.Publisher.Reply = async (request, real) =>
        {
            var body = await real();
            if (!request.Json.Contains("\"type\":4"))
                genuine[request.Endpoint] = game.Publisher.DataOf(body);
            return body;
        };
        Windows.Open<RemoveAdUI>();
        game.Tap("RemoveAdUI/Panel/BG/m_btnSel1");
        game.ConfirmPayment();
        LoginData.UserLoing();
        game.Run(1);
        return genuine;
    }
}
