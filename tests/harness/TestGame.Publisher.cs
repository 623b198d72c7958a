using Kestovan.Publisher;

namespace Kestovan.Harness;

public sealed partial class TestGame
{
    private const string TrackingMarker = "marker";

    public TestPublisher Publisher { get; }

    /// <summary>What the SDK fails at. At the start that is the interstitials, so that none gets in a test's way.</summary>
    public SdkFaults Faults
    {
        get => Publisher.Sdk.Faults;
        set => Publisher.Sdk.Faults = value;
    }

    /// <summary>The video type, a comma and the placement of each video that was shown.</summary>
    public List<string> VideosShown => SdkLog("video");

    /// <summary>The placement of each interstitial that was shown.</summary>
    public List<string> InterstitialsShown => SdkLog("interstitial");

    /// <summary>What the SDK was told under a heading: "event", "vibrate", "role" or "payment".</summary>
    public List<string> SdkLog(string heading) =>
        [.. Log.Lines.Where(line => line.StartsWith($"sdk: {heading} ", StringComparison.Ordinal)).Select(line => line.Split(' ', 3)[2])];

    /// <summary>Waits for a rewarded video, and watches it until the reward has been given.</summary>
    public void WatchVideo()
    {
        WaitForShown(SdkScreen.Video);
        RunUntil(() => !IsShown(SdkScreen.Video));
        Step();
    }

    public void CloseVideoEarly() => PressOnCard(SdkScreen.Video, "Close");

    public void CloseInterstitial() => PressOnCard(SdkScreen.Interstitial, "Close");

    /// <summary>Confirms the payment sheet, and runs until the purchase is over and its counts have been read back.</summary>
    public void ConfirmPayment()
    {
        PressOnCard(SdkScreen.Payment, "Confirm");
        WaitForClose(nameof(PayingUI));
        Run(0.1f);
    }

    public void CancelPayment() => PressOnCard(SdkScreen.Payment, "Close");

    /// <summary>Waits for one of the SDK's cards, presses a button on it, and lets the game hear of that.</summary>
    public void PressOnCard(string card, string button)
    {
        WaitForShown(card);
        Tap($"{card}/Panel/{button}");
        Step();
    }

    /// <summary>All tracking messages so far, as the server got them. The game runs on a second for each one queued.</summary>
    public List<TrackedMessage> Tracked()
    {
        // Messages arrive in order, so all have arrived when this one has.
        var id = Guid.NewGuid().ToString();
        WebSocket.instance.SendServiceMessage(TrackingMarker, new() { ["id"] = id });
        RunUntil(() => WebSocket.instance.Queued == 0, WebSocket.instance.Queued + 10);
        if (!SpinWait.SpinUntil(() => Publisher.Tracked.Any(message => message.Json.Contains(id)), TimeSpan.FromSeconds(30)))
            throw new TimeoutException("The tracking messages do not reach the server.");
        return [.. Publisher.Tracked.Where(message => message.Type != TrackingMarker)];
    }

    /// <summary>The "event_name" of each message in <see cref="Tracked"/> that has one.</summary>
    public List<string> TrackedEvents() =>
        [.. Tracked().Select(message => JsonFields.Parse(message.Json).Optional("event_name")?.Text).OfType<string>()];
}
