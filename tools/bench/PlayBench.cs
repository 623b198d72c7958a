using System.Diagnostics;
using Kestovan.Content;
using Kestovan.Desktop;

namespace Kestovan.Dev;

/// <summary>Times the home screen and the heaviest level in the window, in one run of the whole game.</summary>
internal static class PlayBench
{
    private const int Entries = 6;
    private const int Saves = 50;
    private const int SteadyFrames = 300;

    /// <summary>Runs in a logic of its own; see <see cref="FreshLogic"/>.</summary>
    public static void Run(NativeWindow window, string levelName)
    {
        using var game = TestGame.Start();
        var frames = new WindowFrames(game, window);
        var level = TestGame.ReadLevel(levelName);

        frames.WarmUp();
        frames.StartTiming();
        frames.Run(5);
        frames.Timing = false;
        Report.Line("home_logic_ms_median", frames.Logic.Median);
        Report.Line("home_logic_ms_p99", frames.Logic.Percentile(99));
        Report.Line("home_frame_ratio", frames.Whole.Median / frames.DrawingOnly.Median);
        var homeBytes = frames.BytesPerFrame(SteadyFrames);
        Report.Line("home_idle_bytes_per_frame", homeBytes, "0");
        Report.Line("save_ms", MedianSave().Median);

        var entries = new Samples();
        for (var entry = 0; entry < Entries; entry++)
        {
            if (entry > 0)
                LeaveForHome(game, frames);
            var took = Enter(game, frames, level);
            if (entry > 0)
                entries.Add(took);
            else
                Report.Line("level_entry_first_ms", took, "0");
        }

        Report.Line("level_entry_ms", entries.Median, "0");

        game.DeclineInvitation();
        var levelBytes = frames.BytesPerFrame(SteadyFrames);
        Report.Line("level_idle_bytes_per_frame", levelBytes, "0");
        Report.Line("idle_bytes_per_frame", Math.Max(homeBytes, levelBytes), "0");

        // The first play warms the code up; the second is timed.
        Play(game, frames, level);
        LeaveForHome(game, frames);
        Enter(game, frames, level);
        game.DeclineInvitation();
        frames.WarmUp();
        frames.StartTiming();
        Play(game, frames, level);
        frames.Timing = false;
        Report.Line("logic_ms_median", frames.Logic.Median);
        Report.Line("logic_ms_p99", frames.Logic.Percentile(99));
        Report.Line("frame_ms_median", frames.Whole.Median);
        Report.Line("drawing_ms_median", frames.DrawingOnly.Median);
        Report.Line("frame_ratio", frames.Whole.Median / frames.DrawingOnly.Median);
    }

    /// <summary>The processor time of saving the player's record, in milliseconds.</summary>
    private static Samples MedianSave()
    {
        var saves = new Samples();
        for (var i = 0; i < Saves; i++)
        {
            var before = ThreadCpu.Now();
            GameDataManager.Instance.Save();
            saves.Add((ThreadCpu.Now() - before).TotalMilliseconds);
        }

        return saves;
    }

    /// <summary>
    /// Enters the level from the home screen as its buttons do, and returns the milliseconds from the tap until it can be played.
    /// A special level's second stage has no button of its own, so the entry is called as the tap would call it.
    /// </summary>
    private static double Enter(TestGame game, WindowFrames frames, Level level)
    {
        game.WaitForWindow(nameof(HomeUI));
        frames.Run(1);
        frames.Frame();
        var start = Stopwatch.GetTimestamp();
        GameDataManager.Instance.SetCurrentGameMode(level.IsSpecial ? GameModeType.ScrewSpecialLevel : GameModeType.ScrewLevel);
        StartGameManager.EnterScrewGame(level.Number!.Value);
        Windows.Close<HomeUI>();
        frames.RunUntil(() => game.IsOpen(nameof(GameAwaitUI)), 5, "the level is entered");
        frames.RunUntil(() => !game.IsOpen(nameof(GameAwaitUI)), 30, "the level can be played");
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static void LeaveForHome(TestGame game, WindowFrames frames)
    {
        StartGameManager.LeaveScrewGame(resetMusic: false);
        frames.Run(0.5f);
    }

    private static void Play(TestGame game, WindowFrames frames, Level level)
    {
        if (new GameTable(game, () => frames.Frame(TestGame.FrameSeconds)).Play(level.Solution, Pace.Human) is { } mishap)
            throw new InvalidOperationException($"The level is not won: {mishap}. Open windows: {string.Join(", ", game.OpenWindows)}.");
    }
}
