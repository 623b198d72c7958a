/*
 * Builds the address of each endpoint by appending its path to httpUrl, which is worked out anew
 * at every read. That read throws while the server is unavailable, so Ping asks
 * HttpRequest.Unreachable first.
 */
namespace GameLogic;

/// <summary>The game server's endpoints.</summary>
public static class HttpUrlType
{
    /// <summary>
    /// The leading slash drops any path of the origin; the last one lets endpoint names be appended
    /// directly.
    /// </summary>
    public static string httpUrl => new Uri(GameHost.Current.Publisher.Server.Origin, "/game/").AbsoluteUri;

    public static string login => httpUrl + "login/";

    public static string goodList => httpUrl + "good/list/";

    public static string orderCreate => httpUrl + "order/create/";

    public static string orderQuery => httpUrl + "order/query/";

    public static string user_propertyUpdate => httpUrl + "user_property/update/";

    public static string user_sign => httpUrl + "user/daily_task/";

    public static string user_property_get => httpUrl + "user_property/get/";

    public static string log_add => httpUrl + "log/game/runtime/add/";

    public static string game_config => httpUrl + "config/list/";

    public static string event_track_device => httpUrl + "event/track/device/";
}
