using Kestovan.Content;
using Kestovan.Desktop;

namespace Kestovan.Dev;

/// <summary>
/// Measures the game, Release, on its heaviest level and on the home screen, and prints a <c>name: value</c> line for each
/// figure, with the figures that set it in context beside them.
/// </summary>
public sealed class BenchCommand : IDevCommand
{
    private static readonly string[] Parts = ["play", "growth", "start"];

    public string Usage => $"bench [{string.Join('|', Parts)} ...]";

    public int Run(string[] arguments)
    {
        if (arguments is [BareWindowProgram.Argument])
            return BareWindowProgram.Run();
        if (arguments.Except(Parts).Any())
            throw new UsageException();
        var parts = arguments.Length > 0 ? arguments : Parts;

        var level = Heaviest();
        Report.Line("level", $"{level.Name} boards={level.Boards.Count} screws={level.Screws.Count()}");
        if (parts.Contains("play"))
        {
            Report.Line("physics_30_boards_ms", FreshLogic.Run(PhysicsBaseline.Run));
            using var window = NativeWindow.Open();
            FreshLogic.Run(() => PlayBench.Run(window, level.Name));
        }

        if (parts.Contains("growth"))
        {
            var (number, special) = (level.Number!.Value, level.IsSpecial);
            var (managed, resident) = FreshLogic.Run(() => EntryGrowth.Run(number, special));
            Report.Line("memory_growth_mb", managed, "0.0");
            Report.Line("resident_growth_mb", resident, "0.0");
        }

        if (parts.Contains("start"))
            ProcessBench.Run(typeof(BenchCommand).Assembly.Location);
        return 0;
    }

    /// <summary>The screw level with the most boards and screws.</summary>
    private static Level Heaviest() =>
        LevelFiles.In(TestGame.LevelFolder).Select(LevelReader.Read).MaxBy(level => level.Boards.Count + level.Screws.Count())!;
}
