namespace GameLogic;

// Goods and orders: the server creates an order, the SDK takes the payment, and the server confirms it.
public static partial class LoginData
{
    private const int StoreProducts = 4;
    private const int ShopGoods = 5;
    private const float SecondsBetweenChecks = 5;

    /// <summary>Fetches the store's product ids and asks the SDK for their prices.</summary>
    public static void GetGoodList() => HttpRequest.Post(HttpUrlType.goodList, new() { ["type"] = StoreProducts }, result =>
    {
        var ids = result.Read(data => data.Optional("good_list")?.Items
            .Take(User.ProductId.Length).Select(good => good.Optional("platform_good_id")?.ToString() ?? "").ToList());
        if (ids is null)
            return;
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

    private static void Pay(string orderId, int productid)
    {
        User.orderid = orderId;
        AdvertisingCallback.Paying(CompactJson.Write(new Dictionary<string, string>
        {
            ["orderid"] = orderId,
            ["productid"] = $"{productid}",
            ["roleid"] = User.userid,
            ["ordername"] = "去广告",
            ["payload"] = "",
        }));
    }
}
