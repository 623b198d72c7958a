namespace GameLogic;

// The SDK's login and store, and the device ping.
public sealed partial class AdvertisingCallback
{
    private const int OrderChecks = 3;
    private const int PingTries = 4;
    private const float SecondsBetweenPings = 5;

    /// <summary>The advertising id as last read for a ping.</summary>
    public static string Gaid { get; private set; } = "";

    public static void UserLogGame() => Sdk.Login();

    public static void ReportRoleInformation(string json) => Sdk.ReportRoleInfo(json);

    public static void Paying(string json) => Sdk.Paying(json);

    public static void QueryProduct(string json) => Sdk.QueryProductDetails(json);

    /// <summary>Empty while the store has no price for the product.</summary>
    public static string GetProductPrices(string productId) => Sdk.GetProductFormattedPrice(productId);

    /// <summary>Tells the server how far the start-up has come.</summary>
    public static void ActivatePointToSever(ActivationSite step) => Ping(step).Forget();

    /// <summary>Called by the SDK.</summary>
    public void Activate() => ActivatePointToSever(ActivationSite.Activate);

    /// <summary>Called by the SDK with the channel user id, a comma and the session token.</summary>
    public void UserLogBallBack(string payload)
    {
        if (payload.Split(',') is not [var userId, var sessionToken, ..])
        {
            UserLoginFailed("The answer holds no session.");
            return;
        }

        Log.Info("sdk登录成功回调：" + userId);
        (User.uuid, User.uutoken) = (userId, sessionToken);
        Events.Send(CommonEventDefine.SDKLoginSuccessfulEvent);
    }

    /// <summary>Called by the SDK.</summary>
    public void UserLoginFailed(string text)
    {
        ActivatePointToSever(ActivationSite.SDKLoginError);
        Log.Error("SDK登录失败" + text);
        ShowLoginFailed();
    }

    /// <summary>Called by the SDK: "1" for paid, "2" for failed.</summary>
    public void OnPurchaseResult(string state)
    {
        if (state == "1")
        {
            LoginData.CheckOrder(OrderChecks);
        }
        else if (state == "2")
        {
            LoginData.PaymentFailed();
            PopMessage.Show("Payment failed");
            Events.Send(CommonEventDefine.CloseLodingEvent);
        }
    }

    public void ShowLoginFailed() => OpenOnce<PopLoginFailUI>();

    public void OnLoginFailedRetryEvent()
    {
        if (User.uuid == "" || User.uutoken == "")
        {
            UserLogGame();
            return;
        }

        Log.Debug("后台登录失败：" + User.uuid);
        Events.Send(CommonEventDefine.SDKLoginSuccessfulEvent);
    }

    private static async Task Ping(ActivationSite step)
    {
        try
        {
            Gaid = Sdk.GetGaid();
        }
        catch (Exception failure)
        {
            Log.Error($"失败：{step}   {failure.Message}");
            return;
        }

        var ping = new Dictionary<string, object> { ["code_type"] = 1, ["code"] = Gaid, ["step"] = step.ToString() };
        for (var tries = 0; tries < PingTries; tries++)
        {
            var arrived = false;
            if (HttpRequest.Unreachable() is null)
            {
                await HttpRequest.HTTPRequest(
                    HttpUrlType.event_track_device, ping, HttpRequest.MethodType.POST, result => arrived = result.code == 0);
            }
            if (arrived)
            {
                Log.Debug("激活成功");
                return;
            }

            Log.Error("失败：" + step);
            await Wait.RealSeconds(SecondsBetweenPings);
        }
    }
}
