namespace Kestovan.Content;

/// <summary>A whole level on its plate as one drawing: the answer picture, and the ground of a designer's preview.</summary>
public static class LevelPicture
{
    public static readonly Vector2 Size = new(980, 1240);

    private const float AnswerScale = 0.75f;

    private const string Hole = $"""<circle cy="4" r="32" fill="{Palette.Cream}"/><circle r="31" fill="{Palette.Pit}"/>""";

    public static string Drawing(Level level, string id = "level") => string.Concat(
    [
        $"""<rect x="-486" y="-616" width="972" height="1232" rx="64" fill="{Palette.Pine}" stroke="#fff0cf" stroke-width="8"/>""",
        .. level.Sockets.Select(socket => Tracing.Place(socket.Kind == SocketKind.LockedHole ? Hole + PieceArt.VideoBadge : Hole, socket.At)),
        .. level.Boards.OrderBy(board => board.Layer).Select((board, i) => BoardArt.Drawing(board, $"{id}board{i}")),
        .. level.Screws.Select(screw => Tracing.Place(ItemArt.ScrewHead, screw.At)),
        .. level.Sockets.Where(socket => socket.NeedsKey).Select(socket => Tracing.Place(PieceArt.Padlock, socket.At)),
        .. level.Bombs.Select(bomb => Tracing.Place(PieceArt.Bomb, bomb.At)),
        level.Key is { } key ? Tracing.Place(PieceArt.Key, key.At) : "",
    ]);

    /// <summary>The level with its screws numbered in the order of the solution; a screw that moves again has its later numbers below.</summary>
    public static SpriteArt Answer(Level level)
    {
        var badges = MoveNumbers(level).Select(screw => Tracing.Place(Badge(screw.Value), screw.Key.At));
        var drawing = Svg.Place(Drawing(level) + string.Concat(badges), 0, 0, AnswerScale);
        return new SpriteArt("Answer_" + level.Name, Size.X * AnswerScale, Size.Y * AnswerScale, drawing);
    }

    /// <summary>The numbers of each screw's moves, by the socket in which it starts.</summary>
    public static Dictionary<Socket, List<int>> MoveNumbers(Level level)
    {
        var origins = level.Screws.ToDictionary(screw => screw);
        var numbers = new Dictionary<Socket, List<int>>();
        foreach (var (index, move) in level.Solution.Index())
        {
            if (!origins.Remove(move.From, out var origin))
                continue;
            origins[move.To] = origin;
            numbers.TryAdd(origin, []);
            numbers[origin].Add(index + 1);
        }

        return numbers;
    }

    private static string Badge(List<int> numbers) =>
        $"""<circle r="42" fill="#fff" stroke="{Palette.Ink}" stroke-width="6"/>""" +
        Svg.Lettering($"{numbers[0]}", 48, Palette.Red.Dark, outline: "none") +
        (numbers.Count > 1 ? Svg.Place(Svg.Lettering(string.Join(',', numbers.Skip(1)), 34), 0, 48) : "");
}
