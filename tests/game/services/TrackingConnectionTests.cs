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

    private static byte[] FirstBytes(NetworkStream stream, TimeSpan patience)
    {
        // A TLS greeting and an upgrade request are both far longer than this, and either is sent whole before any answer.
        stream.ReadTimeout = (int)patience.TotalMilliseconds;
        var bytes = new byte[64];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
