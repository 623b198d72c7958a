using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kestovan.Tests;

public sealed class TrackingConnectionTests
{
    private const byte TlsHandshake = 0x16;

    /// <summary>What a listener on the tracking port hears first: a TLS greeting, or the upgrade request with the token in it.</summary>
    [GameTheory]
    [InlineData("https", true)]
    [InlineData("http", false)]
    public void TheTokenTravelsEncryptedUnlessTheServerIsSpokenToInTheClear(string scheme, bool encrypted)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        using var game = TestGame.Bare(new GameOptions { Arguments = [$"--Server:Origin={scheme}://127.0.0.1:1", $"--Server:TrackingPort={port}"] });

        WebSocket.instance.Connect("player", "session", HttpRequest.GameId, HttpRequest.ChannelId, first_login: true).Forget();
        using var patience = new CancellationTokenSource(game.Patience);
        using var client = listener.AcceptTcpClientAsync(patience.Token).AsTask().Result;
        var opening = FirstBytes(client.GetStream(), game.Patience);

        Assert.Equal(encrypted, opening[0] == TlsHandshake);
        Assert.Equal(encrypted, !Encoding.Latin1.GetString(opening).StartsWith("GET /ws?token=", StringComparison.Ordinal));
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
