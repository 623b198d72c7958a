/*
 * Drives a running game through the back key, the play-time tick, a second SDK callback receiver
 * and toasts, and checks the windows, requests and save that result. A test starts the game,
 * advances its clock with Run or Step, then asserts. Saved is the state in memory, while Stored
 * reads the save anew, so comparing the two shows whether something was written.
 */
namespace Kestovan.Tests;

public sealed class BridgeTests
{
    private static GameDataManager Saved => GameDataManager.Instance;

    [GameFact]
    public void BackAsksBeforeQuittingFromHomeAndLeadsHomeFromAnywhereElse()
    {
        using var game = TestGame.Start();
        game.Back();
        game.Tap("PopExitGame/Panel/m_btnCancel");
        game.Back();
        Assert.Equal(["HomeUI", "PopExitGame"], game.OpenWindows);

        // The exit popup is open here, so Back replaces the home window with a new instance
        // instead of asking again or quitting.
        var home = Windows.Find<HomeUI>();
        game.Back();
        Assert.Equal(["HomeUI"], game.OpenWindows);
        Assert.NotSame(home, Windows.Top);
        Assert.False(game.Host.Runtime.QuitRequested);

        game.Back();
        game.Tap("PopExitGame/Panel/m_btnOpenHole");
        Assert.True(game.Host.Runtime.QuitRequested);
    }

    [GameFact]
    public void TheTickCountsPlayTimeAndKeepsSayingThatTheNetworkIsDown()
    {
        using var game = TestGame.Start();
        // SetPlayerTime adds to the count, so this difference brings it to 2398 seconds; two ticks
        // later it is 2400, the 40 minutes that the event names.
        Saved.SetPlayerTime(2398 - Saved.GetPlayerTime());
        game.Network = Reachability.None;
        game.Run(3);
        Assert.Equal(["player_time_40"], game.SdkLog("event"));
        Assert.Equal(2400, Stored().PlayerTime);
        Assert.Equal(["HomeUI", "PopNoWifiUI"], game.OpenWindows);

        game.Tap("PopNoWifiUI/Panel/m_btnDraw");
        Assert.False(game.IsOpen("PopNoWifiUI"));
        game.WaitForWindow("PopNoWifiUI", 1);
        game.Network = Reachability.LocalNetwork;
        game.Tap("PopNoWifiUI/Panel/BG/m_btnClose");
        game.Run(2);
        Assert.Equal(["HomeUI"], game.OpenWindows);
    }

    [GameFact]
    public void ASecondBridgePingsSavesAndGoes()
    {
        using var game = TestGame.Start();
        Saved.SetPlayerTime(17);
        var second = Stage.Spawn(SdkCallbacks.Receiver);
        game.Step();
        Assert.False(second.IsAlive);
        Assert.Equal(Saved.GetPlayerTime(), Stored().PlayerTime);

        Saved.SetGold(1);
        game.Run(0.1f);
        // The start accounts for two pings and the second receiver for the third, while the coin
        // still goes out in one update.
        Assert.Equal(3, game.Publisher.RequestsTo("event/track/device/").Count);
        Assert.Single(game.Publisher.RequestsTo("user_property/update/"));
    }

    [GameFact]
    public void ABridgeThatEndsBeforeTheSaveWasLoadedWritesNothing()
    {
        using var game = TestGame.Bare();
        SaveFileManager.Instance.Init();
        Stage.Spawn(SdkCallbacks.Receiver).Destroy();
        game.Step();

        Assert.False(SaveFileManager.Instance.KeyExists(GameDataManager.GameDataKey));
    }

    [GameFact]
    public void EachToastLivesForItsOwnSecond()
    {
        using var game = TestGame.Start();
        PopMessage.Show("first");
        game.Run(0.5f);
        PopMessage.Show("second");
        Assert.Equal(["HomeUI", "PopMessage", "PopMessage"], game.OpenWindows);
        // At 1.1 seconds the first toast is gone and the second is 0.6 old.
        game.Run(0.6f);
        Assert.Equal("second", game.Text("PopMessage/Panel/m_textInfo"));
        game.WaitForClose("PopMessage", 0.5f);
    }

    private static GameData Stored()
    {
        var stored = new GameData();
        SaveFileManager.Instance.LoadInto(GameDataManager.GameDataKey, stored);
        return stored;
    }
}
