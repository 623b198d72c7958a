namespace Kestovan.Content;

/// <summary>What every level must keep to, as far as that can be told without playing it.</summary>
public sealed class LevelRules(Level level)
{
    private const float Slack = 0.001f;

    /// <summary>Boards of one layer collide, and each sags a little on its screws.</summary>
    private const float BoardGap = 0.04f;

    /// <summary>The faults of the drawing itself, which a draft without a solution can be held to.</summary>
    public IEnumerable<ContentException> LayoutFaults() => [.. Basics(), .. Sockets(), .. Boards(), .. Items()];

    /// <summary>
    /// Runs lazily, and each enumeration replays the moves from a fresh set of the level's screws.
    /// </summary>
    public IEnumerable<ContentException> SolutionFaults()
    {
        if (level.Solution.Count == 0)
            yield return Fault(0, $"The level has no solution; \"scripts/level solve {level.Name}\" looks for one.");

        // A bomb object empties sockets unseen, so only the replay can tell whether one is taken.
        var filled = level.Screws.ToHashSet();
        // The source is emptied before the target is filled. With screws in a and b, the move a>b
        // removes a and then finds b taken. The replay goes on after a fault and counts the target
        // as filled, so later moves are still checked.
        foreach (var move in level.Solution)
        {
            if (move.To.Kind == SocketKind.LockedHole)
                yield return Fault(move.Line, $"The move {move} uses a locked hole.");
            else if (!filled.Remove(move.From))
                yield return Fault(move.Line, $"The move {move} finds no screw in \"{move.From.Name}\".");
            if (!filled.Add(move.To) && level.Bombs.Count == 0)
                yield return Fault(move.Line, $"The move {move} finds \"{move.To.Name}\" taken.");
        }
    }

    /// <summary>
    /// The plate is centred on the origin, and a disc of the given radius must fit on it whole.
    /// With a head radius of 0.36, a socket may lie up to 4.34 across and 5.54 up or down.
    /// </summary>
    private static bool IsOnPlate(Vector2 at, float radius = 0) =>
        MathF.Abs(at.X) + radius <= Measures.Reach.X + Slack && MathF.Abs(at.Y) + radius <= Measures.Reach.Y + Slack;

    private IEnumerable<ContentException> Basics()
    {
        if (level.Number is null)
            yield return Fault(0, "A level file is named like Leavel7 or Special_2_1.");
        if (level.Picture == "")
            yield return Fault(0, "A \"picture\" line must say what the level shows.");
        if (level.Boards.Count == 0)
            yield return Fault(0, "The level has no board.");
        // Only the first socket that needs a key is named, since one key line settles them all.
        if (level.Key is null && level.Sockets.Find(socket => socket.NeedsKey) is { } locked)
            yield return Fault(locked.Line, $"\"{locked.Name}\" needs a key, and the level has none.");
    }

    private IEnumerable<ContentException> Sockets()
    {
        foreach (var (index, socket) in level.Sockets.Index())
        {
            if (!IsOnPlate(socket.At, Measures.HeadRadius))
                yield return OffPlate(socket.Line, $"\"{socket.Name}\"");
            // Comparing with earlier sockets only reports each pair once, at the later line. Two
            // tap circles of radius 0.5 must not overlap, so the centres keep 1 apart.
            foreach (var other in level.Sockets.Take(index).Where(other => Vector2.Distance(other.At, socket.At) < 2 * Measures.TapRadius - Slack))
                yield return Fault(socket.Line, $"\"{socket.Name}\" is too close to \"{other.Name}\" to tap: keep them {2 * Measures.TapRadius} apart.");
            // A covered hole may lie under a board that has no bore for it, so the check against
            // boards does not apply.
            if (socket.Kind == SocketKind.CoveredHole)
                continue;
            // A board without a bore for this socket must stay clear of it by the whole bore
            // radius. A depth of 0.40 is a fault, and so is -0.10, which is outside but nearer
            // than 0.30.
            foreach (var board in level.Boards.Where(board => !board.Bores.Contains(socket)))
            {
                var depth = Plane.Depth(board.Shape, socket.At);
                if (depth > -Measures.BoreRadius + Slack)
                {
                    yield return Fault(socket.Line, $"\"{socket.Name}\" misses a hole in {board}: it lies {depth:0.00} inside the edge, " +
                        $"and must lie {Measures.Rim} inside or {Measures.BoreRadius} outside.");
                }
            }
        }
    }

    private IEnumerable<ContentException> Boards()
    {
        // Locked holes never count as spare, in line with SolutionFaults, which rejects moves into
        // them.
        var spares = level.Sockets.Count(socket => !socket.HasScrew && socket.Kind != SocketKind.LockedHole);
        foreach (var (index, board) in level.Boards.Index())
        {
            if (!board.Shape.Coordinates.All(corner => IsOnPlate(corner.ToVector())))
                yield return OffPlate(board.Line, "This board");
            if (!board.Bores.Any(bore => bore.HasScrew))
                yield return Fault(board.Line, "No screw holds this board.");

            // A board stays put until all but one of its holes are empty, and moving a screw never adds to the empty holes.
            var under = level.Sockets.Count(socket => socket.Kind != SocketKind.LockedHole && Plane.Depth(board.Shape, socket.At) > 0);
            // A board over 4 holes needs 3 of them empty, so 2 spares are too few. Bombs can empty
            // sockets without a move, so the count proves nothing in a level that has one.
            if (level.Bombs.Count == 0 && under - 1 > spares)
                yield return Fault(board.Line, $"This board lies over {under} holes, so it takes {under - 1} spare holes to free; there are {spares}.");
            // Only earlier boards are compared, so each pair is reported once. Boards on different
            // layers may overlap freely.
            foreach (var other in level.Boards.Take(index).Where(other => other.Layer == board.Layer && other.Shape.IsWithinDistance(board.Shape, BoardGap)))
                yield return Fault(board.Line, $"This board overlaps {other} on layer {board.Layer}.");
        }
    }

    private IEnumerable<ContentException> Items()
    {
        // OfType drops the null that Append adds when the level has no key.
        foreach (var item in level.Bombs.Append(level.Key).OfType<Item>())
        {
            if (!IsOnPlate(item.At, Measures.ItemRadius))
                yield return OffPlate(item.Line, "This");
            // The item's edge must clear the board by the gap as well, so its centre lies at least
            // 0.42 + 0.04 = 0.46 outside.
            foreach (var board in level.Boards.Where(board => Plane.Depth(board.Shape, item.At) > -Measures.ItemRadius - BoardGap))
                yield return Fault(item.Line, $"This touches {board} from the start.");
            foreach (var socket in level.Sockets.Where(socket => Vector2.Distance(socket.At, item.At) < Measures.ItemRadius + Measures.HeadRadius))
                yield return Fault(item.Line, $"This hides \"{socket.Name}\".");
        }
    }

    private ContentException OffPlate(int line, string what) =>
        Fault(line, $"{what} reaches off the plate and under the HUD: keep within {Measures.Reach.X} across and {Measures.Reach.Y} up and down.");

    private ContentException Fault(int line, string reason) => new(level.File, reason, line);
}
