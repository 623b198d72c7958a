/*
 * Logs the player in and spreads the reply over the account's state. UserLoing sends the request,
 * and both a failed start and the server's answer end in OnLoginAnswered. That either shows the
 * failure popup or passes a completely parsed LoginReply to GetData, which stores it, settles
 * counts and owned packs, connects the socket and announces the login.
 */
namespace GameLogic;

/// <summary>The game's dealings with its server: the login here, and the counts and the purchases in files of their own.</summary>
public static partial class LoginData
{
    private static UserData User => GlobalData.userData;

    private static GameDataManager Saved => GameDataManager.Instance;

    public static void UserLoing()
    {
        // A server that cannot start fails the login like one that is down, and the popup's Retry tries the start again.
        if (HttpRequest.Unreachable() is { } failure)
        {
            OnLoginAnswered(failure);
            return;
        }

        HttpRequest.Post(
            HttpUrlType.login,
            new() { ["channel_userid"] = User.uuid, ["channel_sessionid"] = User.uutoken, ["version"] = 2 },
            OnLoginAnswered);
    }

    private static void OnLoginAnswered(Result result)
    {
        if (result.Read(data => new LoginReply(data)) is not { } reply)
        {
            Log.Error("登录失败" + result.message);
            AdvertisingCallback.Instance?.ShowLoginFailed();
            return;
        }

        Log.Info(reply.WithoutToken);
        GetData(reply);
        // Fills the goodList that TicketOffer.Find searches; the overload without a type, called
        // in GetData, fetches the store's product ids instead.
        GetGoodList(ShopGoods);
        if (User.first_login)
            WebSocket.instance.SendServiceCommonMessage("play_load");
    }

    private static void GetData(LoginReply reply)
    {
        // Id and token must be set before TakeCounts, which may at once queue a request that
        // carries the user id.
        User.userid = reply.UserId;
        User.usertoken = HttpRequest.access_token = reply.AccessToken;
        User.first_login = reply.IsFirstLogin;
        User.region = reply.Region;
        User.role_create_time = reply.RoleCreateTime;
        User.game_configata = reply.Settings;
        TakeCounts(reply);
        TakeOwnedPacks(reply.OwnedGoods);
        ChooseDisplayNames();

        AdvertisingCallback.ReportRoleInformation(CompactJson.Write(new Dictionary<string, string>
        {
            ["user_id"] = User.userid,
            ["channel_userid"] = User.uuid,
            ["server_name"] = "1",
            ["role_level"] = "1",
            ["vip"] = "0",
            ["tower"] = "0",
            ["data_type"] = "1",
        }));
        WebSocket.instance.Connect(User.uuid, User.uutoken, HttpRequest.GameId, HttpRequest.ChannelId, User.first_login).Forget();
        Events.Send(CommonEventDefine.LoginSuccessfulEvent);
        GetGoodList();
    }

    private static void TakeOwnedPacks(List<string> ownedGoods)
    {
        for (var slot = 0; slot < UserData.RemoveAdSlots; slot++)
        {
            // Compared as decimal text, the form in which LoginReply keeps the ids. One owned pack
            // is enough to set UserRemoveAd.
            if (ownedGoods.Contains($"{User.ServerProductId[slot]}"))
                (User.RemoveadState[slot], User.UserRemoveAd) = (1, true);
        }
    }

    private static void ChooseDisplayNames()
    {
        var nations = ConfigSystem.Instance.Tables.TbNationConfig.DataList;
        if (nations.Count > 0)
            User.userName1 = "85216\n" + Dice.Pick(nations).Simplify;
        // The last nation that matches the region wins; without a match userName2 keeps its value.
        if (nations.LastOrDefault(nation => nation.Chinese == User.region) is { } home)
            User.userName2 = "63638\n" + home.Simplify;
    }
}
