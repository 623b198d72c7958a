namespace GameLogic;

// The server's copy of the coins, tickets and props. It replaces the saved counts at the next login, so it must never be left
// with an older state than the save: requests about it go one at a time, and each update carries the counts of the moment it is sent.
public static partial class LoginData
{
    private const string CountsFailed = "获取用户信息失败";

    private static readonly TimeSpan PatienceAtQuit = TimeSpan.FromSeconds(1);

    /// <summary>The head is under way.</summary>
    private static readonly Queue<CountRequest> CountRequests = new();

    private static bool _serverHasNoCounts;
    private static bool _lastUpdateFailed;

    private enum CountRequest
    {
        Update,
        ReadBack,
    }

    public static void UpDateUserData()
    {
        if (User.IsLoggedIn)
            Enqueue(CountRequest.Update);
    }

    /// <summary>Fetches the coins and tickets, which is how a purchase reaches the player.</summary>
    public static void GetUserProperty() => Enqueue(CountRequest.ReadBack);

    /// <summary>Gives the latest counts a brief chance to reach the server before the program ends.</summary>
    internal static void FinishCountUpdates()
    {
        if (CountRequests.Count == 0 && !_lastUpdateFailed)
            return;
        var answered = HttpRequest.BlockUntilAnswered(HttpUrlType.user_propertyUpdate, PatienceAtQuit);

        // While a read-back is due the server holds a purchase that the save lacks, and an update would wipe it out.
        if (!answered || CountRequests.Contains(CountRequest.ReadBack) || CountRequests.Count == 1)
            return;
        HttpRequest.Post(HttpUrlType.user_propertyUpdate, CurrentCounts(), null);
        HttpRequest.BlockUntilAnswered(HttpUrlType.user_propertyUpdate, PatienceAtQuit);
    }

    private static void TakeCounts(LoginReply reply) => Saved.InOneWrite(() =>
    {
        _serverHasNoCounts = reply.Coins is null || reply.Tickets is null;
        if (reply.Coins is { } coins)
            Saved.InitGold(Math.Max(0, coins), false);
        if (reply.Tickets is { } tickets)
            Saved.InitCardRoll(Math.Max(0, tickets), false);
        if (reply.Screwdrivers is { } screwdrivers)
            Saved.InitScrewdriverNum(Math.Max(0, screwdrivers));
        if (reply.Bombs is { } bombs)
            Saved.InitBombsNum(Math.Max(0, bombs));
    });

    /// <summary>The server adds a purchase to the counts that it has, and the sum comes back in place of the saved ones.</summary>
    private static void BringServerUpToDate()
    {
        if (_serverHasNoCounts || _lastUpdateFailed)
            UpDateUserData();
    }

    private static void Enqueue(CountRequest request)
    {
        CountRequests.Enqueue(request);
        if (CountRequests.Count == 1)
            WorkThroughRequests().Forget();
    }

    private static async Task WorkThroughRequests()
    {
        while (CountRequests.TryPeek(out var request))
        {
            // Whatever becomes of one request, the queue goes on: the head is what starts a new worker.
            try
            {
                await (request == CountRequest.Update ? SendCounts() : ReadCountsBack());
            }
            catch (Exception failure)
            {
                Log.Unexpected(failure);
            }
            finally
            {
                CountRequests.Dequeue();
            }
        }
    }

    private static Task SendCounts() => Request(HttpUrlType.user_propertyUpdate, CurrentCounts(), result =>
    {
        _lastUpdateFailed = result.code != 0;
        _serverHasNoCounts &= _lastUpdateFailed;
        if (_lastUpdateFailed)
            Log.Error(CountsFailed + result.message);
        else
            Log.Info(result.data);
    });

    private static Task ReadCountsBack()
    {
        var (coinsBefore, ticketsBefore) = (Saved.GetGold(), Saved.GetCardRoll());
        return Request(HttpUrlType.user_property_get, new() { ["userid"] = User.userid }, result =>
        {
            var (coins, tickets) = result.Read(data => (data["user_property"]["coin"].Long, data["user_property"]["coupon"].Int));
            if (result.code != 0)
            {
                Log.Error(CountsFailed + result.message);
                return;
            }

            // What was earned or spent while the answer was on its way is not in it.
            Saved.InOneWrite(() =>
            {
                Saved.InitGold(Math.Max(0, coins + Saved.GetGold() - coinsBefore), false);
                Saved.InitCardRoll(Math.Max(0, tickets + Saved.GetCardRoll() - ticketsBefore), false);
            });
            Events.Send(CommonEventDefine.GoldChangeEvent);
            Events.Send(CommonEventDefine.CardRollChangeEvent);
        });
    }

    /// <summary>A failing callback is reported here, so that it cannot stall the requests behind it.</summary>
    private static Task Request(string url, Dictionary<string, object> param, Action<Result> callback) =>
        HttpRequest.HTTPRequest(url, param, HttpRequest.MethodType.POST, result => Log.Guard(result, callback));

    private static Dictionary<string, object> CurrentCounts() => new()
    {
        ["userid"] = User.userid,
        // The blank that ends the two prop keys is part of the protocol.
        ["user_property"] = new Dictionary<string, object>
        {
            ["coin"] = Saved.GetGold(),
            ["coupon"] = Saved.GetCardRoll(),
            ["bombs_num "] = Saved.GetBombsNum(),
            ["screwdriver_num "] = Saved.GetScrewdriverNum(),
        },
    };
}
