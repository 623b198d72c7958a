/*
 * Turns the text of a day file into a DayLevel. Read makes a new reader for each file and feeds it
 * the statements in order; Take sorts them by their first word, and AddPiece turns the rest into
 * pieces and holes. Order in the file matters: later pieces lie over earlier ones, holes are
 * numbered as they come, and screws are dealt to holes in that same order. DayRules has the last
 * word before a level is returned.
 */
using SkiaSharp;

namespace Kestovan.Content;

/// <summary>Reads a day's file; README.md beside the files describes them.</summary>
public sealed class DayReader
{
    public const string Folder = "levels/calendar";

    private readonly List<DayPiece> _pieces = [];
    private readonly List<DayHole> _holes = [];
    private readonly List<Paint> _screws = [];
    private readonly List<(string From, string To)> _solution = [];
    private string _title = "";

    /// <summary>
    /// GetFiles promises no order, so the names are sorted the same way under every culture.
    /// </summary>
    public static List<DayLevel> ReadAll(string folder) =>
        [.. Directory.GetFiles(folder, "*.day").Order(StringComparer.Ordinal).Select(file => Read(file, File.ReadAllLines(file)))];

    public static DayLevel Read(string file, string[] lines)
    {
        // The number must be followed by a hyphen: "07-owl.day" gives day 7, but "07.day" leaves
        // "07.day" to parse and fails.
        if (!int.TryParse(Path.GetFileName(file).Split('-')[0], out var day))
            throw new ContentException(file, "The file's name must start with the day of the month.");

        var reader = new DayReader();
        // Lines are numbered before the spent ones are dropped, so a fault names the true line of
        // the file.
        foreach (var statement in lines.Select((text, i) => new Statement(file, i + 1, text)).Where(statement => !statement.IsSpent))
            reader.Take(statement, statement.TakeRest());
        // Zip would silently stop at the shorter list and lose holes or screws.
        if (reader._screws.Count != reader._holes.Count)
            throw new ContentException(file, $"There are {reader._holes.Count} holes but {reader._screws.Count} screws.");

        var filled = reader._holes.Zip(reader._screws, (hole, screw) => hole with { Screw = screw });
        var level = new DayLevel(day, reader._title, reader._pieces, [.. DayLevel.Spares, .. filled], reader._solution);
        // FaultsOf is lazy, so checking stops at the first fault and the designer sees one at a
        // time.
        return DayRules.FaultsOf(level).FirstOrDefault() is { } fault ? throw new ContentException(file, fault) : level;
    }

    private static Paint PaintOf(Statement statement, string name) =>
        Paint.All.FirstOrDefault(paint => paint.Name == name) ?? throw statement.Fault($"\"{name}\" is not a colour.");

    private void Take(Statement statement, string[] words)
    {
        switch (words)
        {
            case ["title", .. var title]:
                _title = string.Join(' ', title);
                break;
            case ["screws", .. var colors]:
                _screws.AddRange(colors.Select(color => PaintOf(statement, color)));
                break;
            case ["solution", .. var moves]:
                _solution.AddRange(moves.Select(move =>
                    move.Split('>') is [var from, var to] ? (from, to) : throw statement.Fault($"\"{move}\" is not a move.")));
                break;
            case ["pair", .. var piece]:
                AddPiece(statement, piece, [SKMatrix.Identity, SKMatrix.CreateScale(-1, 1)]);
                break;
            case ["spin", var count, var degrees, var centre, .. var piece]:
                var (copies, step, pivot) = ((int)statement.Number(count), statement.Number(degrees), statement.Pair(centre, ','));
                // The division is between whole numbers, so one copy keeps the angle as drawn: 5
                // copies by 30 degrees turn by -60, -30, 0, 30 and 60, and 4 copies by -30, 0, 30
                // and 60.
                var turns = Enumerable.Range(0, copies).Select(i => step * (i - (copies - 1) / 2));
                AddPiece(statement, piece, [.. turns.Select(turn => SKMatrix.CreateRotationDegrees(turn, pivot.X, pivot.Y))]);
                break;
            default:
                AddPiece(statement, words, [SKMatrix.Identity]);
                break;
        }
    }

    private void AddPiece(Statement statement, string[] words, SKMatrix[] copies)
    {
        // Read first because it rejects a statement without a shape, so words[0] exists below.
        var shape = DayShapes.Read(statement, [.. words.Skip(1).TakeWhile(word => word != "@")]);
        var paints = words[0].Split('/').Select(name => PaintOf(statement, name)).ToArray();
        var holes = words.SkipWhile(word => word != "@").Skip(1).Select(word => statement.Pair(word, ',')).ToArray();
        foreach (var (index, copy) in copies.Index())
        {
            // Colours go round the copies in turn: with two colours, three copies get the first,
            // the second and the first.
            var piece = new DayPiece(paints[index % paints.Length], new SKPath());
            shape.Transform(copy, piece.Outline);
            _pieces.Add(piece);
            // Holes move with their copy, and the count runs on across pieces: a first "pair" with
            // one hole makes holes 1 and 2.
            foreach (var hole in holes.Select(hole => copy.MapPoint(hole.X, hole.Y)))
                _holes.Add(new DayHole($"{_holes.Count + 1}", new Vector2(hole.X, hole.Y), piece.Paint));
        }
    }
}
