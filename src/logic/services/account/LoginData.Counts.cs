namespace GameLogic;

// The server's copy of the coins, tickets and props. The record keeps what the server has not acknowledged: the changes since the
// last update that it took, the updates whose answers never came, the packs ordered and not yet seen, and whether a purchase is
// still to be read back. Whenever the server's counts arrive, at the login or in a read-back, what the record knows settles which
// of those updates the server took and which packs it credited, and the changes that it does not hold yet are added to its counts,
// so that nothing earned while it could not be reached is lost and nothing is counted twice. Requests about the counts go one at a
// time, each update carries the counts of the moment it is sent, and none goes out while a read-back is owed: it would overwrite
// the purchase.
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

    private static UnsentCounts Unsent => Saved.Unsent;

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
        if (!User.IsLoggedIn || Record.ReadBackOwed || CountRequests.Contains(CountRequest.ReadBack) || Unsent.Change.IsNone)
            return;
        if (!HttpRequest.BlockUntilAnswered(HttpUrlType.user_propertyUpdate, PatienceAtQuit))
            return;

        // No frame is left in which the answer to an update under way could be heard, so this one is sent even after it.
        var (sent, counts) = Sending();
        Answered(sent, HttpRequest.SendNow(HttpUrlType.user_propertyUpdate, counts, PatienceAtQuit));

        // The quit's own save came before this update, and there is no next change.
        Saved.Save();
    }

    private static void TakeCounts(LoginReply reply)
    {
        var left = default(Counts);
        Saved.InOneWrite(() =>
        {
            Unsent.LogIn(GameHost.Current.Publisher.Server.Name, reply.UserId);
            _serverHasNoCounts = reply.Coins is null || reply.Tickets is null;
            left = Unsent.Arrived(Saved.Counts, reply.Coins, reply.Tickets, reply.Screwdrivers, reply.Bombs);
            Saved.Save();

            var sums = new Counts
            {
                Coins = reply.Coins ?? 0,
                Tickets = reply.Tickets ?? 0,
                Screwdrivers = reply.Screwdrivers ?? 0,
                Bombs = reply.Bombs ?? 0,
            } + left;
            if (reply.Coins is not null)
                Saved.InitGold(Math.Max(0, sums.Coins), false);
            if (reply.Tickets is not null)
                Saved.InitCardRoll(Math.Max(0, sums.Tickets), false);
            if (reply.Screwdrivers is not null)
                Saved.InitScrewdriverNum(Math.Max(0, sums.Screwdrivers));
            if (reply.Bombs is not null)
                Saved.InitBombsNum(Math.Max(0, sums.Bombs));
        });

        if (Record.ReadBackOwed)
            Enqueue(CountRequest.ReadBack);
        else if (!left.IsNone)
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
        var (sent, counts) = Sending();
        return Request(HttpUrlType.user_propertyUpdate, counts, result =>
        {
            _lastUpdateFailed = result.code != 0;
            Answered(sent, result);
            if (_lastUpdateFailed)
            {
                Log.Error(CountsFailed + result.message);
                return;
            }

            _serverHasNoCounts = false;
            Log.Info(result.data);
        });
    }

    /// <summary>The update is in the record before it goes: whatever becomes of the program, its totals show if it was taken.</summary>
    private static (SentUpdate Sent, Dictionary<string, object> Counts) Sending()
    {
        var counts = Saved.Counts;
        var sent = Unsent.Sending(counts);
        Saved.Save();
        return (sent, CurrentCounts(counts));
    }

    /// <summary>An update whose answer was lost stays in question: the server may have taken it, or not.</summary>
    private static void Answered(SentUpdate sent, Result result)
    {
        if (result.code == 0)
        {
            Unsent.Acknowledge(sent);
            Saved.Save();
        }
        else if (result.code != Result.LocalFailure || result.NothingSent)
        {
            // Saved with the next change, or at the quit. Until then the record holds it as in question, which costs nothing but a
            // candidate more when the server's counts next arrive.
            Unsent.NotTaken(sent);
        }
    }

    private static Task ReadCountsBack() => Request(HttpUrlType.user_property_get, new() { ["userid"] = User.userid }, result =>
    {
        var counts = result.Read(data =>
        {
            var property = data["user_property"];
            return (Coins: property.Optional("coin") is { } coin ? ServerCount.Coins(coin) : (long?)null,
                Tickets: property.Optional("coupon") is { } coupon ? ServerCount.Other(coupon) : (int?)null);
        });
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
            if (!Unsent.Change.IsNone && !CountRequests.Contains(CountRequest.Update))
                Enqueue(CountRequest.Update);
            return;
        }

        Saved.InOneWrite(() =>
        {
            Record.ReadBackOwed = stillOwed;
            var sums = new Counts { Coins = coins, Tickets = tickets } + Unsent.Arrived(Saved.Counts, coins, tickets);
            Saved.InitGold(Math.Max(0, sums.Coins), false);
            Saved.InitCardRoll(Math.Max(0, sums.Tickets), false);
        });
        Events.Send(CommonEventDefine.GoldChangeEvent);
        Events.Send(CommonEventDefine.CardRollChangeEvent);
    });

    /// <summary>A failing callback is reported here, so that it cannot stall the requests behind it.</summary>
    private static Task Request(string url, Dictionary<string, object> param, Action<Result> callback) =>
        HttpRequest.HTTPRequest(url, param, HttpRequest.MethodType.POST, result => Log.Guard(result, callback));

    private static Dictionary<string, object> CurrentCounts(Counts counts) => new()
    {
        ["userid"] = User.userid,
        // The blank that ends the two prop keys is part of the protocol.
        ["user_property"] = new Dictionary<string, object>
        {
            ["coin"] = counts.Coins,
            ["coupon"] = counts.Tickets,
            ["bombs_num "] = counts.Bombs,
            ["screwdriver_num "] = counts.Screwdrivers,
        },
    };
}
