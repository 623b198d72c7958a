using Kestovan.Content;

namespace Kestovan.Dev;

/// <summary>A sandbox that has come to rest, as the solver judges it: what holds each board, and which moves there are.</summary>
public sealed class Position
{
    private const float Contact = Measures.ScrewRadius + 0.04f;

    private readonly List<Hold> _holds;
    private readonly Socket[] _screws;
    private readonly Socket[] _free;

    public Position(Sandbox sandbox)
    {
        var sockets = sandbox.Level.Sockets;
        _screws = [.. sockets.Where(sandbox.CanLift)];
        _free = [.. sockets.Where(sandbox.IsFree)];
        _holds = [.. sandbox.Boards.Where(board => !board.IsGone).Select(HoldOf)];
        IsLocked = !sandbox.HasKey && sockets.Exists(socket => socket.NeedsKey);
        Fingerprint = string.Concat(sockets.Select(socket => sandbox.HasScrew(socket) ? 's' : _free.Contains(socket) ? 'o' : 'x'))
            + string.Concat(sandbox.Boards.Select(board => board.IsGone ? ";" : $"{board.CentreOfMass.X:0},{board.CentreOfMass.Y:0};"));

        var room = _free.Sum(hole => _holds.Exists(hold => hold.OpenBores.Contains(hole)) ? 0.4f : 1);
        Distance = _holds.Sum(hold => Work(hold.Pins.Length, hold.Rests.Length)) + (IsLocked ? 2 : 0) + _holds.Count(hold => hold.IsPrecarious) + 3 / (1 + room);

        Hold HoldOf(SandboxBoard board)
        {
            var threaded = sockets.Where(socket => board.IsThreadedOn(socket.At)).ToList();
            var rests = sockets.Except(threaded).Where(socket => sandbox.HasScrew(socket) && board.Touches(socket.At, Contact));
            return new Hold(board.Source, [.. threaded.Where(sandbox.HasScrew)], [.. rests], [.. threaded.Where(_free.Contains)],
                [.. _free.Where(hole => Enumerable.Range(1, 14).Any(up => board.Touches(hole.At + new Vector2(0, up * 0.8f), Contact)))],
                board.CentreOfMass);
        }
    }

    /// <summary>A guess at how far the win is; lower is nearer.</summary>
    public float Distance { get; }

    /// <summary>The same for positions that play alike.</summary>
    public string Fingerprint { get; }

    /// <summary>Which boards are left, and on which screws: positions that differ in this have gone different ways.</summary>
    public string Hanging => string.Concat(_holds.Select(hold => $"{hold.Board.Line}:{Names(hold.Pins.Length > 0 ? hold.Pins : hold.Rests)};"));

    public bool IsLocked { get; }

    public bool IsWon => _holds.Count == 0;

    public int BoardsLeft => _holds.Count;

    /// <summary>The moves worth trying, each with a guess at what it does to <see cref="Distance"/>.</summary>
    public IEnumerable<(Move Move, float Change)> Moves() =>
        from screw in _screws
        let matters = _holds.Exists(hold => hold.Pins.Contains(screw) || hold.Rests.Contains(screw))
        from hole in _free
        select (new Move(screw, hole), _holds.Sum(hold => hold.ChangeBy(screw, hole)) + (matters ? 0 : 1));

    /// <summary>Says what holds each board, and which holes are free.</summary>
    public IEnumerable<string> Describe() =>
    [
        .. _holds.Select(hold => $"{hold.Board} is pinned by {Names(hold.Pins)} and rests on {Names(hold.Rests)}"),
        $"free holes: {Names(_free)}{(IsLocked ? "; no board has touched the key" : "")}",
    ];

    /// <summary>Rises ever more slowly, so that finishing one board counts for more than starting on another.</summary>
    private static float Work(int pins, int rests) => pins + rests == 0 ? 0.5f : 0.5f + MathF.Sqrt(pins + (pins == 0 ? 0.7f : 0.2f) * rests);

    private static string Names(Socket[] sockets) => sockets.Length == 0 ? "none" : string.Join(' ', sockets.Select(socket => socket.Name));

    /// <param name="OpenBores">The free holes in which a screw would pin the board again.</param>
    /// <param name="HolesBelow">The free holes in which a screw would catch its fall.</param>
    private sealed record Hold(Board Board, Socket[] Pins, Socket[] Rests, Socket[] OpenBores, Socket[] HolesBelow, Vector2 Centre)
    {
        /// <summary>Balanced on top of a single screw: whether it tips, and which way, is luck.</summary>
        public bool IsPrecarious => Pins.Length + Rests.Length == 1 && Centre.Y > (Pins is [var pin] ? pin : Rests[0]).At.Y + 0.1f;

        public float ChangeBy(Socket screw, Socket hole)
        {
            var pins = Pins.Length - (Pins.Contains(screw) ? 1 : 0) + (OpenBores.Contains(hole) ? 1 : 0);
            var rests = Rests.Length - (Rests.Contains(screw) ? 1 : 0);
            var after = pins + rests == 0 ? 0 : Work(pins, rests);
            var inTheWay = HolesBelow.Contains(hole) ? 0.6f / (1 + 2 * pins) : 0;
            return (Pins.Length + Rests.Length == 0 ? 0 : after - Work(Pins.Length, Rests.Length)) + inTheWay;
        }
    }
}
