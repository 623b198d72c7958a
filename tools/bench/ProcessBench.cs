using System.Diagnostics;

namespace Kestovan.Dev;

/// <summary>Times the desktop program's start and reads its memory and its use of the processor, as a player's process on its own display.</summary>
internal static class ProcessBench
{
    private const int Starts = 3;
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(3);

    public static void Run(string devProgram)
    {
        using var display = new VirtualDisplay();
        DisplayHoldRate.Show();
        using var data = new TemporaryFolder();
        var (play, taps) = FreshLogic.Run(() =>
        {
            using var game = TestGame.Start();
            var button = TestGame.CenterOf(game.Node("HomeUI/m_goPanel/m_btnPlay"));
            game.EnterLevel(0);
            return (button, game.SolutionTaps());
        });

        var starts = new Samples();
        for (var start = 0; start < Starts; start++)
        {
            var clock = Stopwatch.StartNew();
            using var game = new RealGame(display, data.Path);
            game.WaitForWindow(nameof(HomeUI));
            starts.Add(clock.Elapsed.TotalSeconds);
            if (start == 0)
                Report.Line("start_to_home_first_s", clock.Elapsed.TotalSeconds, "0.00");
            if (start < Starts - 1)
            {
                game.Quit();
                continue;
            }

            Thread.Sleep(Settle);
            var home = Resident.Of(game.Process.Id);

            // The daily gift opens over the first home screen of a day.
            game.PressEscape();
            Thread.Sleep(Settle);
            var (holds, holdClock) = (DisplayHoldRate.Count(game), Stopwatch.StartNew());
            var homeCores = ProcessorCores.Of(game.Process);
            var homeHolds = DisplayHoldRate.Since(game, holds, holdClock.Elapsed.TotalSeconds);
            game.Click(play);
            game.WaitForWindow(nameof(ScrewGameUI));
            Thread.Sleep(Settle);
            var levelCores = ProcessorCores.Of(game.Process);
            var afterLevelCores = HomeAfterAWin(game, taps);
            Report.Line("start_to_home_s", starts.Median, "0.00");
            Report.Line("home_memory_mb", home.Now, "0");
            Report.Line("memory_mb", Resident.Of(game.Process.Id).Peak, "0");
            Report.Line("home_cpu_cores", homeCores, "0.00");
            Report.Line("home_display_holds_per_s", homeHolds, "0.0");
            Report.Line("level_cpu_cores", levelCores, "0.00");
            Report.Line("home_after_level_cpu_cores", afterLevelCores, "0.00");
            game.Quit();
        }

        BareWindow(devProgram, display);
    }

    /// <summary>
    /// Wins the level that is shown, stays on its settlement for as long as a player reads it (so that the frame pace looks at
    /// the display there at least once), goes home by Escape, and measures the home screen once it has settled.
    /// </summary>
    private static double HomeAfterAWin(RealGame game, Vector2[] taps)
    {
        foreach (var tap in taps)
        {
            game.Click(tap);
            Thread.Sleep(900);
        }

        game.WaitForWindow(nameof(GameSettleAccountUI));
        Thread.Sleep(TimeSpan.FromSeconds(FramePace.PacedFramesBetweenLooks / 50.0));
        var homes = game.Output.Count(line => line.EndsWith($"window opened: {nameof(HomeUI)}", StringComparison.Ordinal));
        game.PressEscape();
        game.WaitUntil(() => game.Output.Count(line => line.EndsWith($"window opened: {nameof(HomeUI)}", StringComparison.Ordinal)) > homes, "home opens again");
        Thread.Sleep(Settle);
        return ProcessorCores.Of(game.Process);
    }

    /// <summary>Starts this program to open a window with nothing in it, and reports how soon and how large.</summary>
    private static void BareWindow(string devProgram, VirtualDisplay display)
    {
        var clock = Stopwatch.StartNew();
        using var bare = Process.Start(new ProcessStartInfo("dotnet", [devProgram, "bench", BareWindowProgram.Argument])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null },
        })!;
        var shown = bare.StandardOutput.ReadLine();
        var seconds = clock.Elapsed.TotalSeconds;
        var memory = bare.StandardOutput.ReadLine();
        bare.WaitForExit();
        if (shown != BareWindowProgram.Shown || memory is null)
            throw new InvalidOperationException($"The bare window did not open: {shown}");
        Report.Line("bare_window_s", seconds, "0.00");
        Report.Line("bare_window_memory_mb", memory);
    }
}
