using System.Diagnostics;

namespace Kestovan.Dev;

/// <summary>
/// Times the desktop program's start and reads its memory and its use of the processor, as a player's process on its own display:
/// on the home screen of the day theme, with which a player starts, and of the night theme, which a player takes in the theme shop.
/// </summary>
internal static class ProcessBench
{
    private const int Starts = 3;

    /// <summary>What the game logs when a video's reward puts the night theme to use.</summary>
    private const string NightThemeTaken = "主题解锁id 2";

    public static void Run(string devProgram)
    {
        using var display = new VirtualDisplay();
        DisplayHoldRate.Show();
        var route = HomeRoute.Find();
        using (var day = new TemporaryFolder())
            Day(display, day.Path, route);
        using (var night = new TemporaryFolder())
            Night(display, night.Path, route);
        BareWindow(devProgram, display);
    }

    private static void Day(VirtualDisplay display, string data, HomeRoute route)
    {
        var starts = new Samples();
        for (var start = 0; start < Starts; start++)
        {
            var clock = Stopwatch.StartNew();
            using var game = new RealGame(display, data);
            game.WaitForWindow(nameof(HomeUI));
            starts.Add(clock.Elapsed.TotalSeconds);
            if (start == 0)
                Report.Line("start_to_home_first_s", clock.Elapsed.TotalSeconds, "0.00");
            if (start < Starts - 1)
            {
                game.Quit();
                continue;
            }

            Report.Line("start_to_home_s", starts.Median, "0.00");
            Thread.Sleep(HomeJourney.Settle);
            Report.Line("home_memory_mb", Resident.Of(game.Process.Id).Now, "0");
            LeaveTheSignIn(game);
            var (holds, holdClock) = (DisplayHoldRate.Count(game), Stopwatch.StartNew());
            HomeJourney.Cores(game, "home_cpu_cores");
            Report.Line("home_display_holds_per_s", DisplayHoldRate.Since(game, holds, holdClock.Elapsed.TotalSeconds), "0.0");

            HomeJourney.EnterLevel(game, route);
            HomeJourney.Cores(game, "level_cpu_cores");
            Report.Line("memory_mb", Resident.Of(game.Process.Id).Peak, "0");
            Report.Line("settlement_memory_mb", HomeJourney.Win(game, route.Taps[0]), "0");
            AfterLevels(game, route, "home");
            game.Quit();
        }
    }

    /// <summary>Takes the night theme in the theme shop, as a player does, and measures its home screen from the next start on.</summary>
    private static void Night(VirtualDisplay display, string data, HomeRoute route)
    {
        using (var shop = new RealGame(display, data))
        {
            shop.WaitForWindow(nameof(HomeUI));
            LeaveTheSignIn(shop);
            HomeJourney.Open(shop, route.Theme, nameof(ThemeUI));
            shop.Click(route.NightCell);
            // The video plays for a few seconds, and its reward puts the theme to use.
            shop.WaitUntil(() => shop.Output.Any(line => line.Contains(NightThemeTaken, StringComparison.Ordinal)), "the night theme is taken");
            HomeJourney.EscapeHome(shop);
            shop.Quit();
        }

        using var game = new RealGame(display, data);
        game.WaitForWindow(nameof(HomeUI));
        LeaveTheSignIn(game);
        HomeJourney.Cores(game, "home_night_cpu_cores");
        HomeJourney.EnterLevel(game, route);
        HomeJourney.Win(game, route.Taps[0]);
        AfterLevels(game, route, "home_night");
        game.Quit();
    }

    /// <summary>
    /// From a level's settlement: goes home and measures it, then plays on for longer (more levels, every window) and measures
    /// it again.
    /// </summary>
    private static void AfterLevels(RealGame game, HomeRoute route, string name)
    {
        HomeJourney.EscapeHome(game);
        HomeJourney.Cores(game, name + "_after_level_cpu_cores");
        HomeJourney.LongerRun(game, route);
        HomeJourney.Cores(game, name + "_after_levels_cpu_cores");
    }

    /// <summary>The sign-in page opens by itself over the first home screen of a run while a sign-in is due, as it is here.</summary>
    private static void LeaveTheSignIn(RealGame game)
    {
        game.WaitForWindow(nameof(DayViewUI));
        Thread.Sleep(HomeJourney.Settle);
        HomeJourney.EscapeHome(game);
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
