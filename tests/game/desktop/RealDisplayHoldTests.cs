namespace Kestovan.Tests;

/// <summary>The game holds the whole display still only where the window's size may have changed, as every other program waits meanwhile.</summary>
public sealed class RealDisplayHoldTests
{
    /// <summary>Makes the program write a line for each hold.</summary>
    private const string ShowHolds = "SHOW_DISPLAY_HOLDS";

    private const string Held = "display held still";

    [Fact]
    public void TheHomeScreenAtRestNeverHoldsTheDisplayAndAResizeDoes()
    {
        using var data = new TemporaryFolder();
        var folder = data.Path;
        FreshLogic.Run(() =>
        {
            using var game = TestGame.Start(new GameOptions { DataFolder = folder, Date = new DateTime(2100, 1, 1) });
            GameDataManager.Instance.SetSignDay(1);
        });

        using var display = new VirtualDisplay();
        using var game = new RealGame(display, new Dictionary<string, string?> { [ShowHolds] = "1" }, $"--Data:Folder={folder}");
        game.WaitForWindow(nameof(HomeUI));
        Thread.Sleep(2000);

        // Longer than the frame pace takes between two looks at the display, which swap frames in whole.
        var before = Holds(game);
        Thread.Sleep(11_000);
        Assert.Equal(before, Holds(game));

        game.Resize(700, 800);
        game.WaitUntil(() => Holds(game) > before, "the resized window holds the display while the driver takes its size");
    }

    private static int Holds(RealGame game) => game.Output.Count(line => line == Held);
}
