/*
 * Drops two boards hung on one screw and checks that their falling out together counts as a single
 * win.
 */
namespace Kestovan.Tests;

public sealed class WinTests
{
    [GameFact]
    public void TwoBoardsThatFallInTogetherWinTheLevelOnce()
    {
        using var game = TestGame.Start();
        game.EnterFixture(6, """
            picture Twins
            screw s=0,2
            hole h=0,5.4
            disc red 1 0,2 radius=1.2
            disc blue 2 0,2 radius=1.2
            """);
        var wins = 0;
        Events.Add(CommonEventDefine.GameSuccessEvent, () => { wins++; });
        game.MoveLevelScrew("s", "h");
        game.RunUntil(() => Fixtures.Boards.Count < 2, 5);
        // The run stops as soon as fewer than two boards are left, so finding none means both went
        // in the same step.
        Assert.Empty(Fixtures.Boards);
        // A further second gives a second win the time to show.
        game.Run(1);
        Assert.Equal(1, wins);
        Assert.Equal([nameof(ScrewGameUI), nameof(GameSettleAccountUI)], game.OpenWindows);
    }
}
