using Kestovan.Content;

namespace Kestovan.Dev;

/// <summary>Level files as a designer's tools read them: finished or not.</summary>
public static class Drafts
{
    public static string[] Matching(IEnumerable<string> patterns) =>
        LevelFiles.In(TestGame.LevelFolder, [.. patterns]) is { Length: > 0 } files ? files : throw new UsageException();

    /// <summary>The level without its solution, which may be out of date, and the faults of its layout. No level when it cannot be read.</summary>
    public static (Level? Level, List<string> Faults) Read(string file)
    {
        try
        {
            var level = LevelReader.Read(file, string.Join('\n', File.ReadLines(file).Select(line => IsSolution(line) ? "" : line)));
            return (level, [.. new LevelRules(level).LayoutFaults().Select(fault => fault.Message)]);
        }
        catch (ContentException fault)
        {
            return (null, [fault.Message]);
        }
    }

    /// <summary>The solution that the file holds, in the sockets of <paramref name="level"/>; none when it no longer fits.</summary>
    public static Move[] StoredSolution(Level level)
    {
        try
        {
            var stored = LevelReader.Read(level.File);
            Socket Same(Socket socket) => level.Sockets[stored.Sockets.IndexOf(socket)];
            return [.. stored.Solution.Select(move => new Move(Same(move.From), Same(move.To)))];
        }
        catch (ContentException)
        {
            return [];
        }
    }

    public static void StoreSolution(Level level, IEnumerable<Move> moves)
    {
        const int movesPerLine = 8;
        var drawing = string.Join('\n', File.ReadLines(level.File).Where(line => !IsSolution(line))).TrimEnd();
        File.WriteAllText(level.File, $"{drawing}\n\n{string.Concat(moves.Chunk(movesPerLine).Select(line => $"solution {string.Join<Move>(' ', line)}\n"))}");
    }

    /// <summary>Saves a picture under artifacts/previews, and returns its path.</summary>
    public static string SavePicture(string name, byte[] png)
    {
        var path = Path.Combine(Directory.CreateDirectory(Path.Combine(Repository.Root, "artifacts", "previews")).FullName, name + ".png");
        File.WriteAllBytes(path, png);
        return path;
    }

    private static bool IsSolution(string line) => line.StartsWith("solution", StringComparison.Ordinal);
}
