/*
 * Turns the text of a level file into a Level, one statement per line. The first word of a line
 * picks a case in the private Read, which takes the words it needs, and words left over are a
 * fault. Named points gather in one PointBook and sockets and boards in the Level, so a line can
 * only refer to those above it. Once the lines are read, Finish simplifies the boards and drills
 * them at the sockets. The first fault ends the reading with an exception.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Simplify;

namespace Kestovan.Content;

/// <summary>Reads a level file; content/levels/README.md describes the format.</summary>
public sealed class LevelReader
{
    /// <summary>Corners that stray less than this from a straight line would only slow the physics down.</summary>
    private const float Tolerance = 0.003f;

    private static readonly Dictionary<string, SocketKind> SocketWords = new()
    {
        ["screw"] = SocketKind.Screw,
        ["keyscrew"] = SocketKind.KeyScrew,
        ["hole"] = SocketKind.Hole,
        ["covered"] = SocketKind.CoveredHole,
        ["keyhole"] = SocketKind.KeyHole,
        ["lockedhole"] = SocketKind.LockedHole,
    };

    private readonly PointBook _book = new();
    private readonly Level _level;

    private LevelReader(string file) => _level = new Level(file);

    public static Level Read(string file) => Read(file, File.ReadAllText(file));

    public static Level Read(string file, string text)
    {
        var reader = new LevelReader(file);
        // Lines are numbered before the spent ones are dropped, so faults give the line number as
        // an editor shows it.
        foreach (var statement in text.Split('\n').Select((line, i) => new Statement(file, i + 1, line)).Where(line => !line.IsSpent))
        {
            reader.Read(statement.Take("a keyword"), statement);
            statement.End();
        }

        // Boards are finished only now because a socket may be declared below the board it goes
        // through, and because later lines may still join or cut the board.
        var boards = reader._level.Boards;
        for (var i = 0; i < boards.Count; i++)
            boards[i] = reader.Finish(boards[i]);
        return reader._level;
    }

    private static Hue TakeHue(Statement statement)
    {
        var name = statement.Take("a colour");
        return BoardHues.All.FirstOrDefault(hue => hue.Name == name)
            ?? throw statement.Fault($"\"{name}\" is not one of the colours {string.Join(", ", BoardHues.All.Select(hue => hue.Name))}.");
    }

    private static int TakeLayer(Statement statement) => int.TryParse(statement.Take("a layer"), out var layer) && layer is >= 1 and <= LevelTags.BoardLayers
        ? layer
        : throw statement.Fault($"A layer from 1 to {LevelTags.BoardLayers} is missing.");

    /// <summary>
    /// Takes the rest of the statement after its keyword. A case need not check for surplus words,
    /// as the caller's End does that.
    /// </summary>
    private void Read(string keyword, Statement statement)
    {
        switch (keyword)
        {
            case "picture":
                _level.Picture = string.Join(' ', statement.TakeRest());
                break;
            case "point":
                Array.ForEach(statement.TakeRest(), word => _book.Declare(statement, word));
                break;
            case var _ when SocketWords.TryGetValue(keyword, out var kind):
                Array.ForEach(statement.TakeRest(), word => AddSocket(statement, word, kind));
                break;
            case var _ when ShapeReader.IsShape(keyword):
                // The arguments are evaluated from left to right, and that order is the word order
                // of the line: colour, layer, shape. The shape must come last, since ShapeReader
                // takes every remaining word without "=" as a point.
                _level.Boards.Add(new Board(TakeHue(statement), TakeLayer(statement), Shape(keyword, statement), statement.Line));
                break;
            case "and" or "cut" or "paint":
                Rework(keyword, statement);
                break;
            case "mirror":
                var original = LastBoard(statement);
                // The copy becomes the last board, so "and", "cut" and "paint" lines below it
                // change the copy and not the original. It gets its own line number for faults,
                // and the original's layer when none is given.
                _level.Boards.Add(original.Mirrored(statement.IsSpent ? original.Layer : TakeLayer(statement)) with { Line = statement.Line });
                break;
            case "key":
                _level.Key = _level.Key is null ? TakeItem(statement) : throw statement.Fault("A level has one key, which opens every lock.");
                break;
            case "bomb":
                _level.Bombs.Add(TakeItem(statement));
                break;
            case "tutorial":
                var lesson = statement.Take("\"props\" or a move");
                if (lesson == "props")
                    _level.TeachesProps = true;
                else
                    _level.TaughtMove = Move(statement, lesson);
                break;
            case "solution":
                // Several solution lines add up to one list of moves in file order.
                _level.Solution.AddRange(statement.TakeRest().Select(word => Move(statement, word)));
                break;
            default:
                throw statement.Fault($"\"{keyword}\" is not a keyword of level files.");
        }
    }

    private void AddSocket(Statement statement, string word, SocketKind kind)
    {
        // Besides name=point, a bare name turns a point declared earlier into a socket.
        var (name, at) = _book.Declare(statement, word);
        _level.Sockets.Add(new Socket(name, at, kind, statement.Line));
    }

    /// <summary>
    /// Reworks the last board. Boards are replaced rather than changed, so the result must be
    /// written back to the same place in the list. "paint" has a colour before its shape and adds a
    /// marking, leaving the outline alone.
    /// </summary>
    private void Rework(string keyword, Statement statement)
    {
        var board = LastBoard(statement);
        var hue = keyword == "paint" ? TakeHue(statement) : null;
        var shape = Shape(statement.Take("a shape"), statement);
        _level.Boards[^1] = hue is null
            ? board with { Shape = keyword == "and" ? board.Shape.Union(shape) : board.Shape.Difference(shape) }
            : board with { Markings = [.. board.Markings, new Marking(hue, shape)] };
    }

    /// <summary>
    /// A union of parts that do not touch, or a cut right through, gives a MultiPolygon, which
    /// fails the pattern, as does an empty outline. This is tested only at the end, so a board may
    /// be in pieces until a later "and" line joins them.
    /// </summary>
    private Board Finish(Board board) => TopologyPreservingSimplifier.Simplify(board.Shape, Tolerance) is Polygon { IsEmpty: false } shape
        ? (board with { Shape = shape }).DrilledAt(_level.Sockets)
        : throw new ContentException(_level.File, "This board is not one piece.", board.Line);

    private Geometry Shape(string kind, Statement statement) => new ShapeReader(statement, _book).Read(kind);

    private Board LastBoard(Statement statement) => _level.Boards.LastOrDefault() ?? throw statement.Fault("There is no board above this line.");

    private Item TakeItem(Statement statement) => new(_book.Find(statement, statement.Take("a point")), statement.Line);

    private Move Move(Statement statement, string word)
    {
        // Searches only the sockets read so far, so tutorial and solution lines must stand below
        // the sockets they name.
        Socket Named(string name) =>
            _level.Sockets.Find(socket => socket.Name == name) ?? throw statement.Fault($"No screw or hole is named \"{name}\".");

        // Exactly two names must result: "a>b" passes, while "a" and "a>b>c" are faults.
        return word.Split('>') is [var from, var to]
            ? new Move(Named(from), Named(to), statement.Line)
            : throw statement.Fault($"\"{word}\" is not a move, as in a>b.");
    }
}
