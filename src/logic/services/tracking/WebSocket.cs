using System.Net.WebSockets;
using System.Text;

namespace GameLogic;

/// <summary>
/// The tracking channel. Screens queue messages at any time; a thread of its own sends them one a second, oldest first,
/// while the connection is open.
/// </summary>
public sealed partial class WebSocket
{
    /// <summary>More than a quarter of an hour of sending. Beyond it the oldest messages are dropped.</summary>
    private const int QueueLimit = 1000;

    public static readonly WebSocket instance = new();

    // The main thread appends, the sender reads the head, and a completed send removes it on a worker thread.
    private readonly Lock _queueLock = new();
    private readonly Queue<Entry> _cacheData = new();
    private bool _isSending;

    private WebSocket() { }

    /// <summary>How many messages have not left yet.</summary>
    public int Queued
    {
        get
        {
            lock (_queueLock)
                return _cacheData.Count;
        }
    }

    public void SendServiceMessage(string type, Dictionary<string, object> param)
    {
        var entry = new Entry(type, parameterEncrytion(param));
        lock (_queueLock)
        {
            if (_cacheData.Count == QueueLimit)
                _cacheData.Dequeue();
            _cacheData.Enqueue(entry);
        }
    }

    public void SendServiceCommonMessage(string eventName) => SendServiceMessage(BizType.Common, new() { ["event_name"] = eventName });

    /// <summary>The envelope of exactly these parameters: unlike an HTTP request's, it adds none.</summary>
    public static string parameterEncrytion(Dictionary<string, object> param) =>
        Envelope.Seal(CompactJson.Write(param), GameHost.Current.Publisher.Server.EnvelopeKey);

    public static long GetTimeStampMilliSecond() => HttpRequest.GetTimeStampMilliSecond();

    /// <summary>At most one send is in flight, and the oldest message leaves the queue only once it has been sent.</summary>
    private async Task SendOldest(ClientWebSocket connection)
    {
        Entry? entry;
        lock (_queueLock)
        {
            if (_isSending || !_cacheData.TryPeek(out entry))
                return;
            _isSending = true;
        }

        try
        {
            var members = new Dictionary<string, string> { ["biz_type"] = entry.Type, ["data"] = entry.Data };
            await connection.SendAsync(Encoding.UTF8.GetBytes(CompactJson.Write(members)), WebSocketMessageType.Text, endOfMessage: true, ct);
            lock (_queueLock)
            {
                // A full queue may have dropped it in the meantime.
                if (_cacheData.TryPeek(out var head) && ReferenceEquals(head, entry))
                    _cacheData.Dequeue();
            }
        }
        catch (Exception failure) when (IsConnectionFailure(failure))
        {
            Log.Info(failure.Message);
        }
        finally
        {
            lock (_queueLock)
                _isSending = false;
        }
    }

    private sealed record Entry(string Type, string Data);
}
