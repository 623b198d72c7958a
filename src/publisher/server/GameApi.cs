/*
 * Turns an endpoint path and the opened parameters of a request into a reply, or ends the request
 * with a Refusal. Answer picks the handler and, except for the login and the device tracking,
 * finds the account by the access token before the handler runs. Accounts holds the players and
 * their counts, Orders the purchases; nothing is kept here between requests. A purchase goes from
 * CreateOrder to QueryOrder, which only reports the payment, and is credited when Property next
 * reads the counts.
 */
using Reply = System.Collections.Generic.Dictionary<string, object>;

namespace Kestovan.Publisher;

/// <summary>What each endpoint does with the opened parameters of a request.</summary>
internal sealed class GameApi(Accounts accounts, Orders orders)
{
    private const string Region = "美国";
    /// <summary>
    /// The list types a request can ask for. Type 4 takes goods with a price, type 5 goods that
    /// leave the ads in: good 62 is only in the first, the free 66 only in the second, and 67 in
    /// both.
    /// </summary>
    private const int StoreProducts = 4;
    private const int ShopGoods = 5;

    public Reply Answer(string endpoint, JsonFields request, string accessToken)
    {
        return endpoint switch
        {
            "/game/login/" => Login(request),
            "/game/event/track/device/" => TrackDevice(request),
            "/game/good/list/" when Caller() is not null => ListGoods(request),
            "/game/order/create/" => CreateOrder(Caller(), request),
            "/game/order/query/" => QueryOrder(Caller(), request),
            "/game/user_property/update/" => UpdateCounts(Owner(), request["user_property"]),
            "/game/user_property/get/" => new Reply { ["user_property"] = Property(Owner()) },
            _ => throw new Refusal(RefusalCode.Unknown, "No such endpoint."),
        };

        // Throws instead of returning null, so the guard on the goods list does nothing but demand
        // a login.
        Account Caller() => accounts.OfAccessToken(accessToken) ?? throw new Refusal(RefusalCode.NotLoggedIn, "Log in first.");

        Account Owner()
        {
            var caller = Caller();
            // The ids are compared as text: for account 7 only "7" passes, not "07".
            return request["userid"].Text == $"{caller.Id}" ? caller : throw new Refusal(RefusalCode.NotYours, "Not your account.");
        }
    }

    private Reply Login(JsonFields request)
    {
        var user = CheckSession(request["channel_userid"].Text, request);
        // Must be asked before SignIn, after which the user has an account and a first login can
        // no longer be told from a later one.
        var isNew = accounts.OfChannelUser(user) is null;
        var accessToken = Secrets.New();
        var account = accounts.SignIn(user, accessToken);
        return new Reply
        {
            ["userid"] = $"{account.Id}",
            ["access_token"] = accessToken,
            ["first_login"] = isNew,
            ["region"] = Region,
            ["role_create_time"] = account.Created,
            ["game_config"] = AdSettings.All,
            ["user_property"] = Property(account),
        };
    }

    private Reply Property(Account account)
    {
        var adPacks = orders.Bought(account).Where(good => good.RemovesAds).Select(good => good.Id).ToList();
        var property = new Reply { ["remove_ad_state"] = adPacks };
        // Settle credits paid orders before the counts are read: 100 stored coins and a newly paid
        // good 63 give 600. An account without stored counts gets null, so the four keys are left
        // out and its orders stay uncredited.
        if (orders.Settle(account) is { } counts)
        {
            property["coin"] = counts.Coins;
            property["coupon"] = counts.Tickets;
            property["screwdriver_num"] = counts.Screwdrivers;
            property["bombs_num"] = counts.Bombs;
        }
        return property;
    }

    private Reply UpdateCounts(Account account, JsonFields sent)
    {
        // The game ends its two prop keys with a blank.
        var counts = new Counts(sent["coin"].Long, sent["coupon"].Int, sent["screwdriver_num "].Int, sent["bombs_num "].Int);
        // All four counts are checked before Store, since they replace the stored ones together.
        if (counts is not
            {
                Coins: >= 0 and <= CountLimits.MostCoins, Tickets: >= 0 and <= CountLimits.MostOfOthers,
                Screwdrivers: >= 0 and <= CountLimits.MostOfOthers, Bombs: >= 0 and <= CountLimits.MostOfOthers,
            })
            throw new Refusal(RefusalCode.Malformed, "A count is out of range.");
        accounts.Store(account, counts);
        return [];
    }

    private Reply CreateOrder(Account account, JsonFields request)
    {
        // An unknown id and a good without a price, such as 66, are refused alike.
        var good = Good.ForSale(request["good_id"].Int) ?? throw new Refusal(RefusalCode.Unknown, "No such good is for sale.");
        return new Reply { ["order_id"] = orders.Create(account, good) };
    }

    private Reply QueryOrder(Account account, JsonFields request)
    {
        // The user comes from the account, not from the request, so the session must belong to the
        // holder of the access token.
        CheckSession(account.ChannelUser, request);
        var isPaid = orders.IsPaid(account, request["orderid"].Text) ?? throw new Refusal(RefusalCode.Unknown, "No such order.");
        return new Reply { ["status"] = isPaid ? "succ" : "pending" };
    }

    private static Reply ListGoods(JsonFields request)
    {
        var type = request["type"].Int;
        // Any other type gives an empty list, not a refusal.
        var goods = Good.All.Where(good => type switch { StoreProducts => good.IsForSale, ShopGoods => !good.RemovesAds, _ => false });
        // The place counts from 0 within the filtered list: in type 4, good 67 gets 4 because 66
        // is skipped.
        return new Reply { ["good_list"] = goods.Select((good, place) => Describe(good, type, place)).ToList() };
    }

    /// <summary>
    /// The content is JSON written into a string, so its reader has to parse it a second time.
    /// </summary>
    private static Reply Describe(Good good, int type, int place) => new()
    {
        ["id"] = good.Id,
        ["name"] = good.Name,
        ["type"] = type,
        ["fee"] = good.Price,
        ["unit"] = "USD",
        ["order"] = place,
        ["num"] = 1,
        ["platform_good_id"] = good.ProductId,
        ["content"] = CompactJson.Write(new Reply { ["coupon"] = good.Tickets, ["coin"] = good.Coins }),
    };

    /// <summary>Sent before the login, so it needs no token. A local server has no use for it beyond saying yes.</summary>
    private static Reply TrackDevice(JsonFields request) =>
        request["code"].Text != "" && request["step"].Text != "" ? [] : throw new Refusal(RefusalCode.Malformed, "No device or no step.");

    private static string CheckSession(string user, JsonFields request) =>
        new ChannelSession(user, request["channel_sessionid"].Text).IsGenuine
            ? user
            : throw new Refusal(RefusalCode.NotLoggedIn, "The session is not valid.");
}
