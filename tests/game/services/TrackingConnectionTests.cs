using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kestovan.Tests;

public sealed class TrackingConnectionTests
{
    private const byte TlsHandshake = 0x16;
    private const string Dropped = "webSocket断开";

    private static readonly TimeSpan Beat = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan OpeningDeadline = TimeSpan.FromSeconds(10);

    /// <summary>What a listener on the tracking port hears first: a TLS greeting, or the upgrade request with the token in it.</summary>
    [GameTheory]
    [InlineData("https", true)]
    [InlineData("http", false)]
    public void TheTokenTravelsEncryptedUnlessTheServerIsSpokenToInTheClear(string scheme, bool encrypted)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        string[] server = [$"--Server:Origin={scheme}://127.0.0.1:1", $"--Server:TrackingPort={port}"];
        using var game = TestGame.Bare(new GameOptions { Arguments = server });

        WebSocket.instance.Connect("player", "session", HttpRequest.GameId, HttpRequest.ChannelId, first_login: true).Forget();
        using var patience = new CancellationTokenSource(game.Patience);
        using var client = listener.AcceptTcpClientAsync(patience.Token).AsTask().Result;
        var opening = FirstBytes(client.GetStream(), game.Patience);

        Assert.Equal(encrypted, opening[0] == TlsHandshake);
        Assert.Equal(encrypted, !Encoding.Latin1.GetString(opening).StartsWith("GET /ws?token=", StringComparison.Ordinal));
    }

    [GameFact]
    public void AConnectionThatTakesLongerThanABeatToOpenIsWaitedFor()
    {
        using var game = TestGame.Start();
        var answer = new TaskCompletionSource();
        ReconnectWhileTheServerHolds(game, answer.Task);

        // Long enough to give up on the connection and begin another, were it not waited for.
        for (var beat = 0; beat < 3; beat++)
            game.Calendar.Now += Beat;

        Assert.Equal(1, game.Log.Lines.Count(line => line == Dropped));
        answer.SetResult();
        WebSocket.instance.SendServiceCommonMessage("over a slow link");
        Assert.Contains("over a slow link", game.TrackedEvents());
        Assert.Equal(2, game.Publisher.TrackingAddresses.Count);
    }

    [GameFact]
    public void AConnectionThatNeverOpensIsGivenUpAndMadeAgain()
    {
        using var game = TestGame.Start();
        var answer = new TaskCompletionSource();
        ReconnectWhileTheServerHolds(game, answer.Task);
        for (var beat = 0; beat < 60 && game.Log.Lines.Count(line => line == Dropped) == 1; beat++)
            game.Calendar.Now += Beat;

        Assert.Equal(2, game.Log.Lines.Count(line => line == Dropped));
        game.Calendar.Now += 2 * Beat;
        Assert.True(SpinWait.SpinUntil(() => game.Publisher.TrackingAddresses.Count == 3, game.Patience));
        answer.SetResult();
        WebSocket.instance.SendServiceCommonMessage("at last");
        Assert.Contains("at last", game.TrackedEvents());
    }

    /// <summary>The login's connection, held at the handshake: it is closed at its deadline, and nothing tries it again.</summary>
    [GameTheory]
    [InlineData("https")]
    [InlineData("http")]
    public void AFirstConnectionThatDoesNotOpenInTimeIsClosedAndNotMadeAgain(string scheme)
    {
        using var proxy = new HoldingProxy { Holding = true };
        string[] server = [$"--Server:Origin={scheme}://127.0.0.1:1", $"--Server:TrackingPort={proxy.Port}"];
        using var game = TestGame.Bare(new GameOptions { Arguments = server });

        WebSocket.instance.Connect("player", "session", HttpRequest.GameId, HttpRequest.ChannelId, first_login: true).Forget();
        Assert.True(SpinWait.SpinUntil(() => proxy.HeldCount == 1, game.Patience));
        game.Calendar.Now += OpeningDeadline - Beat;
        Assert.Equal(1, proxy.StillOpen);

        game.Calendar.Now += Beat;
        Assert.True(SpinWait.SpinUntil(() => proxy.StillOpen == 0, game.Patience));
        for (var beat = 0; beat < 60; beat++)
            game.Calendar.Now += Beat;
        Assert.Equal(1, proxy.HeldCount);
    }

    /// <summary>
    /// Behind a proxy that holds every handshake, each connection that the sender gives up is closed then and there, so that none of
    /// them can finish later and bring the server an upgrade with the player's token; once the proxy lets them through, the next
    /// connection is the only one that reaches the server.
    /// </summary>
    [GameFact]
    public void AConnectionGivenUpIsClosedAtOnceSoThatNoLateUpgradeReachesTheServer()
    {
        using var held = new HeldChannel();
        var (game, proxy) = (held.Game, held.Proxy);
        for (var beat = 0; beat < 100 && proxy.HeldCount < 3; beat++)
            Tick(game);
        Assert.Equal(3, proxy.HeldCount);
        game.Calendar.Now += OpeningDeadline;
        Assert.True(SpinWait.SpinUntil(() => proxy.StillOpen == 0, game.Patience));

        proxy.Release();
        for (var beat = 0; beat < 20 && held.Upgrades < 2; beat++)
            Tick(game);
        Assert.Equal((0, 2), (proxy.PassedOn, held.Upgrades));
    }

    /// <summary>
    /// However the game's clock moves while every handshake is held, no more than the newest connection is ever left open, and once
    /// the proxy lets them through, no more than that one reaches the server.
    /// </summary>
    [GameTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HoweverTheClockMovesOnlyTheNewestHeldConnectionIsOpen(int seed)
    {
        var random = new Random(seed);
        using var held = new HeldChannel();
        var (game, proxy) = (held.Game, held.Proxy);
        // A busy machine may leave the sender no time to reach the proxy between some moves, so the moves go on until it has.
        for (var move = 0; move < 40 || proxy.HeldCount < 3 && move < 400; move++)
        {
            game.Calendar.Now += TimeSpan.FromMilliseconds(random.Next(100, 6000));
            Thread.Sleep(random.Next(0, 15));
            Assert.True(SpinWait.SpinUntil(() => proxy.StillOpen <= 1, game.Patience), $"{proxy.StillOpen} open after move {move}");
        }

        Assert.True(proxy.HeldCount >= 3, $"{proxy.HeldCount} connections reached the proxy");
        proxy.Release();
        Assert.InRange(proxy.PassedOn, 0, 1);
        Assert.True(SpinWait.SpinUntil(() => held.Upgrades == 1 + proxy.PassedOn, game.Patience));
    }

    /// <summary>One beat of the game's clock, and a moment for the connection that it may have begun to reach the other side.</summary>
    private static void Tick(TestGame game)
    {
        game.Calendar.Now += Beat;
        Thread.Sleep(10);
    }

    /// <summary>
    /// Restarts the server, which drops the channel, and moves the game's clock on until the sender has asked to open it again:
    /// a request that the server holds until the answer is given. No frame runs meanwhile, as a frame waits for the network.
    /// </summary>
    private static void ReconnectWhileTheServerHolds(TestGame game, Task answer)
    {
        game.Publisher.TrackingAnswer = answer;
        game.Publisher.StopServer();
        game.Publisher.StartServer();
        for (var waited = Stopwatch.StartNew(); !game.Log.Lines.Contains(Dropped) && waited.Elapsed < game.Patience; Thread.Sleep(10))
            game.Calendar.Now += Beat;

        game.Calendar.Now += 2 * Beat;
        Assert.True(SpinWait.SpinUntil(() => game.Publisher.TrackingAddresses.Count == 2, game.Patience));
    }

    /// <summary>
    /// A game logged in on a server of its own, whose tracking channel goes through a proxy, which then cuts the channel and from
    /// then on holds every handshake. It counts the upgrades that reach the server.
    /// </summary>
    private sealed class HeldChannel : IDisposable
    {
        private readonly ServerElsewhere _server;
        private int _upgrades;

        public HeldChannel()
        {
            _server = new ServerElsewhere((context, next) =>
            {
                if (context.WebSockets.IsWebSocketRequest)
                    Interlocked.Increment(ref _upgrades);
                return next(context);
            });
            Proxy = new HoldingProxy(_server.TrackingPort);
            var settings = new GameOptions { Arguments = [.. _server.Arguments, $"--Server:TrackingPort={Proxy.Port}"], Date = DateTime.UtcNow };
            Game = TestGame.Start(settings);
            Assert.True(SpinWait.SpinUntil(() => Upgrades == 1, Game.Patience));
            Proxy.Holding = true;
            Proxy.DropRelayed();
        }

        public TestGame Game { get; }

        public HoldingProxy Proxy { get; }

        public int Upgrades => Volatile.Read(ref _upgrades);

        public void Dispose()
        {
            Game.Dispose();
            Proxy.Dispose();
            _server.Dispose();
        }
    }

    private static byte[] FirstBytes(NetworkStream stream, TimeSpan patience)
    {
        // A TLS greeting and an upgrade request are both far longer than this, and either is sent whole before any answer.
        stream.ReadTimeout = (int)patience.TotalMilliseconds;
        var bytes = new byte[64];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
