/*
 * Lets the level time run out while a board is falling, and checks that the board hangs still
 * behind PopFailUI and falls on once a video has added time. The body's kind carries the freeze:
 * Static while stopped, Dynamic again afterwards.
 */
using static Kestovan.Tests.LevelScreens;

namespace Kestovan.Tests;

public sealed class BoardFreezeTests
{
    [GameFact]
    public void ABoardFallingAtTheTimeoutStopsInTheAirUntilTimeIsAdded()
    {
        using var game = TestGame.Start();
        game.EnterFixture(6, """
            picture Drop
            screw s=0,2
            hole h=0,5.4
            disc red 1 0,2 radius=1.5
            """);
        var board = Assert.Single(Fixtures.Boards);
        var start = board.WorldPosition;
        // The clock shows whole seconds cut down, so "0:00" is the last second before the timeout.
        while (game.Text(ClockText) != "0:00")
            game.Step(game.Text(ClockText) == "0:01" ? TestGame.FrameSeconds : 0.1f);
        // The move takes 0.7 seconds and begins in the last second, so the board comes loose just
        // before the timeout.
        game.MoveLevelScrew("s", "h");
        game.WaitForPopup(nameof(PopFailUI), 1);
        var place = board.WorldPosition;
        Assert.True(place.Y < start.Y - 0.2f, "The board is on its way down.");
        Assert.Equal(BodyKind.Static, board.Get<Body>().Kind);
        game.Run(1);
        // Positions are compared exactly, so even a slight drift during the second fails.
        Assert.Equal(place, board.WorldPosition);

        game.Tap("PopFailUI/Panel/m_btnAddScore");
        game.WatchVideo();
        game.WaitForClose(nameof(PopFailUI));
        Assert.Equal(BodyKind.Dynamic, board.Get<Body>().Kind);
        // The resumed board has to finish its fall and win the level.
        game.WaitForWindow(nameof(GameSettleAccountUI), 5);
    }
}
