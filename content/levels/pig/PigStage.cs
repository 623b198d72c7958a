/*
 * Reads a pig stage from a text map in which each pig takes two squares, a head that shows its
 * direction and an "o" for its tail. Read first gathers all rows and taps, because a pig's place
 * depends on the size of the whole map. PigsOn then turns the map into pigs centred on the origin,
 * and the taps are matched to them by head square. Statements are kept beside their words so that
 * late faults still name the right line.
 */
namespace Kestovan.Content;

/// <summary>A pig at the start of its stage: its middle in world units, and the way it faces.</summary>
public sealed record StagePig(string Square, Vector2 At, Vector2 Heading)
{
    public string NodeName => "Pig_" + Square;
}

/// <summary>A stage of the pig game, read from a map of squares, with the pigs in the order of its solution.</summary>
public sealed record PigStage(string Name, float SquareSize, IReadOnlyList<StagePig> Pigs, IReadOnlyList<StagePig> Solution)
{
    public const string Folder = "levels/pig";

    /// <summary>
    /// Steps on the map, where rows count downward, so up is -1.
    /// </summary>
    private static readonly Dictionary<string, (int Right, int Down)> Heads =
        new() { ["^"] = (0, -1), ["v"] = (0, 1), ["<"] = (-1, 0), [">"] = (1, 0) };

    public static PigStage Read(string file)
    {
        var size = 1f;
        var rows = new List<(Statement Line, string[] Squares)>();
        var taps = new List<(Statement Line, string Square)>();
        foreach (var line in Statement.AllIn(file))
        {
            switch (line.Take("a keyword"))
            {
                case "square": size = line.Number(line.Take("a size")); break;
                case "row": rows.Add((line, line.TakeRest())); break;
                case "tap": taps.AddRange(line.TakeRest().Select(square => (line, square))); break;
                case var other: throw line.Fault($"\"{other}\" is none of square, row and tap.");
            }
            line.End();
        }

        var pigs = PigsOn(rows, size).ToList();
        var solution = taps.Select(tap =>
            pigs.Find(pig => pig.Square == tap.Square) ?? throw tap.Line.Fault($"No pig has its head on {tap.Square}."));
        // The taps are looked up only here, as the query is lazy, so a tap on an unknown square
        // throws at this point.
        return new PigStage(Path.GetFileNameWithoutExtension(file), size, pigs, [.. solution]);
    }

    private static IEnumerable<StagePig> PigsOn(List<(Statement Line, string[] Squares)> rows, float size)
    {
        var tails = new HashSet<(int, int)>();
        foreach (var (y, (line, squares)) in rows.Index())
        {
            if (squares.Length != rows[0].Squares.Length)
                throw line.Fault("This row is not as long as the first.");
            foreach (var (x, mark) in squares.Index().Where(square => square.Item is not ("." or "o")))
            {
                // Columns are letters from the left and rows count from 1 at the top: x = 1, y = 2
                // is b3.
                var square = $"{(char)('a' + x)}{y + 1}";
                if (!Heads.TryGetValue(mark, out var way))
                    throw line.Fault($"\"{mark}\" on {square} is none of . o ^ v < >.");
                var (tailX, tailY) = (x - way.Right, y - way.Down);
                // A tail off the map reads as null and fails like any square that is not "o". The
                // set stops two heads from sharing one tail.
                if (rows.ElementAtOrDefault(tailY).Squares?.ElementAtOrDefault(tailX) != "o" || !tails.Add((tailX, tailY)))
                    throw line.Fault($"The pig on {square} has no tail of its own.");
                // Averages head and tail, with the map's middle at the origin and Y turned upward.
                // On a map 4 wide and 2 high, a ">" at x = 3, y = 0 has its tail at x = 2, which
                // gives (2, 1) / 2 = (1, 0.5).
                var middle = new Vector2(x + tailX + 1 - squares.Length, rows.Count - 1 - y - tailY) / 2;
                yield return new StagePig(square, middle * size, new Vector2(way.Right, -way.Down));
            }
        }
    }
}
