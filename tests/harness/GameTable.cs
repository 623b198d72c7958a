using Kestovan.Content;

namespace Kestovan.Harness;

/// <summary>The screw level that a test game is showing, played by taps on the screen.</summary>
public sealed class GameTable : IScrewTable
{
    private readonly TestGame _game;
    private readonly Action _step;
    private readonly Node _level;
    private readonly double _start = Clock.Elapsed;

    public GameTable(TestGame game)
        : this(game, () => game.Step())
    {
    }

    /// <summary>Plays in frames that the caller runs: <paramref name="step"/> runs one frame of the game.</summary>
    public GameTable(TestGame game, Action step)
    {
        (_game, _step) = (game, step);
        var dropZone = game.Node("Game/DropZone").Get<GameDropDetection>();
        _level = dropZone.CurLevel ?? throw new InvalidOperationException("No level is shown.");
        dropZone.Listen(CommonEventDefine.GameSuccessEvent, void () => IsWon = true);
    }

    public double Seconds => Clock.Elapsed - _start;

    public bool IsWon { get; private set; }

    public bool IsFree(Socket socket) => _level.IsAlive && _level["Holes"].Find(LevelTemplate.NodeName(socket))?.Find<GameHole>() is { IsFree: true };

    public bool Lift(Socket socket)
    {
        Tap(socket);
        return _level["Screws"].Children.Any(screw =>
            screw.Find<GameScrew>() is { _isSelect: true } && Vector2.Distance(screw.Position, socket.At) < 0.01f);
    }

    public void Put(Socket socket) => Tap(socket);

    public void Step() => _step();

    /// <summary>Presses in one frame and lets go in the next, as <see cref="TestGame.TapScreen"/> does.</summary>
    private void Tap(Socket socket)
    {
        var point = TestGame.ScreenPointOf(_level.ToWorld(socket.At));
        foreach (var kind in (ReadOnlySpan<InputKind>)[InputKind.Press, InputKind.Release])
        {
            _game.Host.Runtime.Input.Enqueue(new InputEvent(kind, point));
            _step();
        }
    }
}
