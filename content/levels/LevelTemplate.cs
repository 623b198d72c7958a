using static Kestovan.Content.ScrewPieces;

namespace Kestovan.Content;

/// <summary>Puts a level's template together. Screws and holes bear the names that the level file gives them.</summary>
public static class LevelTemplate
{
    private const int TutorialOrder = 20;

    /// <summary>Screws come after the boards to be drawn over them, and before the holes to be met first by a tap.</summary>
    public static Node Of(Level level) => new Node(level.Name).With(new SpriteRenderer { SortingOrder = -6 }, new GameCreate()).With(
    [
        Picture("Bottom", PieceArt.PlateShadow, -5).At(0, -0.16f),
        Picture("BkPanle", "Img_Plate01", -1),
        new Node("Boards").With(level.Boards.Select((board, index) => Board(SpriteName(level, index), board))),
        new Node("Screws").With(level.Screws.Select(screw => Screw(NodeName(screw), screw.NeedsKey).At(screw.At)))
            .With(level.Key is { } key ? [Key().At(key.At)] : Array.Empty<Node>()),
        new Node("Holes").With(level.Sockets.Select(socket => HoleOf(socket).At(socket.At))),
        .. level.Bombs.Select((bomb, index) => Bomb($"Bomb{index + 1}").At(bomb.At)),
        .. Tutorials(level),
    ]);

    public static string SpriteName(Level level, int board) => $"Img_{level.Name}_{board + 1}";

    /// <summary>Without "_" no name can pass for a board's, which holds "Img_".</summary>
    public static string NodeName(Socket socket) => socket.Name.Replace('_', '-');

    private static Node Board(string sprite, Board board)
    {
        var pose = BoardPose.Of(board);
        return Picture(sprite, sprite, board.Layer).With(new PolygonCollider { Shape = pose.OutlineOf(board) }).At(pose.Centre).Turned(pose.Turn);
    }

    private static Node HoleOf(Socket socket) =>
        socket.Kind == SocketKind.LockedHole ? LockedHole(NodeName(socket)) : Hole(NodeName(socket), socket.Kind == SocketKind.KeyHole);

    private static IEnumerable<Node> Tutorials(Level level)
    {
        if (level.TaughtMove is { } move)
        {
            yield return new Node("Tutorial").With(new GuidGame()).With(
                Hand().At(move.From.At + TutorialHand.Offset),
                Picture("textnode", PieceArt.Lesson, TutorialOrder).At(0, 5),
                new Node("dropnode").At(move.To.At + TutorialHand.Offset));
        }

        if (level.TeachesProps)
            yield return new Node("PropTutorial").With(new GuidPropsDo()).With(Hand().Hidden());
    }

    /// <summary>Its fingertip just reaches its target at the end of a bob.</summary>
    private static Node Hand() =>
        new Node("handnode").With(Picture("Glove", KitArt.Hand, TutorialOrder).At(new Vector2(0.68f) - TutorialHand.Offset).Turned(122).Scaled(0.85f));
}
