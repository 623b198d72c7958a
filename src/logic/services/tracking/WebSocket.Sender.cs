using System.Net.WebSockets;

namespace GameLogic;

// The sender: a thread of its own from the first successful connection on, which wakes once a second, sends the oldest
// message and keeps the connection open.
public sealed partial class WebSocket
{
    private static readonly TimeSpan Beat = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan PauseBeforeReconnect = TimeSpan.FromSeconds(2);

    /// <summary>How long a connection may take to open, on a slow link, before it is given up (and, once the sender runs, made again).</summary>
    private static readonly TimeSpan OpeningDeadline = TimeSpan.FromSeconds(10);

    private readonly CancellationTokenSource _stopping = new();
    private Thread? th;
    private TimeProvider _clock = TimeProvider.System;

    private void StartSender()
    {
        _clock = Runtime.Current.Calendar;
        th = new Thread(KeepSending) { IsBackground = true, Name = "tracking sender" };
        th.Start();
    }

    private void KeepSending()
    {
        while (Sleep(Beat))
        {
            var connection = Volatile.Read(ref webSocket);
            if (connection is { State: WebSocketState.Open })
            {
                OutsideWork(SendOldest(connection)).Forget();
                continue;
            }

            // Replacing a connection that is still opening would start its handshake again, which may never be quick enough. Its
            // deadline aborts it; the sender takes the deadline's word rather than wait to see the connection close.
            if (connection is { State: WebSocketState.None or WebSocketState.Connecting } && !_openingDeadline.IsCancellationRequested)
                continue;

            Log.Info("webSocket断开");
            connection?.Abort();
            if (!Sleep(PauseBeforeReconnect))
                return;
            Connect(_channel_userid, _channel_sessionid, _game_id, _channel_id, _first_login).Forget();
        }
    }

    /// <summary>Sleeps on the game's clock, and tells whether the channel is still wanted afterwards.</summary>
    private bool Sleep(TimeSpan span)
    {
        try
        {
            // Game code never blocks the frame; this thread is not the frame's, and sleeping between sends is what it is for.
#pragma warning disable RS0030
            Task.Delay(span, _clock, _stopping.Token).Wait();
#pragma warning restore RS0030
            return true;
        }
        catch (AggregateException) when (_stopping.IsCancellationRequested)
        {
            return false;
        }
    }

    /// <summary>Lets a game on a manual clock hold its next frame until the network has answered.</summary>
    private static Task OutsideWork(Task work)
    {
        Runtime.Current.Routines.Track(work);
        return work;
    }
}
