using System.Net.WebSockets;

namespace Kestovan.Publisher.Tests;

/// <summary>A bare client of the local server, with an account of its own.</summary>
internal sealed class Player(Func<LocalServer> server)
{
    public const string Key = "0123456789abcdef";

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

    public async Task<RefusalCode> CodeOf(string endpoint, params (string, object)[] parameters) =>
        (RefusalCode)(await Post(endpoint, Seal(parameters)))["code"].Int;

    public async Task<JsonFields> Post(string endpoint, string body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server().Address.Origin, "/game/" + endpoint));
        request.Content = new StringContent(body);
        request.Headers.Add("Game-Id", "12");
        request.Headers.TryAddWithoutValidation("Authorization", AccessToken);
        using var response = await Http.SendAsync(request);
        return JsonFields.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
    }

    public async Task<ClientWebSocket> OpenTracking()
    {
        var socket = new ClientWebSocket();
        var address = $"ws://127.0.0.1:{server().Address.TrackingPort}/ws?token={Seal(Identity())}&game_id=12";
        await socket.ConnectAsync(new Uri(address), default);
        return socket;
    }

    public static string Seal(params (string Name, object Value)[] parameters) =>
        Envelope.Seal(CompactJson.Write(parameters.Append(("game_id", 12)).ToDictionary()), Key);
}
