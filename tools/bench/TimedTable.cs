/*
 * Drives the shown level through the same taps a player would make, so that WindowFrames can time
 * the frames. Every query reads the level's live nodes, and the win flag is set by the drop zone's
 * success event, so a level must already be shown when the table is made.
 */
using Kestovan.Content;

namespace Kestovan.Dev;

/// <summary>The screw level that is shown, played by taps through the input queue, in frames that the window times.</summary>
internal sealed class TimedTable : IScrewTable
{
    private readonly TestGame _game;
    private readonly WindowFrames _frames;
    private readonly Node _level;
    private readonly double _start = Clock.Elapsed;

    public TimedTable(TestGame game, WindowFrames frames)
    {
        (_game, _frames) = (game, frames);
        var dropZone = game.Node("Game/DropZone").Get<GameDropDetection>();
        _level = dropZone.CurLevel ?? throw new InvalidOperationException("No level is shown.");
        // Nothing sets the flag back, so each play of a level needs a table of its own.
        dropZone.Listen(CommonEventDefine.GameSuccessEvent, void () => IsWon = true);
    }

    public double Seconds => Clock.Elapsed - _start;

    public bool IsWon { get; private set; }

    /// <summary>
    /// A level that is gone, or a socket without a hole, counts as not free.
    /// </summary>
    public bool IsFree(Socket socket) => _level.IsAlive && _level["Holes"].Find(LevelTemplate.NodeName(socket))?.Find<GameHole>() is { IsFree: true };

    public bool Lift(Socket socket)
    {
        Tap(socket);
        // The tap lifted something only if a selected screw sits within 0.01 of the socket.
        return _level["Screws"].Children.Any(screw =>
            screw.Find<GameScrew>() is { _isSelect: true } && Vector2.Distance(screw.Position, socket.At) < 0.01f);
    }

    public void Put(Socket socket) => Tap(socket);

    public void Step() => _frames.Frame(TestGame.FrameSeconds);

    private void Tap(Socket socket) => _frames.TapScreen(TestGame.ScreenPointOf(_level.ToWorld(socket.At)));
}
