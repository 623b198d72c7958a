/*
 * Acts as a game client in tests against a running local server, over HTTP for requests and a web
 * socket for tracking. Ask and CodeOf both seal their parameters under Key and send them through
 * Post; Ask then opens the envelope in the reply's "data", while CodeOf reads the plain "code"
 * beside it. Login has to come before Report and ReadCounts, which send the UserId it stores, and
 * it also sets the AccessToken that later posts carry.
 */
using System.Net.WebSockets;

namespace Kestovan.Publisher.Tests;

/// <summary>A bare client of the local server, with an account of its own.</summary>
internal sealed class Player(Func<LocalServer> server)
{
    public const string Key = "0123456789abcdef";

    /// <summary>
    /// Shared by all players, so what belongs to one of them, such as its access token, goes on the
    /// request and not into default headers.
    /// </summary>
    private static readonly HttpClient Http = new();

    public ChannelSession Session { get; set; } = ChannelSession.Of(Secrets.New());

    public string AccessToken { get; set; } = "";

    public string UserId { get; private set; } = "";

    public async Task<JsonFields> Login()
    {
        var reply = await Ask("login/", Identity());
        (UserId, AccessToken) = (reply["userid"].Text, reply["access_token"].Text);
        return reply;
    }

    public (string, object)[] Identity() => [("channel_userid", Session.UserId), ("channel_sessionid", Session.Token)];

    public Task Report(long coins, int tickets) => Ask("user_property/update/", Counts(UserId, coins, tickets));

    /// <summary>
    /// The spaces that end two of the keys are part of the names sent, and their values stay 1 and
    /// 2 whatever the arguments.
    /// </summary>
    public static (string, object)[] Counts(string userId, long coins, int tickets) =>
    [
        ("userid", userId),
        ("user_property", new Dictionary<string, object>
        {
            ["coin"] = coins, ["coupon"] = tickets, ["bombs_num "] = 1, ["screwdriver_num "] = 2,
        }),
    ];

    public async Task<(long Coins, int Tickets)> ReadCounts()
    {
        var property = (await Ask("user_property/get/", ("userid", UserId)))["user_property"];
        return (property["coin"].Long, property["coupon"].Int);
    }

    public async Task<string> Order(int good) => (await Ask("order/create/", ("good_id", good)))["order_id"].Text;

    public async Task<string> StatusOf(string order) =>
        (await Ask("order/query/", ("orderid", order), ("channel_sessionid", Session.Token)))["status"].Text;

    public async Task<JsonFields> Ask(string endpoint, params (string, object)[] parameters) =>
        JsonFields.Parse(Envelope.Open((await Post(endpoint, Seal(parameters)))["data"].Text, Key));

    /// <summary>
    /// Never opens "data", so a refusal needs no envelope, but it must arrive with a success
    /// status, since Post throws on others.
    /// </summary>
    public async Task<RefusalCode> CodeOf(string endpoint, params (string, object)[] parameters) =>
        (RefusalCode)(await Post(endpoint, Seal(parameters)))["code"].Int;

    public async Task<JsonFields> Post(string endpoint, string body)
    {
        // The server is asked for on each call, so the player follows when the function returns
        // another one.
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server().Address.Origin, "/game/" + endpoint));
        request.Content = new StringContent(body);
        request.Headers.Add("Game-Id", "12");
        request.Headers.TryAddWithoutValidation("Authorization", AccessToken);
        using var response = await Http.SendAsync(request);
        return JsonFields.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
    }

    public Task<ClientWebSocket> OpenTracking() => OpenTracking(server().Address.TrackingPort, Seal(Identity()));

    public static async Task<ClientWebSocket> OpenTracking(int port, string token)
    {
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri($"ws://127.0.0.1:{port}/ws?token={token}&game_id=12"), default);
        return socket;
    }

    /// <summary>Seals parameters as the game does, sealed now unless they carry a "timestamp" of their own.</summary>
    public static string Seal(params (string Name, object Value)[] parameters)
    {
        // Added unconditionally, so a caller that passes its own "game_id" makes ToDictionary
        // throw on the duplicate key.
        var all = parameters.Append(("game_id", 12));
        if (parameters.All(parameter => parameter.Name != "timestamp"))
            all = all.Append(("timestamp", DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()));
        return Envelope.Seal(CompactJson.Write(all.ToDictionary()), Key);
    }

    /// <summary>The Unix milliseconds of a moment this far from now.</summary>
    public static long Timestamp(TimeSpan fromNow) => DateTimeOffset.UtcNow.Add(fromNow).ToUnixTimeMilliseconds();

    /// <summary>The same envelope with its digest replaced.</summary>
    public static string WithDigest(string envelope, string digest)
    {
        var text = System.Text.Encoding.UTF8.GetString(Convert.FromBase64String(envelope));
        // The digest is the first 32 characters of the decoded text. A replacement of another
        // length is put in whole, so 31 characters move the rest forward by one.
        return Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(digest + text[32..]));
    }
}
