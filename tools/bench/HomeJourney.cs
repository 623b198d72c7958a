namespace Kestovan.Dev;

/// <summary>
/// Plays the desktop program as a player does between visits to the home screen: levels won from its Play button with their
/// settlements read, and the windows that its buttons open, each left by Escape.
/// </summary>
internal static class HomeJourney
{
    public static readonly TimeSpan Settle = TimeSpan.FromSeconds(3);

    /// <summary>Measures how many cores the process keeps busy, and reports it with the machine's load beside it.</summary>
    public static double Cores(RealGame game, string name)
    {
        var cores = ProcessorCores.Of(game.Process);
        Report.Line(name, cores, "0.00");
        Report.Line(name + "_load", Load());
        return cores;
    }

    /// <summary>Presses Play on the home screen and waits until the level is shown and has settled.</summary>
    public static void EnterLevel(RealGame game, HomeRoute route)
    {
        var levels = Opened(game, nameof(ScrewGameUI));
        game.Click(route.Play);
        game.WaitUntil(() => Opened(game, nameof(ScrewGameUI)) > levels, "the level opens");
        Thread.Sleep(Settle);
    }

    /// <summary>
    /// Wins the level that is shown and stays on its settlement for as long as a player reads it (so that the frame pace looks at
    /// the display there at least once). Returns the process's peak resident memory so far, in megabytes.
    /// </summary>
    public static double Win(RealGame game, Vector2[] taps)
    {
        var settlements = Opened(game, nameof(GameSettleAccountUI));
        foreach (var tap in taps)
        {
            game.Click(tap);
            Thread.Sleep(900);
        }

        game.WaitUntil(() => Opened(game, nameof(GameSettleAccountUI)) > settlements, "the settlement opens");
        Thread.Sleep(TimeSpan.FromSeconds(FramePace.PacedFramesBetweenLooks / 50.0));
        return Resident.Of(game.Process.Id).Peak;
    }

    /// <summary>Leaves the window on top by Escape, which from any window but the home screen leads home, and lets home settle.</summary>
    public static void EscapeHome(RealGame game)
    {
        var homes = Opened(game, nameof(HomeUI));
        game.PressEscape();
        game.WaitUntil(() => Opened(game, nameof(HomeUI)) > homes, "home opens again");
        Thread.Sleep(Settle);
    }

    /// <summary>After the first level: the next levels won in turn, then every window of the home screen opened and left.</summary>
    public static void LongerRun(RealGame game, HomeRoute route)
    {
        foreach (var taps in route.Taps.Skip(1))
        {
            EnterLevel(game, route);
            Win(game, taps);
            EscapeHome(game);
        }

        foreach (var (button, window) in HomeRoute.Windows)
        {
            Open(game, route.Points[button], window);
            Thread.Sleep(Settle);
            EscapeHome(game);
        }
    }

    /// <summary>Clicks until a window opens once more, since a screen that is still coming in may not take a click yet.</summary>
    public static void Open(RealGame game, Vector2 button, string window)
    {
        var before = Opened(game, window);
        game.WaitUntil(() =>
        {
            game.Click(button);
            return SpinWait.SpinUntil(() => Opened(game, window) > before, 2000);
        }, $"{window} opens");
    }

    /// <summary>How many times a window has opened so far.</summary>
    public static int Opened(RealGame game, string window) =>
        game.Output.Count(line => line.EndsWith($"window opened: {window}", StringComparison.Ordinal));

    /// <summary>The machine's load over the last minute, as the system counts it: the processes running or waiting to run.</summary>
    private static string Load() => File.ReadAllText("/proc/loadavg").Split(' ')[0];
}
