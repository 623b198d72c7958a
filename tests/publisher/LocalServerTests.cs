/*
 * Runs a real local server on a new folder for each test and talks to it over HTTP and WebSocket
 * through players, to check what it stores, refuses and drops. xUnit makes an instance per test,
 * so no account or order carries over between tests. Within a test the folder outlives the server:
 * Restart stops one and starts another on the same data. A tracked message is sent before it is
 * stored, so a test has to wait for it before it reads the list.
 */
using System.Net.WebSockets;
using System.Text;

namespace Kestovan.Publisher.Tests;

public sealed class LocalServerTests : IAsyncLifetime
{
    private readonly string _folder = Directory.CreateTempSubdirectory("kestovan-server-").FullName;
    private readonly Player _ann;
    private readonly Player _bob;
    private LocalServer _server = null!;
    /// <summary>
    /// Read at each start, so a test that changes it must call Restart for the change to count.
    /// </summary>
    private ServerOptions _options;

    /// <summary>
    /// The players get a function, not the server, because none runs yet and Restart replaces it
    /// later.
    /// </summary>
    public LocalServerTests() =>
        (_ann, _bob, _options) = (new Player(() => _server), new Player(() => _server), new ServerOptions(_folder, Player.Key));

    public async Task InitializeAsync() => _server = await LocalServer.Start(_options);

    public async Task DisposeAsync()
    {
        // The server goes first, since it works in the folder that is deleted next.
        await _server.DisposeAsync();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public async Task CountsAreSentOnlyOnceReportedAndNoTokenIsStored()
    {
        var first = await _ann.Login();
        Assert.True(first["first_login"].Flag);
        Assert.Null(first["user_property"].Optional("coin"));

        // More coins than 32 bits can hold, so the count must stay a long all the way to the
        // database and back.
        await _ann.Report(coins: 5_000_000_000, tickets: 3);
        await Restart();
        var second = await _ann.Login();

        Assert.False(second["first_login"].Flag);
        Assert.Equal(
            """{"remove_ad_state":[],"coin":5000000000,"coupon":3,"screwdriver_num":2,"bombs_num":1}""", $"{second["user_property"]}");
        // Finding the user's id first proves that the search reads the right files; without it,
        // the two checks for tokens would also pass on an empty folder.
        await Restart(whileDown: () =>
        {
            var stored = string.Concat(Directory.GetFiles(_folder, "*", SearchOption.AllDirectories).Select(File.ReadAllText));
            Assert.Contains(_ann.Session.UserId, stored);
            Assert.DoesNotContain(_ann.Session.Token, stored);
            Assert.DoesNotContain(_ann.AccessToken, stored);
        });
    }

    [Fact]
    public async Task AnOrderIsCreditedOnceAndOnlyWithItsReceipt()
    {
        await _ann.Login();
        await _ann.Report(coins: 10, tickets: 1);
        var order = await _ann.Order(63);
        Assert.Equal("pending", await _ann.StatusOf(order));
        Assert.Equal((10, 1), await _ann.ReadCounts());

        // The receipt is what turns the order from pending to paid: the same query gives "pending"
        // before it and "succ" after it.
        new Receipts(_folder).Issue(order);
        Assert.Equal("succ", await _ann.StatusOf(order));
        await _ann.Report(coins: 20, tickets: 1);
        // The latest report of 20 and 1, plus 500 coins and 10 tickets from the order. A report
        // replaces the one before it but leaves the credit alone.
        Assert.Equal((520, 11), await _ann.ReadCounts());

        await Restart();
        // Asking again after a restart must not credit the order twice, so the counts below stay
        // at 520 and 11.
        Assert.Equal("succ", await _ann.StatusOf(order));
        Assert.Equal("[63]", $"{(await _ann.Login())["user_property"]["remove_ad_state"]}");
        Assert.Equal((520, 11), await _ann.ReadCounts());
    }

    [Fact]
    public async Task NobodyGetsAtAnotherAccount()
    {
        await _ann.Login();
        await _bob.Login();
        await _ann.Report(coins: 7, tickets: 7);
        var order = await _ann.Order(67);

        Assert.Equal(RefusalCode.NotYours, await _bob.CodeOf("user_property/get/", ("userid", _ann.UserId)));
        Assert.Equal(RefusalCode.NotYours, await _bob.CodeOf("user_property/update/", Player.Counts(_ann.UserId, 0, 0)));
        // Another player's order is refused as unknown, not as somebody else's, so the reply does
        // not reveal that it exists.
        Assert.Equal(RefusalCode.Unknown, await _bob.CodeOf("order/query/", ("orderid", order), ("channel_sessionid", _bob.Session.Token)));
        Assert.Equal(RefusalCode.NotLoggedIn, await _ann.CodeOf("order/query/", ("orderid", order), ("channel_sessionid", "guess")));

        // Bob now claims Ann's id with his own session token and a made-up access token, so
        // neither the login nor the tracking channel may go by the id alone.
        _bob.Session = _bob.Session with { UserId = _ann.Session.UserId };
        _bob.AccessToken = "guess";
        Assert.Equal(RefusalCode.NotLoggedIn, await _bob.CodeOf("login/", _bob.Identity()));
        Assert.Equal(RefusalCode.NotLoggedIn, await _bob.CodeOf("good/list/", ("type", 4)));
        await Assert.ThrowsAsync<WebSocketException>(_bob.OpenTracking);
        // Also shows that Bob's refused update to 0 and 0 wrote nothing.
        Assert.Equal((7, 7), await _ann.ReadCounts());
    }

    [Fact]
    public async Task BadRequestsGetAnErrorCode()
    {
        // A valid session, so that the cases below fail by their own content and not for want of a
        // login.
        await _ann.Login();
        (string Endpoint, string Body, RefusalCode Code)[] cases =
        [
            ("login/", "", RefusalCode.Malformed),
            ("login/", "not base64!", RefusalCode.Malformed),
            ("login/", new string('A', 20_000), RefusalCode.Malformed),
            ("login/", Envelope.Seal("{}", "another 16 chars"), RefusalCode.Malformed),
            ("login/", Envelope.Seal("[1]", Player.Key), RefusalCode.Malformed),
            ("order/create/", Player.Seal(("good_id", "62")), RefusalCode.Malformed),
            ("order/create/", Player.Seal(("good_id", 66)), RefusalCode.Unknown),
            ("user_property/update/", Player.Seal(Player.Counts(_ann.UserId, -1, 0)), RefusalCode.Malformed),
            ("user_property/update/", Player.Seal(Player.Counts(_ann.UserId, long.MaxValue / 2 - 1, 0)), RefusalCode.Malformed),
            ("user_property/update/", Player.Seal(Player.Counts(_ann.UserId, 1_000_000_000_001, 0)), RefusalCode.Malformed),
            ("user_property/update/", Player.Seal(Player.Counts(_ann.UserId, 0, 1_000_000_001)), RefusalCode.Malformed),
            ("config/list/", Player.Seal(), RefusalCode.Unknown),
        ];
        // The body stands on both sides only so that a failed comparison shows which case it was.
        foreach (var (endpoint, body, code) in cases)
            Assert.Equal((body, code), (body, (RefusalCode)(await _ann.Post(endpoint, body))["code"].Int));
    }

    [Fact]
    public async Task OnlyARequestWithItsDigestAndSealedNearTheServersTimeIsTaken()
    {
        await _ann.Login();
        // The cases at 11 minutes either way are stale and the one at 9 minutes is taken, so the
        // server's tolerance lies between the two.
        var (minutes, list) = (TimeSpan.FromMinutes(1), new (string, object)[] { ("type", 4) });
        // A login that is right in all but its age, as if an earlier one were sent again.
        var replayedLogin = Player.Seal([.. _ann.Identity(), ("timestamp", Player.Timestamp(-11 * minutes))]);
        (string Endpoint, string Body, RefusalCode Code)[] cases =
        [
            ("good/list/", Player.WithDigest(Player.Seal(list), new string('0', 32)), RefusalCode.Malformed),
            ("good/list/", Player.Seal([.. list, ("timestamp", Player.Timestamp(-11 * minutes))]), RefusalCode.Stale),
            ("good/list/", Player.Seal([.. list, ("timestamp", Player.Timestamp(11 * minutes))]), RefusalCode.Stale),
            ("good/list/", Player.Seal([.. list, ("timestamp", "now")]), RefusalCode.Malformed),
            ("good/list/", Player.Seal([.. list, ("timestamp", Player.Timestamp(-9 * minutes))]), 0),
            ("login/", replayedLogin, RefusalCode.Stale),
        ];
        foreach (var (endpoint, body, code) in cases)
            Assert.Equal((body, code), (body, (RefusalCode)(await _ann.Post(endpoint, body))["code"].Int));

        // The replay has not taken the player's token away.
        Assert.Equal(0, (int)await _ann.CodeOf("good/list/", list));
        // The tracking channel has to make the same two checks when it is opened: first a right
        // digest with an old time, then a current time with a wrong digest.
        var staleToken = Player.Seal([.. _ann.Identity(), ("timestamp", Player.Timestamp(-11 * minutes))]);
        await Assert.ThrowsAsync<WebSocketException>(() => Player.OpenTracking(_server.Address.TrackingPort, staleToken));
        var badDigest = Player.WithDigest(Player.Seal(_ann.Identity()), new string('0', 32));
        await Assert.ThrowsAsync<WebSocketException>(() => Player.OpenTracking(_server.Address.TrackingPort, badDigest));
    }

    [Fact]
    public async Task EachPortServesOnlyItsOwnEndpoints()
    {
        await _ann.Login();
        var address = _server.Address;
        var request = new Uri($"http://127.0.0.1:{address.TrackingPort}/game/good/list/");
        using var http = new HttpClient();
        using var reply = await http.PostAsync(request, new StringContent(Player.Seal(("type", 4))));
        Assert.Equal(System.Net.HttpStatusCode.NotFound, reply.StatusCode);

        await Assert.ThrowsAsync<WebSocketException>(() => Player.OpenTracking(address.Origin.Port, Player.Seal(_ann.Identity())));
        // The same player gets through on the right port, so the refusal above was due to the port
        // and not to the login.
        using var socket = await _ann.OpenTracking();
        Assert.Equal(WebSocketState.Open, socket.State);
    }

    [Theory]
    [InlineData("{")]
    [InlineData("wrong digest")]
    public async Task TrackingStoresMessagesUntilOneIsMalformed(string bad)
    {
        await _ann.Login();
        using var socket = await _ann.OpenTracking();
        var wrongDigest = Player.WithDigest(Envelope.Seal("""{"id":3}""", Player.Key), new string('0', 32));
        // "wrong digest" is only a label for the test case; it is swapped here for a frame that is
        // sound JSON and fails at its sealed data alone.
        bad = bad == "{" ? bad : $$"""{"biz_type":"skin","data":"{{wrongDigest}}"}""";
        foreach (var frame in new[] { $$"""{"biz_type":"skin","data":"{{Envelope.Seal("""{"id":2}""", Player.Key)}}"}""", bad })
            await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, default);

        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        // The close answers the second frame, and frames are read in order, so the first has been
        // dealt with by now and the list needs no polling.
        Assert.Equal(WebSocketCloseStatus.InvalidPayloadData, (await socket.ReceiveAsync(new byte[16], patience.Token)).CloseStatus);
        Assert.Equal([new TrackedMessage("skin", """{"id":2}""")], _server.Tracked);
    }

    [Fact]
    public async Task OnePlayersFloodKeepsOnlyTheirOwnLatestMessages()
    {
        await _ann.Login();
        await _bob.Login();
        using (var bobs = await _bob.OpenTracking())
            await Send(bobs, "bob", 0);
        using var anns = await _ann.OpenTracking();
        for (var number = 0; number <= 10_000; number++)
            await Send(anns, "ann", number);
        await Send(anns, "last", 0);
        // Messages on one socket arrive in order, so once "last" is stored, all those before it
        // have been handled.
        Assert.True(SpinWait.SpinUntil(() => _server.Tracked.Any(message => message.Type == "last"), TimeSpan.FromSeconds(30)));

        var tracked = _server.Tracked;
        // Ann sent 10,001 numbered messages and "last", 10,002 in all, of which 10,000 are kept.
        // Numbers 0 and 1 are gone, so hers begin at 2, and Bob's single message makes the total
        // 10,001.
        Assert.Equal(10_001, tracked.Count);
        Assert.Equal(new TrackedMessage("bob", """{"n":0}"""), tracked[0]);
        Assert.Equal(new TrackedMessage("ann", """{"n":2}"""), tracked[1]);
    }

    [Fact]
    public async Task NewAccountsPushOutTheOldestMessagesOfAll()
    {
        // Small limits make both rules visible: three messages for one account, five for all
        // together.
        _options = _options with { TrackedPerAccount = 3, TrackedInAll = 5 };
        await Restart();
        var cat = new Player(() => _server);
        (Player Player, string Name, int Messages)[] floods = [(_ann, "ann", 4), (_bob, "bob", 2), (cat, "cat", 2)];
        foreach (var (player, name, messages) in floods)
        {
            await player.Login();
            using var socket = await player.OpenTracking();
            for (var number = 0; number < messages; number++)
            {
                // One at a time, so that the messages of different accounts are stored in the order in which they were sent.
                await Send(socket, name, number);
                var stored = new TrackedMessage(name, $$"""{"n":{{number}}}""");
                Assert.True(SpinWait.SpinUntil(() => _server.Tracked.Contains(stored), TimeSpan.FromSeconds(30)));
            }
        }

        var kept = _server.Tracked.Select(message => $"{message.Type} {JsonFields.Parse(message.Json)["n"]}");
        // Ann's four shrink to 1, 2 and 3 by her own limit. Bob's two fill the five places, and
        // then each of Cat's pushes out the oldest, Ann's 1 and then her 2.
        Assert.Equal(["ann 3", "bob 0", "bob 1", "cat 0", "cat 1"], kept);
    }

    [Fact]
    public async Task ADamagedDatabaseIsSetAside()
    {
        var file = Path.Combine(_folder, "publisher", "server.db");
        // Overwritten between two servers, so that the next one meets the damage as it starts. If
        // that start failed, Restart would throw here.
        await Restart(whileDown: () => File.WriteAllText(file, new string('x', 5000)));

        Assert.True((await _ann.Login())["first_login"].Flag);
        Assert.True(File.Exists(file + ".damaged"));
    }

    /// <summary>
    /// Completes when the frame is sent, not when the server has stored it.
    /// </summary>
    private static Task Send(ClientWebSocket socket, string type, int number) => socket.SendAsync(
        Encoding.UTF8.GetBytes($$"""{"biz_type":"{{type}}","data":"{{Envelope.Seal($$"""{"n":{{number}}}""", Player.Key)}}"}"""),
        WebSocketMessageType.Text, true, default);

    /// <summary>
    /// Runs the action after the old server has been disposed of and before the new one starts,
    /// when nothing else is using the folder.
    /// </summary>
    private async Task Restart(Action? whileDown = null)
    {
        await _server.DisposeAsync();
        whileDown?.Invoke();
        await InitializeAsync();
    }
}
