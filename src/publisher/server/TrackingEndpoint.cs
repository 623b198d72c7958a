using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Kestovan.Publisher;

/// <summary>A tracking message as the server got it: its business type and its parameters as JSON.</summary>
public sealed record TrackedMessage(string Type, string Json);

/// <summary>The tracking channel: stores the latest messages of the logged-in players, within the bounds of the options.</summary>
internal sealed class TrackingEndpoint(Database database, Accounts accounts, ServerOptions options, CancellationToken stopping)
{
    private const int LongestMessage = 4096;

    public List<TrackedMessage> Messages => database.Transact(() =>
        database.Query("SELECT type, data FROM tracking ORDER BY id", row => new TrackedMessage(row.GetString(0), row.GetString(1))));

    public async Task Serve(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest || Sender(context.Request.QueryString.Value ?? "") is not { } account)
        {
            context.Response.StatusCode = StatusCodes.Status401Unauthorized;
            return;
        }
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        try
        {
            await socket.CloseOutputAsync(await Receive(socket, account), "", stopping);
        }
        catch (Exception failure) when (failure is WebSocketException or OperationCanceledException)
        {
            // The game has gone, or the server is stopping.
        }
    }

    private async Task<WebSocketCloseStatus> Receive(WebSocket socket, Account account)
    {
        var buffer = new byte[LongestMessage];
        for (var length = 0; length < buffer.Length;)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), stopping);
            if (part.MessageType == WebSocketMessageType.Close)
                return WebSocketCloseStatus.NormalClosure;
            length += part.Count;
            if (!part.EndOfMessage)
                continue;
            if (!Store(account, Encoding.UTF8.GetString(buffer, 0, length)))
                return WebSocketCloseStatus.InvalidPayloadData;
            length = 0;
        }
        return WebSocketCloseStatus.MessageTooBig;
    }

    private bool Store(Account account, string text)
    {
        try
        {
            var frame = JsonFields.Parse(text);
            var type = frame["biz_type"].Text;
            var data = JsonFields.Parse(Envelope.OpenChecked(frame["data"].Text, options.EnvelopeKey)).ToString();

            // The oldest of all are found by counting, which reads only an index: stepping back from the newest would read the
            // rows themselves, a page for each long one.
            database.Transact(() => database.Run(
                """
                INSERT INTO tracking (account, type, data) VALUES ($1, $2, $3);
                DELETE FROM tracking WHERE account = $1
                    AND id <= (SELECT id FROM tracking WHERE account = $1 ORDER BY id DESC LIMIT 1 OFFSET $4);
                DELETE FROM tracking WHERE id IN
                    (SELECT id FROM tracking ORDER BY id LIMIT max(0, (SELECT count(*) FROM tracking) - $5))
                """,
                account.Id, type, data, options.TrackedPerAccount, options.TrackedInAll));
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    // The token is unescaped Base64, whose plus signs a query parser would turn into blanks.
    private Account? Sender(string rawQuery)
    {
        const string Prefix = "token=";
        if (rawQuery.TrimStart('?').Split('&').FirstOrDefault(pair => pair.StartsWith(Prefix)) is not { } pair)
            return null;
        try
        {
            var identity = JsonFields.Parse(Envelope.OpenChecked(Uri.UnescapeDataString(pair[Prefix.Length..]), options.EnvelopeKey));
            SealedAt.Check(identity["timestamp"], options.Time);
            var session = new ChannelSession(identity["channel_userid"].Text, identity["channel_sessionid"].Text);
            return session.IsGenuine ? database.Transact(() => accounts.OfChannelUser(session.UserId)) : null;
        }
        catch (Exception failure) when (failure is FormatException or Refusal)
        {
            return null;
        }
    }
}
