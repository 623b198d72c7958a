namespace Kestovan.Framework;

/// <summary>The names by which the SDK answers the game.</summary>
public static class SdkCallbacks
{
    public const string Receiver = "AdvertisingCallback";

    /// <summary>Carries the channel user id, a comma and the session token.</summary>
    public const string LoggedIn = "UserLogBallBack";

    public const string LoginFailed = "UserLoginFailed";

    public const string VideoWatched = "AdvertisingBack";

    /// <summary>Carries "1" for paid and "2" for failed.</summary>
    public const string PurchaseResult = "OnPurchaseResult";

    /// <summary>Carries "1" while the SDK covers the game.</summary>
    public const string Pause = "gamePause";
}
