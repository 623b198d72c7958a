/*
 * Simulates a level with a dynamic body for each board and a fixed circle for each socket,
 * switched on while a screw is there. What changes lies in the bodies, the step counter and the
 * Fittings value; Save captures these and Restore writes them back, while StepsSpent only grows. A
 * move is Lift, then Put, then enough calls of Step for the screw to arrive. Each step moves the
 * boards, lets those awake meet the key, the bombs and the floor, and then carries out an arrival
 * or a blast that is due.
 */
using Kestovan.Content;
using nkast.Aether.Physics2D.Dynamics;
using Body = nkast.Aether.Physics2D.Dynamics.Body;

namespace Kestovan.Dev;

/// <summary>
/// A level's boards and screws in the game's physics, with nothing else of the game: many times faster, and able to go back to an
/// earlier state. What it finds is trusted only after a replay in the real game.
/// </summary>
public sealed class Sandbox : IScrewTable
{
    private const float StepSeconds = Runtime.FixedStep;
    /// <summary>
    /// Adding a half before the cast cuts off the fraction rounds to the nearest whole step: 7.6
    /// steps become 8.
    /// </summary>
    private const int TravelSteps = (int)(GameScrew.TravelSeconds / StepSeconds + 0.5f);
    private const int FuseSteps = (int)(BombDo.FuseSeconds / StepSeconds + 0.5f);
    private const int CalmSteps = 16;

    /// <summary>A board whose centre is this low has left the plate for good.</summary>
    private const float Floor = -13;

    private readonly World _world = new(SandboxBoard.Physical(new Vector2(0, -Materials.Gravity)));
    private readonly Dictionary<Socket, Body> _pins = [];
    /// <summary>
    /// Replaced as a whole at each change, so a state that Save handed out keeps its contents while
    /// play goes on.
    /// </summary>
    private Fittings _fittings;
    private Socket? _lifted;
    private int _steps;
    private int _lastStir;

    public Sandbox(Level level)
    {
        // Belongs to the library and not to this world, so it takes effect for all worlds in the
        // process.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        Level = level;
        foreach (var socket in level.Sockets)
        {
            _pins[socket] = _world.CreateCircle(Measures.ScrewRadius, Materials.Density, SandboxBoard.Physical(socket.At));
            _pins[socket].FixtureList[0].Friction = Materials.Friction;
            _pins[socket].Enabled = socket.HasScrew;
        }

        Boards = [.. level.Boards.Select(board => new SandboxBoard(_world, board, GameCreate.OutlineTolerance(level.IsSpecial)))];
        _fittings = new Fittings([.. level.Screws], [.. level.Bombs]);
        // Must come last, because Save reads both the boards and the fittings.
        Start = Save();
    }

    public Level Level { get; }

    public SandboxBoard[] Boards { get; }

    public SandboxState Start { get; }

    /// <summary>The physics steps of its whole life, also those that were taken back.</summary>
    public long StepsSpent { get; private set; }

    public double Seconds => _steps * (double)StepSeconds;

    public bool IsWon => Array.TrueForAll(Boards, board => board.IsGone);

    /// <summary>
    /// A screw under way or a lit fuse counts as unrest even when all boards sleep, since Step
    /// would otherwise return early and never finish it.
    /// </summary>
    public bool IsAtRest => _fittings is { Travel: null, Blasts.IsEmpty: true } && !Array.Exists(Boards, board => board.IsAwake);

    /// <summary>Nothing has moved much for a while; the last slow swings are not worth a search's time.</summary>
    public bool IsCalm => _steps - _lastStir > CalmSteps;

    public bool HasKey => _fittings.HasKey;

    public SandboxState Save() => new([.. Boards.Select(board => board.State)], _fittings, _steps);

    /// <summary>Goes back to a saved state, with gravity leaning by <paramref name="tilt"/> radians.</summary>
    public void Restore(SandboxState state, float tilt = 0)
    {
        (_fittings, _steps, _lastStir, _lifted) = (state.Fittings, state.Steps, state.Steps, null);
        // The sideways part equals the angle only for small tilts; at 0 this is the gravity that
        // the world was built with.
        _world.Gravity = SandboxBoard.Physical(new Vector2(tilt, -1) * Materials.Gravity);
        // Sets the pins directly, since SetScrew would also wake boards that were saved asleep.
        foreach (var (socket, pin) in _pins)
            pin.Enabled = _fittings.Screws.Contains(socket);
        for (var i = 0; i < Boards.Length; i++)
            Boards[i].State = state.Boards[i];
    }

    /// <summary>The level as it hangs now, to be drawn.</summary>
    public Level Snapshot()
    {
        var now = new Level(Level.File) { Key = HasKey ? null : Level.Key };
        now.Bombs.AddRange(_fittings.Bombs);
        now.Boards.AddRange(Boards.Where(board => !board.IsGone).Select(board => board.Snapshot()));
        now.Sockets.AddRange(Level.Sockets.Select(socket =>
            new Socket(socket.Name, socket.At, !IsOpen(socket) ? socket.Kind : HasScrew(socket) ? SocketKind.Screw : SocketKind.Hole, socket.Line)));
        return now;
    }

    /// <summary>
    /// True at both ends of a journey: the old pin stays until the arrival and the new one stands
    /// from Put on. CanLift therefore rules out both.
    /// </summary>
    public bool HasScrew(Socket socket) => _pins[socket].Enabled;

    public bool CanLift(Socket socket) => HasScrew(socket) && IsOpen(socket) && !IsOnTheWay(socket);

    public bool IsFree(Socket socket) =>
        !HasScrew(socket) && IsOpen(socket) && !Array.Exists(Boards, board => board.Touches(socket.At, Measures.ProbeRadius + 0.01f));

    /// <summary>
    /// Only remembers the socket; the screw keeps holding its boards. A refused lift also forgets
    /// an earlier one.
    /// </summary>
    public bool Lift(Socket socket) => (_lifted = CanLift(socket) ? socket : null) is not null;

    public void Put(Socket socket)
    {
        // Needs a Lift that returned true. If the journey took 10 steps, a screw put at step 100
        // would leave its old socket at step 110.
        _fittings = _fittings with { Travel = (new Move(_lifted!, socket), _steps + TravelSteps) };
        SetScrew(socket, true);
    }

    public void Step()
    {
        // Counts before the early return, so that game time runs on at rest although no physics is
        // spent.
        _steps++;
        if (IsAtRest)
            return;

        StepsSpent++;
        foreach (var board in Boards)
        {
            board.HoldToTopSpeed();
            board.Upset();
        }
        _world.Step(StepSeconds);
        for (var i = 0; i < Boards.Length; i++)
        {
            if (Boards[i].IsAwake)
                Meet(i);
        }

        if (_fittings.Travel is var (move, due) && due <= _steps)
        {
            _fittings = _fittings with { Travel = null };
            SetScrew(move.From, false);
        }

        // Fuses are equally long and are added in order, so the first is the earliest. One goes
        // off per step: two due at step 200 go off at 200 and 201.
        if (_fittings.Blasts is [var blast, ..] && blast.Due <= _steps)
        {
            _fittings = _fittings with { Blasts = _fittings.Blasts.RemoveAt(0) };
            Unscrew(Boards[blast.Board]);
        }
    }

    private bool IsOnTheWay(Socket socket) => _fittings.Travel is var (move, _) && (move.From == socket || move.To == socket);

    private bool IsOpen(Socket socket) => socket.Kind != SocketKind.LockedHole && (!socket.NeedsKey || HasKey);

    private void Meet(int index)
    {
        var board = Boards[index];
        if (board.IsLively)
            _lastStir = _steps;
        if (!HasKey && Level.Key is { } key && board.Touches(key.At, Measures.ItemRadius))
            _fittings = _fittings with { HasKey = true };
        // The loop walks the list it began with, as Remove builds a new one. The blast keeps the
        // board's index, which stays valid after a Restore.
        foreach (var bomb in _fittings.Bombs)
        {
            if (board.Touches(bomb.At, Measures.ItemRadius))
                _fittings = _fittings with { Bombs = _fittings.Bombs.Remove(bomb), Blasts = _fittings.Blasts.Add((index, _steps + FuseSteps)) };
        }

        if (board.CentreOfMass.Y < Floor)
            board.Remove();
    }

    private void Unscrew(SandboxBoard board)
    {
        var side = BombDo.Probe;
        // With radius 0, Touches only asks whether a point is inside. The board must cover a point
        // on either side of the screw, as the screw's own place may lie in an open bore.
        foreach (var socket in _fittings.Screws.Where(socket => !IsOnTheWay(socket) && board.Touches(socket.At + side, 0) && board.Touches(socket.At - side, 0)))
            SetScrew(socket, false);
    }

    private void SetScrew(Socket socket, bool present)
    {
        _fittings = _fittings with { Screws = present ? _fittings.Screws.Add(socket) : _fittings.Screws.Remove(socket) };
        (_pins[socket].Enabled, _lastStir) = (present, _steps);
        // Without this, sleeping boards would leave the sandbox at rest, and Step would not
        // simulate the change.
        foreach (var board in Boards.Where(board => board.Touches(socket.At, Measures.HeadRadius)))
            board.Wake();
    }
}
