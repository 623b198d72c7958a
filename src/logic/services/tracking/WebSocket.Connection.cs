using System.Net.WebSockets;
using System.Text;

namespace GameLogic;

// Opening the connection, keeping it open, and listening to it.
public sealed partial class WebSocket
{
    private const int receiveChunkSize = 1024;

    // Who the channel speaks for. Each connect stores it, and a reconnect speaks for whoever connected last.
    private static string _channel_userid = "";
    private static string _channel_sessionid = "";
    private static bool _first_login;
    private static int _game_id;
    private static int _channel_id;

    private readonly CancellationTokenSource _closing = new();
    private readonly Lock consoleLock = new();
    private ClientWebSocket? webSocket;
    private bool _senderStarted;

    /// <summary>A message from the server, with its business type and parameters. It is raised on a worker thread.</summary>
    public static event Action<string, Dictionary<string, object>>? WebSocketCallback;

    public async Task Connect(string channel_userid, string channel_sessionid, int game_id, int channel_id, bool first_login)
    {
        (_channel_userid, _channel_sessionid, _game_id, _channel_id, _first_login) =
            (channel_userid, channel_sessionid, game_id, channel_id, first_login);
        var token = parameterEncrytion(new()
        {
            ["timestamp"] = GetTimeStampMilliSecond(),
            ["game_id"] = game_id,
            ["channel_id"] = channel_id,
            ["sub_config_id"] = HttpRequest.SubConfigId,
            ["channel_userid"] = channel_userid,
            ["channel_sessionid"] = channel_sessionid,
            ["first_login"] = first_login,
        });
        var server = GameHost.Current.Publisher.Server;

        // The server expects the token as it is, not percent-encoded.
        var address = new Uri($"ws://{server.Origin.Host}:{server.TrackingPort}/ws?token={token}&game_id={game_id}");
        webSocket?.Dispose();
        var connection = webSocket = new ClientWebSocket();
        if (address.IsLoopback)
            connection.Options.Proxy = null;
        try
        {
            await Wait.For(Task.Run(() => connection.ConnectAsync(address, _closing.Token)));
            if (!_senderStarted)
                KeepSending().Forget();
            await Task.Run(() => Receive(connection));
        }
        catch (Exception failure) when (failure is FormatException || IsConnectionFailure(failure))
        {
            Log.Info(failure.Message);
        }
    }

    /// <summary>Says goodbye to the server, and stops sending and reconnecting for good.</summary>
    public void Close()
    {
        try
        {
            if (webSocket is { State: WebSocketState.Open })
                _ = webSocket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
        }
        catch (Exception failure) when (IsConnectionFailure(failure))
        {
            // A connection given up on while it was opening still reads as open; there is nobody to say goodbye to.
            Log.Info(failure.Message);
        }

        _closing.Cancel();
    }

    private async Task KeepSending()
    {
        _senderStarted = true;
        while (true)
        {
            await Wait.RealSeconds(1).Unless(_closing.Token);
            if (webSocket is { State: WebSocketState.Open })
            {
                SendOldest(webSocket).Forget();
                continue;
            }

            Log.Info("webSocket断开");
            webSocket?.Dispose();
            await Wait.RealSeconds(2).Unless(_closing.Token);
            Connect(_channel_userid, _channel_sessionid, _game_id, _channel_id, _first_login).Forget();
        }
    }

    private async Task Receive(ClientWebSocket connection)
    {
        var buffer = new byte[receiveChunkSize];
        while (connection.State == WebSocketState.Open)
        {
            var received = await connection.ReceiveAsync(buffer, _closing.Token);
            if (received.MessageType == WebSocketMessageType.Close)
                await connection.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", _closing.Token);
            else
                HandOn(Encoding.UTF8.GetString(buffer, 0, received.Count));
        }
    }

    private void HandOn(string text)
    {
        lock (consoleLock)
        {
            Log.Info("socket " + text);
            var message = JsonFields.Parse(text);
            WebSocketCallback?.Invoke(message["biz_type"].ToString(), Parameters(message.Optional("data")));
        }

        static Dictionary<string, object> Parameters(JsonFields? data) =>
            JsonFields.Parse(data?.ToString() ?? "{}").Members.DistinctBy(each => each.Name)
                .ToDictionary(each => each.Name, object (each) => each.Value.ToString());
    }

    private static bool IsConnectionFailure(Exception failure) =>
        failure is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException;
}
