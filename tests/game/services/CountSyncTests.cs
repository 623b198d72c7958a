namespace Kestovan.Tests;

public sealed class CountSyncTests
{
    private const string Update = "user_property/update/";

    private static GameDataManager Saved => GameDataManager.Instance;

    [GameFact]
    public void AnUpdateThatIsSlowIsNotOvertaken()
    {
        using var game = TestGame.Start();
        var release = game.Hold(Update, () => Saved.SetGold(100));
        Saved.SetGold(-30);
        game.Run(1);
        release();
        game.Run(0.1f);
        LoginData.GetUserProperty();
        game.Step();

        Assert.Equal(70, Saved.GetGold());
        Assert.Equal(
            """ "userid":"1","user_property":{"coin":100,"coupon":0,"bombs_num ":1,"screwdriver_num ":1} """.Trim(),
            game.Publisher.RequestsTo(Update)[0].Own());
    }

    [GameFact]
    public void AReadBackStoresBothCountsBeforeItTellsAndKeepsWhatWasEarnedMeanwhile()
    {
        using var game = TestGame.Start();
        var release = game.Hold("user_property/get/", LoginData.GetUserProperty);
        Saved.SetGold(5);
        var seen = new List<(long, int)>();
        Events.Add(CommonEventDefine.GoldChangeEvent, () => seen.Add((Saved.GetGold(), Saved.GetCardRoll())));
        release();
        game.Run(0.1f);

        // The server has no counts of this account yet, so that answer changed nothing.
        Assert.Empty(seen);
        game.Edit("user_property/get/", data => (data["user_property"]!["coin"], data["user_property"]!["coupon"]) = (1005, 50));
        LoginData.GetUserProperty();
        Saved.SetCardRoll(1);
        game.Run(0.1f);

        Assert.Equal([(1005, 51)], seen);
        Assert.All(game.Publisher.RequestsTo(Update).Skip(1), update => Assert.Contains("\"coin\":1005,\"coupon\":51", update.Json));
    }

    [GameFact]
    public void QuittingSendsTheCountsThatTheServerMissed()
    {
        var game = TestGame.Start();
        game.Publisher.Answer(Update, ServerScript.Refused);
        Saved.SetGold(40);
        game.Run(15);
        Assert.Single(game.Publisher.RequestsTo(Update));

        game.Dispose();
        Assert.Equal(2, game.Publisher.RequestsTo(Update).Count(update => update.Json.Contains("\"coin\":40")));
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
        Assert.Equal(2, game.Publisher.RequestsTo(Update).Count);
        Assert.Contains("\"coin\":15,", game.Publisher.RequestsTo(Update)[1].Json);

        var results = new List<Result>();
        game.Publisher.RedirectNext("good/list/", "//");
        HttpRequest.HTTPRequest(HttpUrlType.goodList, new() { ["type"] = 5 }, HttpRequest.MethodType.POST, results.Add).Forget();
        game.Run(1);
        Assert.Equal(Result.LocalFailure, Assert.Single(results).code);
    }
}
