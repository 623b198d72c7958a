using System.Net.WebSockets;
using System.Text;

namespace GameLogic;

// Opening the connection, and listening to it.
public sealed partial class WebSocket
{
    private const int receiveChunkSize = 1024;

    /// <summary>A frame goes as one message however long it is; nothing splits it into parts of this size.</summary>
    private const int sendChunkSize = 256;

    // Who the channel speaks for. Each connect stores it, and a reconnect speaks for whoever connected last.
    private static string _channel_userid = "";
    private static string _channel_sessionid = "";
    private static bool _first_login;
    private static int _game_id;
    private static int _channel_id;
    private static int _sub_config_id = HttpRequest.SubConfigId;

    /// <summary>Sending is never called off: a connection that goes away ends it with a failure.</summary>
    private readonly CancellationToken ct = CancellationToken.None;

    private readonly Lock consoleLock = new();

    // Replaced by each connect, on the main thread or the sender's, and read by the sender.
    private ClientWebSocket? webSocket;

    // The deadline of the connection in webSocket: written before the connection is stored, and read after it is.
    private CancellationToken _openingDeadline;

    /// <summary>A message from the server, with its business type and parameters. After a reconnect it is raised on a worker thread.</summary>
    public static event Action<string, Dictionary<string, object>>? WebSocketCallback;

    public async Task Connect(string channel_userid, string channel_sessionid, int game_id, int channel_id, bool first_login)
    {
        (_channel_userid, _channel_sessionid, _game_id, _channel_id, _first_login) =
            (channel_userid, channel_sessionid, game_id, channel_id, first_login);
        try
        {
            var token = parameterEncrytion(new()
            {
                ["timestamp"] = GetTimeStampMilliSecond(),
                ["game_id"] = game_id,
                ["channel_id"] = channel_id,
                ["sub_config_id"] = _sub_config_id,
                ["channel_userid"] = channel_userid,
                ["channel_sessionid"] = channel_sessionid,
                ["first_login"] = first_login,
            });
            var address = TrackingAddress(GameHost.Current.Publisher.Server, token, game_id);
            var connection = new ClientWebSocket();
            if (address.IsLoopback)
                connection.Options.Proxy = null;

            // A handshake that is held must not finish later, with the token in it, on a connection that nobody uses any more.
            using (var deadline = new CancellationTokenSource(OpeningDeadline, Runtime.Current.Calendar))
            {
                _openingDeadline = deadline.Token;
                Interlocked.Exchange(ref webSocket, connection)?.Abort();
                await OutsideWork(connection.ConnectAsync(address, deadline.Token));
            }

            if (th is null)
                StartSender();
            await Receive(connection);
        }
        catch (Exception failure)
        {
            // Nothing but the sender's next reconnect comes of a failure here.
            Log.Info(failure.Message);
        }
    }

    /// <summary>
    /// The channel on the game server's host. The token lets anyone who reads it log in as the player, so it travels encrypted
    /// unless the server itself is spoken to in the clear, which the settings allow on this machine only.
    /// </summary>
    private static Uri TrackingAddress(ServerAddress server, string token, int game_id)
    {
        var scheme = server.Origin.Scheme == Uri.UriSchemeHttp ? Uri.UriSchemeWs : Uri.UriSchemeWss;

        // The server expects the token as it is, not percent-encoded.
        return new Uri($"{scheme}://{server.Origin.Host}:{server.TrackingPort}/ws?token={token}&game_id={game_id}");
    }

    /// <summary>Says goodbye to the server, and stops sending and reconnecting for good.</summary>
    public void Close()
    {
        _stopping.Cancel();
        var connection = Volatile.Read(ref webSocket);
        if (connection is not { State: WebSocketState.Open })
        {
            connection?.Abort();
            return;
        }

        try
        {
            _ = connection.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
        }
        catch (Exception failure) when (IsConnectionFailure(failure))
        {
            Log.Info(failure.Message);
        }
    }

    private async Task Receive(ClientWebSocket connection)
    {
        var buffer = new byte[receiveChunkSize];
        while (connection.State == WebSocketState.Open)
        {
            var received = await connection.ReceiveAsync(buffer, ct);
            if (received.MessageType != WebSocketMessageType.Close)
                HandOn(Encoding.UTF8.GetString(buffer, 0, received.Count));
            else if (connection.State == WebSocketState.CloseReceived)
                await connection.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", ct);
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
