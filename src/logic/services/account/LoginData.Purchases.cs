namespace GameLogic;

// Goods and orders: the server creates an order, the SDK takes the payment, and the server confirms it.
public static partial class LoginData
{
    private const int StoreProducts = 4;
    private const int ShopGoods = 5;
    private const float SecondsBetweenChecks = 5;

    /// <summary>What the packs of the store's list give, by their goods id.</summary>
    private static readonly Dictionary<int, Counts> PackContents = [];

    /// <summary>Fetches the store's product ids and asks the SDK for their prices.</summary>
    public static void GetGoodList() => HttpRequest.Post(HttpUrlType.goodList, new() { ["type"] = StoreProducts }, result =>
    {
        var goods = result.Read(data => data.Optional("good_list")?.Items);
        var ids = goods?.Take(User.ProductId.Length).Select(good => good.Optional("platform_good_id")?.ToString() ?? "").ToList();
        if (goods is null || ids is null)
            return;
        goods.ForEach(KeepContents);
        ids.ForEach(Log.Info);
        ids.CopyTo(User.ProductId);
        AdvertisingCallback.QueryProduct(CompactJson.Write(User.ProductId));
    });

    /// <summary>Adds the goods of a type to <see cref="GlobalData.goodList"/>.</summary>
    public static void GetGoodList(int type) => HttpRequest.Post(HttpUrlType.goodList, new() { ["type"] = type }, result =>
    {
        if (result.Read(data => data["good_list"].Items.ConvertAll(GoodData.Read)) is { } goods)
            GlobalData.goodList.AddRange(goods);
        else
            Log.Error("获取商品失败" + result.message);
    });

    public static void CreateOrder(int productid)
    {
        BringServerUpToDate();
        HttpRequest.Post(HttpUrlType.orderCreate, new() { ["good_id"] = productid }, result =>
        {
            if (result.Read(data => data["order_id"].Text) is { } orderId)
            {
                Pay(orderId, productid);
                return;
            }

            Events.Send(CommonEventDefine.CloseLodingEvent);
            Log.Error("支付失败" + result.message);
        });
    }

    /// <summary>Asks the server, at most <paramref name="maxtime"/> times, whether the last order is paid.</summary>
    public static void CheckOrder(int maxtime)
    {
        if (maxtime <= 0)
        {
            Events.Send(CommonEventDefine.CloseLodingEvent);
            return;
        }

        HttpRequest.Post(HttpUrlType.orderQuery, new() { ["orderid"] = User.orderid, ["channel_sessionid"] = User.uutoken }, result =>
        {
            if (result.Read(data => data["status"].Text) != "succ")
            {
                CheckOrderLater(maxtime - 1).Forget();
                return;
            }

            Unsent.Confirmed(User.orderid);
            Events.Send(CommonEventDefine.PaySuccessEvent);
            Events.Send(CommonEventDefine.CloseLodingEvent);
            GetUserProperty();
        });
    }

    public static async Task CheckOrderLater(int maxtime)
    {
        await Wait.RealSeconds(SecondsBetweenChecks);
        CheckOrder(maxtime);
    }

    /// <summary>The last order's payment failed.</summary>
    internal static void PaymentFailed() => Unsent.PaymentFailed(User.orderid);

    private static void Pay(string orderId, int productid)
    {
        User.orderid = orderId;

        // From now on the server may credit the pack, and the counts that it next sends may hold it.
        Unsent.Ordered(orderId, ContentsOf(productid));
        Saved.Save();
        AdvertisingCallback.Paying(CompactJson.Write(new Dictionary<string, string>
        {
            ["orderid"] = orderId,
            ["productid"] = $"{productid}",
            ["roleid"] = User.userid,
            ["ordername"] = "去广告",
            ["payload"] = "",
        }));
    }

    /// <summary>What a pack gives, as the store's list or the shop's names it. A pack that neither names gives no counts.</summary>
    private static Counts ContentsOf(int productid)
    {
        if (PackContents.TryGetValue(productid, out var contents))
            return contents;
        return GlobalData.goodList.FindLast(good => good.id == productid) is { } good ? Contents(good.content) ?? default : default;
    }

    /// <summary>A good of the store's list may name its contents too; one that does not, or names them unreadably, is skipped.</summary>
    private static void KeepContents(JsonFields good)
    {
        try
        {
            if (good.Optional("content") is { } content && Contents(content.Text) is { } contents)
                PackContents[good["id"].Int] = contents;
        }
        catch (FormatException)
        {
            // The good still gives its product id; only what it gives is not known.
        }
    }

    /// <summary>A count may come as a number or as a text.</summary>
    private static Counts? Contents(string json)
    {
        try
        {
            var content = JsonFields.Parse(json);
            return new Counts { Coins = Count(content.Optional("coin")), Tickets = (int)Count(content.Optional("coupon")) };
        }
        catch (FormatException)
        {
            return null;
        }

        static long Count(JsonFields? value) => value is null ? 0
            : long.TryParse(value.ToString(), out var count) && count is >= 0 and <= CountLimits.MostOfOthers ? count
            : throw new FormatException($"{value} is no count.");
    }
}
