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

    [Fact]
    public void AWindowDrawnInPartsShowsWhatAWholeFrameShows()
    {
        using var data = new TemporaryFolder();
        var folder = data.Path;
        // The third level: the first two show the player how, with a hand that never stands still.
        var (play, clicks) = FreshLogic.Run(() => Rehearse(folder, level: 2));

        using var display = new VirtualDisplay();
        using var game = new RealGame(display, folder);
        game.WaitForWindow(nameof(HomeUI));
        game.ClickUntilOpen(play, nameof(ScrewGameUI));

        // A screw moved and what it held let fall: each frame on the way was drawn only where it changed.
        Thread.Sleep(2500);
        game.Click(clicks[0]);
        Thread.Sleep(400);
        game.Click(clicks[1]);
        Thread.Sleep(3000);
        var area = game.WindowArea;
        var inParts = Board(display, area);

        // The window is drawn whole again once the display has lost it.
        game.Expose();
        var whole = Board(display, area);
        game.WaitUntil(() => (whole = Board(display, area)).Count(colour => colour == 0) < whole.Length / 100, "the window is drawn again");

        var differing = inParts.Zip(whole).Count(pair => pair.First != pair.Second);
        Assert.True(differing == 0, $"{differing} pixels of the board differ from a whole frame.");
    }

    /// <summary>The window's picture below the bar at its top, where the level's clock counts down.</summary>
    private static int[] Board(VirtualDisplay display, (int X, int Y, int Width, int Height) area)
    {
        const int ScreenWidth = 1440;
        var pixels = display.ReadPixels();
        var top = area.Y + area.Height / 5;
        return [.. Enumerable.Range(top, area.Y + area.Height - top)
            .SelectMany(y => pixels.AsSpan(y * ScreenWidth + area.X, area.Width).ToArray())
            .Select(colour => colour & 0xffffff)];
    }

    /// <summary>Leaves a save in which no sign-in is due, and finds where the Play button, the screws and the holes are.</summary>
    private static (Vector2 Play, Vector2[] Clicks) Rehearse(string folder, int level = 0)
    {
        using var game = TestGame.Start(new GameOptions { DataFolder = folder, Date = new DateTime(2100, 1, 1) });
        GameDataManager.Instance.SetSignDay(1);
        foreach (var entry in GameDataManager.Instance.GetLevel(GameModeType.ScrewLevel))
            entry._levelStatus = entry._level == level ? LevelStatus.Playing : entry._level < level ? LevelStatus.Unlock : LevelStatus.NotUnlock;
        GameDataManager.Instance.Save();
        var play = TestGame.CenterOf(game.Node("HomeUI/m_goPanel/m_btnPlay"));

        // The level is only looked at here: entering it marks nothing in the save.
        game.EnterLevel(level);
        return (play, game.SolutionTaps());
    }
}
