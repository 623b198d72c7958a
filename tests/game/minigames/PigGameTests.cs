/*
 * Plays the pig mini-game by tapping pigs by their square and checks their position, animation and
 * whether they are still active. The usual path is to enter a stage, tap, let a measured stretch
 * of game time pass and read the pig's node. UseHelp taps a help button and watches its video,
 * since the help is only given after that. Several tests end in AssertTheStageCanBeWon, which
 * plays the stage to its end and so exposes a herd that an undo or an interrupted move left in a
 * wrong state.
 */
namespace Kestovan.Tests;

/// <summary>In the first stage c1 and d4 are free, b1 stands right behind c1, and nothing else is in b1's way.</summary>
public sealed class PigGameTests
{
    [GameFact]
    public void ABlockedPigIsKnockedBackAStepAndCanJamTheHerd()
    {
        using var game = TestGame.Start();
        game.EnterPigStage(1);
        var pig = game.Pig("b2");
        var start = pig.Position;

        game.TapPig("b2");
        game.RunUntil(() => AnimationOf(pig) == "Knocked", 1);
        var impact = pig.Position;
        // The pig stays at the point of impact for at least 0.55 s; the step back of 0.24 and the
        // return to Idle must both be over 0.9 s after the impact.
        game.Run(0.55f);
        Assert.Equal(impact, pig.Position);
        game.Run(0.35f);
        Assert.Equal("Idle", AnimationOf(pig));
        Assert.Equal(impact.X - 0.24f, pig.Position.X, 0.001f);
        // This is the net way, with the step back already taken off, so the impact itself lay
        // between 3.19 and 3.49 from the start.
        Assert.InRange(pig.Position.X - start.X, 2.95f, 3.25f);

        string[] wheel = ["b2", "f3", "e4", "d3"];
        // Each pig is sent twice, so a gap opened by the first round would let one of them out in
        // the second.
        game.SendPigs([.. wheel, .. wheel]);
        Assert.All(wheel, square => Assert.True(game.Pig(square).Active));
    }

    [GameFact]
    public void ATapDuringARunStartsNothingButIsTheFirstToBeUndone()
    {
        using var game = TestGame.Start();
        game.EnterPigStage(0);
        var (runner, waiting) = (game.Pig("c1"), game.Pig("d4"));
        var starts = (runner.Position, waiting.Position);

        game.TapPig("c1");
        // This tap moves nothing but still enters the undo history. The first undo below therefore
        // uses it up and leaves c1 away, and only the second brings c1 back.
        game.TapPig("d4");
        game.Run(2);
        Assert.Equal((false, true), (runner.Active, waiting.Active));

        UseHelp(game, "m_btnRestore");
        Assert.False(runner.Active);
        UseHelp(game, "m_btnRestore");
        Assert.Equal("Back", AnimationOf(runner));

        // A tap on a pig that is still landing must not block the taps after it.
        game.TapPig("c1");
        game.Run(1);
        UseHelp(game, "m_btnRestore");
        Assert.Equal(starts, (runner.Position, waiting.Position));
        AssertTheStageCanBeWon(game);
    }

    /// <summary>
    /// The rows catch a pig in each kind of move: c1 runs free, b1 is knocked back by c1 (seen at
    /// two moments of the knock), and b1 flies off when the remove help was used first.
    /// </summary>
    [GameTheory]
    [InlineData("c1", false, 0.1f, "Running")]
    [InlineData("b1", false, 0.2f, "Knocked")]
    [InlineData("b1", false, 0.65f, "Knocked")]
    [InlineData("b1", true, 0.5f, "Flying")]
    public void AnUndoEndsWhatThePigIsDoingForGood(string square, bool removed, float secondsIn, string doing)
    {
        using var game = TestGame.Start();
        game.EnterPigStage(0);
        if (removed)
            UseHelp(game, "m_btnRemove");
        var pig = game.Pig(square);
        var start = pig.Position;
        game.TapPig(square);
        game.Run(secondsIn);

        // UseHelp is split up here so that a second can pass before the video is watched. The pig
        // must still be in the same move when the undo is granted, or the test would undo a
        // finished one.
        game.Tap("PigGameUI/m_btnRestore");
        game.Run(1);
        Assert.Equal(doing, AnimationOf(pig));
        game.WatchVideo();
        // Two seconds give any leftover of the interrupted move time to shift the pig or change
        // its animation before the exact comparison.
        game.Run(2);

        Assert.Equal((true, start, "Idle"), (pig.Active, pig.Position, AnimationOf(pig)));
        AssertTheStageCanBeWon(game);
    }

    [GameFact]
    public void TheRemoveHelpDimsTheMeadowAndFliesOffOnePigWhichStandsInTheWayUntilItHasGone()
    {
        using var game = TestGame.Start();
        game.EnterPigStage(0);
        var meadow = game.Node("PigGameBg_0/Background").Get<SpriteRenderer>();
        UseHelp(game, "m_btnRemove");
        // A second use before any tap does not add a second flight: c1 flies below, while b1 only
        // runs.
        UseHelp(game, "m_btnRemove");
        Assert.Equal(0.5f, meadow.Color.G, 0.01f);

        var (flier, runner) = (game.Pig("c1"), game.Pig("b1"));
        game.TapPig("c1");
        Assert.Equal(Color.White, meadow.Color);
        game.TapPig("b1");
        Assert.Equal(("Flying", "Running"), (AnimationOf(flier), AnimationOf(runner)));
        // The flying c1 still blocks b1 here. Once it has gone, the same tap on b1 gets through.
        game.RunUntil(() => AnimationOf(runner) == "Knocked", 1);
        game.Run(1.5f);
        Assert.Equal((false, true, "Idle"), (flier.Active, runner.Active, AnimationOf(runner)));

        game.SendPigs("b1");
        Assert.False(runner.Active);
    }

    [GameFact]
    public void TheLastPigsFlightWinsEvenUnderThePauseMenuWhichThenGoesAsItsContinueWould()
    {
        using var game = TestGame.Start();
        game.EnterPigStage(0);
        game.SendPigs("c1", "b1", "a2", "b3", "d4");
        UseHelp(game, "m_btnRemove");
        game.TapPig("d3");
        // A ten-second tween serves as a probe: it stands still under the pause menu and shows by
        // moving again that the pause was lifted.
        var moving = Stage.Add(new Node("Moving"));
        moving.TweenMoveBy(Vector2.One, 10);
        game.Tap("PigGameUI/m_goHead/m_btnRefresh");
        game.Run(1.2f);
        Assert.Equal([nameof(PigGameUI), nameof(GamePauseUI)], game.OpenWindows);
        var (recovered, place) = (0, moving.Position);
        // Registered while the menu is still open, so that the event sent when the win closes it
        // is counted.
        Events.Add(PigGameEvent.PigGameRecoverEvent, () => { recovered++; });
        game.Run(0.2f);
        Assert.Equal([nameof(PigGameUI), nameof(PopUpdateLevelAnimateUI)], game.OpenWindows);
        game.Run(0.5f);
        Assert.Equal(1, recovered);
        Assert.NotEqual(place, moving.Position);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARunningPigHaltsForThePauseMenuOrATimeoutAndThenRunsOn(bool timeout)
    {
        using var game = TestGame.Start();
        game.EnterPigStage(0);
        // The timeout case starts the run 0.3 s before the time of the last row is up, so the
        // countdown ends while the pig is under way. With a Time of 120 the tap comes at 119.7 s.
        game.Run(timeout ? CurrentLevel.Rows.Last().Time - 0.3f : 0);
        var pig = game.Pig("c1");
        game.TapPig("c1");
        if (!timeout)
            game.Tap("PigGameUI/m_goHead/m_btnRefresh");
        game.WaitForWindow(timeout ? nameof(PopFailUI) : nameof(GamePauseUI), 0.5f);

        var halted = pig.Position;
        game.Run(3);
        Assert.Equal((true, halted), (pig.Active, pig.Position));

        game.Tap(timeout ? "PopFailUI/Panel/m_btnAddScore" : "GamePauseUI/Panel/m_btnContinue");
        // No second tap is made: the halted run itself must carry the pig out.
        game.RunUntil(() => !pig.Active);
    }

    private static string AnimationOf(Node pig) => pig.Get<SkeletonRenderer>("SkeletonAnimation").Animation;

    private static void UseHelp(TestGame game, string button)
    {
        game.Tap("PigGameUI/" + button);
        game.WatchVideo();
    }

    private static void AssertTheStageCanBeWon(TestGame game)
    {
        // The solution is played from whatever state the test left, so a pig out of place or a
        // blocked tap shows up here as a missing win window.
        game.SolvePigStage();
        game.WaitForWindow(nameof(PopUpdateLevelAnimateUI), 1);
    }
}
