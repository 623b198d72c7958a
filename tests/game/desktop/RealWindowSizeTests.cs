namespace Kestovan.Tests;

public sealed class RealWindowSizeTests
{
    /// <summary>What the window shows beside the picture where its shape is not the picture's.</summary>
    private const int Surround = 0x24140c;

    private const int ScreenWidth = 1440;

    [Fact]
    public void AWindowLargerThanTheDeviceCanDrawIsBroughtWithinItAndTheGameGoesOn()
    {
        using var data = new TemporaryFolder();
        var folder = data.Path;
        var play = FreshLogic.Run(() => Rehearse(folder));

        using var display = new VirtualDisplay();
        using var game = new RealGame(display, folder);
        game.WaitForWindow(nameof(HomeUI));

        game.Resize(32767, 32767);
        Thread.Sleep(4000);
        Assert.False(game.Process.HasExited, $"It ended with {(game.Process.HasExited ? game.Process.ExitCode : 0)}.");
        var (width, height) = game.WindowSize;
        Assert.InRange(width, 4096, 32766);
        Assert.InRange(height, 4096, 32766);

        // The square window fills the screen from its corner, and its picture is centred far off it: all of the screen shows
        // what is drawn beside the picture, once a frame of the new size is out (a slow one, on a busy machine).
        (int X, int Y)[] corners = [(10, 10), (1400, 10), (10, 1100), (1400, 1100)];
        game.WaitUntil(() => corners.All(point => Colour(display, point) == Surround), "a frame of the clamped size is drawn");
        Assert.False(game.Process.HasExited);

        // Back at a size the screen holds, the picture stands in the middle and takes a click.
        game.Resize(800, 960);
        game.WaitUntil(() => Colour(display, (60, 480)) == Surround && Colour(display, (400, 480)) != Surround, "the picture is centred");
        game.ClickUntilOpen(play, nameof(ScrewGameUI));
    }

    private static int Colour(VirtualDisplay display, (int X, int Y) point) =>
        display.ReadPixels()[point.Y * ScreenWidth + point.X] & 0xffffff;

    /// <summary>Leaves a save in which no sign-in is due, and finds the Play button.</summary>
    private static Vector2 Rehearse(string folder)
    {
        using var game = TestGame.Start(new GameOptions { DataFolder = folder, Date = new DateTime(2100, 1, 1) });
        GameDataManager.Instance.SetSignDay(1);
        return TestGame.CenterOf(game.Node("HomeUI/m_goPanel/m_btnPlay"));
    }
}
