/*
 * Checks the tracking channel end to end: messages queued through WebSocket.instance are compared
 * with what the test publisher received. Each test starts its own TestGame, then lets time pass by
 * running frames or by moving the calendar, and some stop and restart the server in between. Where
 * the sender or the server must catch up, the tests poll up to game.Patience instead of expecting
 * a result at once.
 */
using Kestovan.Publisher;

namespace Kestovan.Tests;

public sealed class TrackingTests
{
    private static WebSocket Channel => WebSocket.instance;

    [GameFact]
    public void TheChannelOpensWithTheLoginsIdentityAndSendsOneMessageASecond()
    {
        using var game = TestGame.Start();
        var (address, user) = (Assert.Single(game.Publisher.TrackingAddresses), GlobalData.userData);
        Assert.Matches("^/ws\\?token=[A-Za-z0-9+/=]+&game_id=12$", address);
        // TrimStart binds to the second piece alone. It removes the space that keeps that piece's
        // first quotation mark apart from the raw string's delimiter.
        Assert.Matches(
            $$"""^{"timestamp":\d{13},"game_id":12,"channel_id":1,"sub_config_id":14,"channel_userid":"{{user.uuid}}","""
            + $$""" "channel_sessionid":"{{user.uutoken}}","first_login":true}$""".TrimStart(),
            Envelope.Open(address["/ws?token=".Length..^"&game_id=12".Length], game.Host.Settings.EnvelopeKey));

        // Empties the queue of messages from the start, so that the count below is of the five
        // levels only.
        game.Tracked();
        for (var level = 0; level < 5; level++)
            Channel.SendServiceMessage(BizType.Level, new() { ["event_name"] = "won", ["level_id"] = level });
        // At one message a second, 3.5 seconds send three of the five and leave two. Level 4 is
        // still expected as the last one received, because Tracked() lets the queue run out before
        // it returns.
        game.Run(3.5f);
        Assert.Equal(2, Channel.Queued);
        Assert.Equal(new TrackedMessage("biz_type_event_level", """{"event_name":"won","level_id":4}"""), game.Tracked()[^1]);
    }

    [GameFact]
    public void MessagesOutliveARestartOfTheServerInOrderButForTheOldestOfAFullQueue()
    {
        using var game = TestGame.Start();
        var before = game.TrackedEvents();
        game.Publisher.StopServer();
        // The game must have noticed the disconnection before anything is queued; a message sent
        // earlier would change which ones the full queue drops.
        Assert.True(SpinWait.SpinUntil(() => game.TryRunUntil(() => game.Log.Lines.Contains("webSocket断开"), 0.1f), game.Patience));
        // The queue holds 1000, so 1010 messages push out events 0 to 9 and the server should get
        // event 10 onwards.
        var sent = Enumerable.Range(0, 1010).Select(number => $"event {number}").ToList();
        sent.ForEach(Channel.SendServiceCommonMessage);
        game.Run(10);

        game.Publisher.StartServer();
        game.RunUntil(() => Channel.Queued < 1000);
        Assert.Equal([.. before, .. sent[10..]], game.TrackedEvents());
    }

    [GameFact]
    public void TheSenderIsAThreadOfItsOwnThatGoesOnWhileNoFrameRuns()
    {
        using var game = TestGame.Start();
        game.Tracked();
        Channel.SendServiceCommonMessage("between frames");
        for (var second = 0; second < 3 && Channel.Queued > 0; second++)
        {
            // Only the calendar moves and no frame is run, so a queue that empties here was
            // emptied by another thread.
            game.Calendar.Now += TimeSpan.FromSeconds(1);
            SpinWait.SpinUntil(() => Channel.Queued == 0, game.Patience);
        }

        Assert.Equal(0, Channel.Queued);
        Assert.Contains("between frames", game.TrackedEvents());
    }

    [GameFact]
    public void AReconnectSpeaksForWhoeverConnectedLast()
    {
        using var game = TestGame.Start();
        var (addresses, user) = (game.Publisher.TrackingAddresses, GlobalData.userData);
        Channel.Connect(user.uuid, user.uutoken, HttpRequest.GameId, HttpRequest.ChannelId, first_login: false).Forget();
        Assert.True(Soon(() => addresses.Count == 2));

        game.Publisher.StopServer();
        Assert.True(Soon(() => game.Log.Lines.Contains("webSocket断开")));
        game.Publisher.StartServer();
        Assert.True(Soon(() => addresses.Count == 3));

        // The third address comes from the automatic reconnect. It must repeat the false of the
        // second Connect, not the true of the login.
        var token = addresses.Last()["/ws?token=".Length..^"&game_id=12".Length];
        Assert.EndsWith(",\"first_login\":false}", Envelope.Open(token, game.Host.Settings.EnvelopeKey));

        bool Soon(Func<bool> condition) => SpinWait.SpinUntil(() => game.TryRunUntil(condition, 0.1f), game.Patience);
    }
}
