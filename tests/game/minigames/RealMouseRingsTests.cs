namespace Kestovan.Tests;

public sealed class RealMouseRingsTests
{
    [Fact]
    public void RingsTurnUnderARealMouseInTheRealWindow()
    {
        using var data = new TemporaryFolder();
        var folder = data.Path;
        var (games, rings, drags) = FreshLogic.Run(() => Rehearse(folder));

        using var display = new VirtualDisplay();
        using var game = new RealGame(display, folder);
        game.WaitForWindow(nameof(HomeUI));
        game.ClickUntilOpen(games, nameof(SelectGameUI));
        game.ClickUntilOpen(rings, nameof(GameAwaitUI));
        game.WaitForWindow(nameof(RingsGameUI));
        foreach (var drag in drags)
        {
            // The first click waits for the frame that shows the stage.
            Thread.Sleep(1000);
            game.Drag(drag);
        }

        game.WaitForWindow(nameof(PopUpdateLevelAnimateUI));
    }

    /// <summary>Leaves a save in which the rings are unlocked and no sign-in is due, and finds out where to click and drag.</summary>
    private static (Vector2 Games, Vector2 Rings, Vector2[][] Drags) Rehearse(string folder)
    {
        using var game = TestGame.Start(new GameOptions { DataFolder = folder, Date = new DateTime(2100, 1, 1) });
        GameDataManager.Instance.SetSignDay(1);
        GameDataManager.Instance.SetMiniGameStatus(GameModeType.RingsLevel, true);
        var games = TestGame.CenterOf(game.Node("HomeUI/m_goPanel/m_btnSpeclal"));
        var rings = TestGame.CenterOf(Windows.Open<SelectGameUI>().Node["Panel/BG/Bg2/m_btnRings"]);
        game.EnterRingsStage(0);
        return (games, rings, [.. RingsPlay.Source(0).Solution.Select(turn => game.WayRound(turn.Ring.Name, turn.Degrees, 5))]);
    }
}
