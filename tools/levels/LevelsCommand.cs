/*
 * Collects the replays of every ILevelReplays class in this assembly, keeps those that match a
 * pattern, and plays them side by side. Each gives a line on standard output, and a lost one also
 * its fault on the error stream. One loss is enough for exit code 1.
 */
using System.IO.Enumeration;

namespace Kestovan.Dev;

/// <summary>Replays the stored solutions, of all levels or of those whose names match a pattern, and fails when one is lost.</summary>
public sealed class LevelsCommand : IDevCommand
{
    private const string Difficulty = "--difficulty";

    public string Usage => $"levels [{Difficulty}] [NAME ...]";

    public int Run(string[] arguments)
    {
        // With no names left once the option is taken out, "*" selects every level.
        var patterns = arguments.Except([Difficulty]).DefaultIfEmpty("*").ToList();
        // Each implementation needs a public constructor without parameters; sorting by type name
        // keeps the output order stable.
        var replays = typeof(LevelsCommand).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ILevelReplays)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => ((ILevelReplays)Activator.CreateInstance(type)!).All())
            .Where(replay => patterns.Exists(pattern => FileSystemName.MatchesSimpleExpression(pattern, replay.Name)))
            .ToList();
        if (replays.Count == 0)
            throw new UsageException();

        var lost = 0;
        foreach (var (name, line, fault) in replays.SideBySide(replay => Replay(replay, arguments.Contains(Difficulty))))
        {
            Console.WriteLine(line);
            if (fault is null)
                continue;
            Console.Error.WriteLine($"{name}: {fault}");
            lost++;
        }

        return lost == 0 ? 0 : 1;
    }

    private static (string Name, string Line, string? Fault) Replay(LevelReplay replay, bool withDifficulty)
    {
        var (fault, moves, seconds, allowed) = Play(replay);
        var line = $"{replay.Name} {(fault is null ? "won" : "lost")} moves={moves} seconds={seconds:0.0} allowed={allowed}";
        // Random play is slow extra work, so it runs only when asked for and when the kind of
        // level offers it.
        return (replay.Name, withDifficulty && replay.RandomWinRate is { } rate ? $"{line} random={rate(allowed):0.00}" : line, fault);
    }

    private static ReplayResult Play(LevelReplay replay)
    {
        try
        {
            return replay.Play();
        }
        catch (Exception error)
        {
            // An exception becomes a fault, since it would otherwise be rethrown while results are
            // read and end the whole run.
            return new ReplayResult(error.ToString(), 0, 0, 0);
        }
    }
}
