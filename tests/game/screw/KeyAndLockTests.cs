namespace Kestovan.Tests;

public sealed class KeyAndLockTests
{
    /// <summary>The red disc falls past the key; the blue one hangs on the locked screw, beside a locked hole.</summary>
    private const string Padlocks = """
        picture Padlocks
        screw s=0,2
        keyscrew k=-3,4
        keyhole kh=3,4
        hole h=0,5.4
        key 0,-2
        disc red 1 0,2 radius=1.2
        disc blue 2 -3,4 radius=1
        """;

    private const string LockedHole = """
        picture Locked
        screw s=0,2
        lockedhole extra=2.5,5
        disc red 1 0,2 radius=1.2
        """;

    [GameFact]
    public void TheKeyOpensEveryPadlockAtOnceWhenABoardFallsOnIt()
    {
        using var game = TestGame.Start();
        game.EnterFixture(6, Padlocks);
        var (screw, hole, key) = (game.Screw("k").Get<GameScrew>(), game.Hole("kh").Get<GameHole>(), game.Level["Screws/Key"]);

        // A tap on the locked screw does not lift it, and puts down the one that was lifted.
        game.TapSocket("s");
        game.TapSocket("k");
        Assert.Equal((false, false), (screw._isSelect, game.Screw("s").Get<GameScrew>()._isSelect));

        game.MoveLevelScrew("s", "h");
        game.RunUntil(() => key.Get<GameKey>().HaveUse, 3);
        Assert.Equal((false, false), (screw.isLocked, hole.isLocked));
        game.Run(0.8f);
        Assert.Equal((false, false, false), (key.Active, screw.LockIcon!.Active, hole.LockIcon!.Active));

        // The screw that was locked now goes into the hole that was locked, and the blue disc falls.
        game.MoveLevelScrew("k", "kh");
        game.WaitForWindow(nameof(GameSettleAccountUI), 5);
    }

    [GameFact]
    public void TheScrewdriverOnALockedScrewDestroysTheKeySoTheHoleStaysLocked()
    {
        using var game = TestGame.Start();
        LevelScreens.Saved.SetGuide(11);
        LevelScreens.Saved.SetScrewdriverNum(1);
        game.EnterFixture(6, Padlocks);
        var hole = game.Hole("kh").Get<GameHole>();
        game.Tap("ScrewGameUI/m_btnUnlock");
        game.TapSocket("k");
        game.Step();
        Assert.Null(game.Level["Screws"].Find("k"));
        Assert.Null(game.Level["Screws"].Find("Key"));

        game.MoveLevelScrew("s", "h");
        game.Run(3);
        Assert.Equal((true, true), (hole.isLocked, hole.LockIcon!.Active));
    }

    [GameFact]
    public void ALockedHoleOpensForAVideoAndAnOrdinaryHoleTakesItsPlace()
    {
        using var game = TestGame.Start();
        game.EnterFixture(6, LockedHole);
        var locked = game.Hole("extra");
        var place = locked.WorldPosition;
        game.TapSocket("s");
        game.TapSocket("extra");
        game.WaitForPopup(nameof(PopNoticeHoleUI));
        game.Tap("PopNoticeHoleUI/Panel/m_btnCancel");
        game.WaitForClose(nameof(PopNoticeHoleUI));
        Assert.True(locked.IsAlive);

        game.TapSocket("extra");
        game.WaitForPopup(nameof(PopNoticeHoleUI));
        game.Tap("PopNoticeHoleUI/Panel/m_btnOpenHole");
        game.WatchVideo();
        game.WaitForClose(nameof(PopNoticeHoleUI));
        Assert.False(locked.IsAlive);
        var opened = Stage.FindTagged(LevelTags.Hole).Single(hole => Vector2.Distance(hole.WorldPosition, place) < 0.01f);
        Assert.Equal(GameHole.SkinName, opened.Get<SpriteRenderer>().Sprite);

        // The screw lifted before the popup is still lifted, and goes into the new hole.
        Assert.True(game.Screw("s").Get<GameScrew>()._isSelect);
        game.TapWorld(place);
        game.WaitForWindow(nameof(GameSettleAccountUI), 5);
    }
}
