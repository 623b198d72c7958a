/*
 * Covers two ways a bomb removes screws: one in the level, set off by a board that hits it, and
 * the prop a player aims with a tap. Both tests lay out a small fixture whose coordinates decide
 * which board or screw is reached.
 */
namespace Kestovan.Tests;

public sealed class BombTests
{
    [GameFact]
    public void ABoardThatSwingsOntoABombHasItsLastScrewBlownOut()
    {
        using var game = TestGame.Start();
        game.EnterFixture(6, """
            picture Fuse
            screw a=-3,0 b=3,0
            hole h=0,5.4
            bomb 3,-3.5
            bar red 1 a b
            """);
        // Both nodes are fetched beforehand, because the screw can no longer be looked up by name
        // once it is blown out.
        var (bomb, last) = (game.Level["Bomb1"], game.Screw("b"));
        // Freed at a, the bar turns about b at (3,0) and swings down towards the bomb at (3,-3.5).
        game.MoveLevelScrew("a", "h");
        game.RunUntil(() => bomb.Get<BombDo>().Haveboomed, 3);
        Assert.False(bomb["Animation"].Active);
        game.RunUntil(() => !last.IsAlive, 0.5f);
        game.WaitForWindow(nameof(GameSettleAccountUI), 5);
    }

    [GameFact]
    public void TheBombPropBlowsTheScrewsOutOfTheTopmostBoardUnderTheTapOnly()
    {
        using var game = TestGame.Start();
        LevelScreens.Saved.SetGuide(11);
        LevelScreens.Saved.SetBombsNum(1);
        game.EnterFixture(6, """
            picture Stack
            screw p=-2,0 q=2,0 r=0,3
            hole h=0,5.4
            bar blue 1 p q
            disc red 3 0,1.5 radius=2
            """);
        var bombs = LevelScreens.Saved.GetBombsNum();
        game.Tap("ScrewGameUI/m_btnBomb");
        // The point lies on both boards: on the bar along y=0, and 1.3 from the disc's centre,
        // inside its radius of 2. Of the screws, only r is within the disc.
        game.TapWorld(game.Level.ToWorld(new Vector2(0, 0.2f)));
        Assert.Equal(bombs - 1, LevelScreens.Saved.GetBombsNum());
        var screws = game.Level["Screws"];
        // The screw is still there right after the tap and goes within the following 0.3 seconds.
        Assert.NotNull(screws.Find("r"));
        game.Run(0.3f);
        Assert.Equal("p q", string.Join(' ', screws.Children.Select(screw => screw.Name)));
    }
}
