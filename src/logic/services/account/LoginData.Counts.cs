namespace GameLogic;

// The server's copy of the coins, tickets and props. The record keeps what the server has not acknowledged: the changes since the
// last update that it took, and whether a purchase is still to be read back. Whenever the server's counts arrive, at the login or in
// a read-back, those changes are added to them, so that nothing earned while it could not be reached is lost. Requests about the
// counts go one at a time, each update carries the counts of the moment it is sent, and none goes out while a read-back is owed:
// it would overwrite the purchase.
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

    private static GameData Record => Saved.Data;

    private static UnsentCounts Unsent => UnsentCounts.Of(Record);

    public static void UpDateUserData()
    {
        if (User.IsLoggedIn)
            Enqueue(CountRequest.Update);
    }

    /// <summary>Fetches the coins and tickets, which is how a purchase reaches the player. Until it has, the purchase is owed.</summary>
    public static void GetUserProperty()
    {
        Record.ReadBackOwed = true;
        Saved.Save();
        Enqueue(CountRequest.ReadBack);
    }

    /// <summary>Gives the latest counts a brief chance to reach the server before the program ends.</summary>
    internal static void FinishCountUpdates()
    {
        if (!User.IsLoggedIn || Record.ReadBackOwed || CountRequests.Contains(CountRequest.ReadBack) || Unsent.IsNone)
            return;
        if (!HttpRequest.BlockUntilAnswered(HttpUrlType.user_propertyUpdate, PatienceAtQuit))
            return;

        // No frame is left in which the answer to an update under way could be heard, so this one is sent even after it.
        var sent = Unsent;
        if (HttpRequest.SendNow(HttpUrlType.user_propertyUpdate, CurrentCounts(), PatienceAtQuit).code == 0)
            Acknowledge(sent);
    }

    private static void TakeCounts(LoginReply reply)
    {
        var unsent = Unsent;
        Saved.InOneWrite(() =>
        {
            _serverHasNoCounts = reply.Coins is null || reply.Tickets is null;
            if (reply.Coins is { } coins)
                Saved.InitGold(Math.Max(0, coins + unsent.Coins), false);
            if (reply.Tickets is { } tickets)
                Saved.InitCardRoll(Math.Max(0, tickets + unsent.Tickets), false);
            if (reply.Screwdrivers is { } screwdrivers)
                Saved.InitScrewdriverNum(Math.Max(0, screwdrivers + unsent.Screwdrivers));
            if (reply.Bombs is { } bombs)
                Saved.InitBombsNum(Math.Max(0, bombs + unsent.Bombs));
        });

        if (Record.ReadBackOwed)
            Enqueue(CountRequest.ReadBack);
        else if (!unsent.IsNone)
            Enqueue(CountRequest.Update);
    }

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
                // An update that finds a read-back owed makes that instead, and the counts that come back are sent after it.
                await (request == CountRequest.ReadBack || Record.ReadBackOwed ? ReadCountsBack() : SendCounts());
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

    private static Task SendCounts()
    {
        var sent = Unsent;
        return Request(HttpUrlType.user_propertyUpdate, CurrentCounts(), result =>
        {
            _lastUpdateFailed = result.code != 0;
            if (_lastUpdateFailed)
            {
                Log.Error(CountsFailed + result.message);
                return;
            }

            _serverHasNoCounts = false;
            Log.Info(result.data);
            Acknowledge(sent);
        });
    }

    /// <summary>What changed while the update was on its way stays unsent, for the next one.</summary>
    private static void Acknowledge(UnsentCounts sent)
    {
        if (sent.IsNone)
            return;
        sent.TakeFrom(Record);
        Saved.Save();
    }

    private static Task ReadCountsBack() => Request(HttpUrlType.user_property_get, new() { ["userid"] = User.userid }, result =>
    {
        var counts = result.Read(data => (Coins: data["user_property"].Optional("coin")?.Long, Tickets: data["user_property"].Optional("coupon")?.Int));
        if (result.code != 0)
        {
            Log.Error(CountsFailed + result.message);
            return;
        }

        // A later purchase waits for a read-back of its own.
        var stillOwed = CountRequests.Skip(1).Contains(CountRequest.ReadBack);
        if (counts is not (Coins: { } coins, Tickets: { } tickets))
        {
            // A server without counts has had nothing to add a purchase to; it is to get the game's.
            (Record.ReadBackOwed, _serverHasNoCounts) = (stillOwed, true);
            Saved.Save();
            if (!Unsent.IsNone && !CountRequests.Contains(CountRequest.Update))
                Enqueue(CountRequest.Update);
            return;
        }

        var unsent = Unsent;
        Saved.InOneWrite(() =>
        {
            Record.ReadBackOwed = stillOwed;
            Saved.InitGold(Math.Max(0, coins + unsent.Coins), false);
            Saved.InitCardRoll(Math.Max(0, tickets + unsent.Tickets), false);
        });
        Events.Send(CommonEventDefine.GoldChangeEvent);
        Events.Send(CommonEventDefine.CardRollChangeEvent);
    });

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
