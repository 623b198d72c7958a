using System.Net.WebSockets;
using System.Text;

namespace GameLogic;

/// <summary>The tracking channel. Screens queue messages at any time; they leave one a second, oldest first, while it is open.</summary>
public sealed partial class WebSocket
{
    /// <summary>More than a quarter of an hour of sending. Beyond it the oldest messages are dropped.</summary>
    private const int QueueLimit = 1000;

    public static readonly WebSocket instance = new();

    private readonly Queue<Entry> _cacheData = new();
    private bool _isSending;

    private WebSocket() { }

    /// <summary>How many messages have not left yet.</summary>
    public int Queued => _cacheData.Count;

    public void SendServiceMessage(string type, Dictionary<string, object> param)
    {
        if (_cacheData.Count == QueueLimit)
            _cacheData.Dequeue();
        _cacheData.Enqueue(new Entry(type, parameterEncrytion(param)));
    }

    public void SendServiceCommonMessage(string eventName) => SendServiceMessage(BizType.Common, new() { ["event_name"] = eventName });

    /// <summary>The envelope of exactly these parameters: unlike an HTTP request's, it adds none.</summary>
    public static string parameterEncrytion(Dictionary<string, object> param) =>
        Envelope.Seal(CompactJson.Write(param), GameHost.Current.Publisher.Server.EnvelopeKey);

    public static long GetTimeStampMilliSecond() => HttpRequest.GetTimeStampMilliSecond();

    private async Task SendOldest(ClientWebSocket connection)
    {
        if (_isSending || !_cacheData.TryPeek(out var entry))
            return;
        var members = new Dictionary<string, string> { ["biz_type"] = entry.Type, ["data"] = entry.Data };
        var frame = Encoding.UTF8.GetBytes(CompactJson.Write(members));
        _isSending = true;
        try
        {
            await Wait.For(Task.Run(() => connection.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, _closing.Token)));

            // A full queue may have dropped it in the meantime.
            if (ReferenceEquals(_cacheData.Peek(), entry))
                _cacheData.Dequeue();
        }
        catch (Exception failure) when (IsConnectionFailure(failure))
        {
            Log.Info(failure.Message);
        }
        finally
        {
            _isSending = false;
        }
    }

    private sealed record Entry(string Type, string Data);
}
