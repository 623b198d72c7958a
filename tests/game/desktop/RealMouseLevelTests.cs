namespace Kestovan.Tests;

public sealed class RealMouseLevelTests
{
    [Fact]
    public void TheFirstLevelIsWonWithRealClicksInTheRealWindow()
    {
        using var data = new TemporaryFolder();
        var folder = data.Path;
        var (play, clicks) = FreshLogic.Run(() => Rehearse(folder));

        using var display = new VirtualDisplay();
        using var game = new RealGame(display, folder);
        game.WaitForWindow(nameof(HomeUI));
        game.ClickUntilOpen(play, nameof(ScrewGameUI));

        // The wait window closes when the level is ready; a little more lets the tutorial's hand settle.
        Thread.Sleep(2500);
        foreach (var click in clicks)
        {
            game.Click(click);
            Thread.Sleep(900);
        }

        game.WaitForWindow(nameof(GameSettleAccountUI));
    }

    /// <summary>Leaves a save in which no sign-in is due, and finds where the Play button, the screws and the holes are.</summary>
    private static (Vector2 Play, Vector2[] Clicks) Rehearse(string folder)
    {
        using var game = TestGame.Start(new GameOptions { DataFolder = folder, Date = new DateTime(2100, 1, 1) });
        GameDataManager.Instance.SetSignDay(1);
        var play = TestGame.CenterOf(game.Node("HomeUI/m_goPanel/m_btnPlay"));

        // The level is only looked at here: entering it marks nothing in the save.
        game.EnterLevel(0);
        var holes = game.Level["Holes"];
        var clicks = game.LevelFile.Solution
            .SelectMany(move => new[] { move.From.Name, move.To.Name })
            .Select(name => TestGame.ScreenPointOf(holes[name].WorldPosition))
            .ToArray();
        return (play, clicks);
    }
}
