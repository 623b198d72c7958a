namespace Kestovan.Tests;

/// <summary>Beside the picture the window shows only the border's colour, whichever parts of a frame are drawn again.</summary>
public sealed class RealWindowBorderTests
{
    /// <summary>What the window shows beside the picture where its shape is not the picture's.</summary>
    private const int Surround = 0x24140c;

    private const int ScreenWidth = 1440;

    private const int NightTheme = 2;

    /// <summary>
    /// Sizes at which the largest 9:16 area is a fraction of a pixel wider or taller than the picture that is drawn, with the
    /// picture that is drawn there, centred.
    /// </summary>
    [Theory]
    [InlineData(700, 701, 394, 701)]
    [InlineData(1280, 200, 112, 200)]
    [InlineData(40, 700, 40, 71)]
    [InlineData(541, 960, 540, 960)]
    public void TheBorderKeepsItsColourWhileTheHomeScreenMovesNearItsEdges(int width, int height, int pictureWidth, int pictureHeight)
    {
        using var data = new TemporaryFolder();
        var folder = data.Path;
        FreshLogic.Run(() => Rehearse(folder));

        using var display = new VirtualDisplay();
        using var game = new RealGame(display, folder);
        game.WaitForWindow(nameof(HomeUI));
        game.Resize(width, height);
        game.WaitUntil(() => game.WindowSize == (width, height), "the window takes its size");

        // The rays behind the buttons on both sides turn across the picture's edges, and the frames after the first whole one of
        // the new size are drawn in parts.
        var picture = ((width - pictureWidth) / 2, (height - pictureHeight) / 2, pictureWidth, pictureHeight);
        var stray = new List<string>();
        Thread.Sleep(2000);
        for (var look = 0; look < 12 && stray.Count == 0; look++)
        {
            Thread.Sleep(250);
            stray.AddRange(Stray(display, game.WindowArea, picture));
        }

        Assert.True(stray.Count == 0, $"Border pixels of another colour, as x,y=colour: {string.Join(' ', stray.Take(20))}");
    }

    /// <summary>The pixels of the window outside the picture that are not the border's colour.</summary>
    private static IEnumerable<string> Stray(VirtualDisplay display, (int X, int Y, int Width, int Height) window, (int X, int Y, int Width, int Height) picture)
    {
        var pixels = display.ReadPixels();
        for (var y = 0; y < window.Height; y++)
        {
            for (var x = 0; x < window.Width; x++)
            {
                var inPicture = x >= picture.X && x < picture.X + picture.Width && y >= picture.Y && y < picture.Y + picture.Height;
                if (!inPicture && (pixels[(window.Y + y) * ScreenWidth + window.X + x] & 0xffffff) is var colour && colour != Surround)
                    yield return $"{x},{y}={colour:x6}";
            }
        }
    }

    /// <summary>Leaves a save with the night theme on, in which no sign-in is due.</summary>
    private static void Rehearse(string folder)
    {
        using var game = TestGame.Start(new GameOptions { DataFolder = folder, Date = new DateTime(2100, 1, 1) });
        GameDataManager.Instance.SetSignDay(1);
        GameDataManager.Instance.GetSelectTheme()!._status = ThemeStatus.Unlock;
        GameDataManager.Instance.SetTheme(NightTheme, ThemeStatus.Select);
    }
}
