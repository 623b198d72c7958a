/*
 * Works on the matching files side by side. Each job reads the layout without its solution, lets
 * the solver search, and replays candidates in the real game until one wins; only that one is
 * written to the file. When none wins, the report explains how close the search came, and the exit
 * code is 1.
 */
using Kestovan.Content;

namespace Kestovan.Dev;

/// <summary>Finds a solution for each screw level file, proves it in the real game and writes it into the file.</summary>
public sealed class SolveCommand : IDevCommand
{
    private const string Effort = "--effort=";
    private const string Anew = "--anew";
    private const int DefaultEffort = 20;
    /// <summary>
    /// Limits how many of the solver's candidates are replayed in the real game for one level.
    /// </summary>
    private const int MostProofs = 5;

    /// <summary>One unit of effort, which takes about a second.</summary>
    private const int StepsPerEffort = 25_000;

    public string Usage => $"solve [{Effort}{DefaultEffort}] [{Anew}] NAME ...";

    public int Run(string[] arguments)
    {
        var effort = DefaultEffort;
        var options = arguments.Where(argument => argument.StartsWith("--", StringComparison.Ordinal)).ToList();
        // The check also reads the number: TryParse writes it into effort, which keeps its default
        // when the option is absent. An unknown option or an unreadable number ends in the usage
        // error.
        if (options.Except([Anew]).Any(option => !option.StartsWith(Effort, StringComparison.Ordinal) || !int.TryParse(option[Effort.Length..], out effort)))
            throw new UsageException();

        var failures = 0;
        foreach (var (solved, report) in Drafts.Matching(arguments.Except(options)).SideBySide(file => Solve(file, effort, options.Contains(Anew))))
        {
            Console.WriteLine(string.Join("\n  ", report));
            failures += solved ? 0 : 1;
        }

        return failures == 0 ? 0 : 1;
    }

    private static (bool Solved, List<string> Report) Solve(string file, int effort, bool anew)
    {
        var (level, faults) = Drafts.Read(file);
        // A level with layout faults is not searched at all, and its file stays as it was.
        if (level is null || faults.Count > 0)
            return (false, [$"{Path.GetFileNameWithoutExtension(file)} has faults", .. faults]);

        var solver = new Solver(level);
        var restless = solver.RestlessBoards().Select(board => $"{board} moves before the first tap").ToList();
        var lost = new List<string>();
        // The stored moves are handed to the solver with the search budget; with --anew it gets
        // none.
        var stored = anew ? [] : Drafts.StoredSolution(level);
        // The default effort gives 20 * 25,000 = 500,000 steps. The cast to long keeps large
        // efforts from overflowing: 100,000 would give 2.5 billion, more than an int holds.
        foreach (var moves in solver.Solutions((long)effort * StepsPerEffort, stored).Take(MostProofs))
        {
            var (mishap, seconds, allowed) = Prove(level, moves);
            if (mishap is not null)
            {
                // Replaces the previous entry, so the report names only the last candidate's
                // mishap.
                lost = [$"a solution lost in the real game: {mishap}"];
                continue;
            }

            Drafts.StoreSolution(level, moves);
            var line = $"{level.Name} won moves={moves.Length} seconds={seconds:0.0} allowed={allowed} random={RandomPlayer.WinRate(level, allowed):0.00}";
            // A win that is too slow for its row still counts as solved and stays stored; the time
            // fault is only added to the report.
            return (true, [$"{line} boards={level.Boards.Count}", .. new[] { ScrewReplays.TimeFault(seconds, allowed) }.OfType<string>(), .. restless]);
        }

        return (false, [$"{level.Name} is not solved", .. restless, .. lost, .. Diagnosis(level, solver)]);
    }

    private static (Mishap? Mishap, double Seconds, int Allowed) Prove(Level level, Move[] moves) => FreshLogic.Run(() =>
    {
        // Proved as the replays will play it, so that the two agree to the frame.
        using var game = TestGame.Start();
        // The draft has to be mounted first, because PlayInGame enters the level by its number and
        // not from the object given here.
        game.MountDraft(level);
        var (mishap, seconds) = ScrewReplays.PlayInGame(game, level, moves);
        return (mishap, seconds, ScrewReplays.AllowedFor(level));
    });

    private static IEnumerable<string> Diagnosis(Level level, Solver solver)
    {
        if (solver.LastRejection is { } rejection)
            yield return $"it can be won, but by luck so far: {rejection}";
        // Without a nearest position there is nothing to describe or draw.
        if (solver.Nearest is not { } nearest)
            yield break;

        var sandbox = new Sandbox(level);
        // The sandbox is put into the nearest state so that the saved picture shows where the
        // search got stuck.
        sandbox.Restore(nearest.State);
        yield return $"nearest, after {string.Join<Move>(' ', nearest.Moves)}:";
        foreach (var line in nearest.Position.Describe())
            yield return line;
        yield return Drafts.SavePicture($"{level.Name}-stuck", LevelPreview.Plain(sandbox.Snapshot()));
    }
}
