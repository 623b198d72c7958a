/*
 * Follows the two tutorial hands: the one on the first level that shows a move, and the one that
 * points at a screw for the screwdriver prop. Taps drive both, and the tests read the step, the
 * hand's place and whether the tutorial node still lives.
 */
namespace Kestovan.Tests;

public sealed class TutorialTests
{
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHandGoesFromTheScrewToItsHoleAndIsGoneOnceTheMoveIsMadeOrAnotherScrewIsTapped(bool followed)
    {
        using var game = TestGame.Start();
        game.EnterLevel(0);
        var (tutorial, hand) = (game.Level["Tutorial"].Get<GuidGame>(), game.Level["Tutorial/handnode"]);
        if (!followed)
        {
            // Tapping another screw hides the hand without advancing the step.
            game.TapSocket("sweet");
            Assert.Equal((0, false), (tutorial.guidstep, hand.Active));
            return;
        }

        game.TapSocket("stick");
        Assert.Equal(1, tutorial.guidstep);
        // The tolerance leaves room for a hand that is not exactly on the spot.
        Assert.Equal(game.Level["Tutorial/dropnode"].Position, hand.Position, new Tolerance(0.2f));
        game.Run(0.5f);
        game.TapSocket("h2");
        Assert.False(hand.Active);
        Assert.True(game.Level["Tutorial/textnode"].Active);
    }

    /// <summary>
    /// The saved guide decides: 1 arms the hand and becomes 5 after the move, while 11 stays as it
    /// is and no hand appears.
    /// </summary>
    [GameTheory]
    [InlineData(1, 5)]
    [InlineData(11, 11)]
    public void ThePropHandArmsAfterAMoveOnItsLevelAndPointsAtAScrewInThePropModeOnce(int guide, int guideAfter)
    {
        using var game = TestGame.Start();
        LevelScreens.Saved.SetGuide(guide);
        LevelScreens.Saved.SetScrewdriverNum(1);
        game.EnterLevel(4);
        var tutorial = game.Level["PropTutorial"];
        game.MoveLevelScrew("bubble", "h1");
        Assert.Equal(guideAfter, LevelScreens.Saved.GetGuide());

        game.Tap("ScrewGameUI/m_btnUnlock");
        var hand = tutorial["handnode"];
        if (guide != 1)
        {
            Assert.False(hand.Active);
            return;
        }

        var first = Stage.FindTagged(LevelTags.Screw)[0];
        Assert.True(hand.Active);
        Assert.Equal(first.WorldPosition + TutorialHand.Offset, hand.WorldPosition, new Tolerance(0.1f));

        var empty = game.Level.ToWorld(new Vector2(-4.6f, 0));
        // Makes sure that the tap below hits nothing, since even a tap on an empty place has to
        // end the tutorial.
        Assert.Empty(Physics.CollidersAt(empty));
        game.TapWorld(empty);
        Assert.False(tutorial.IsAlive);
    }
}

/// <summary>Compares points to within a distance.</summary>
internal sealed class Tolerance(float distance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= distance;

    /// <summary>
    /// Closeness is not transitive, so no hash of the position could agree for every pair that
    /// counts as equal; a constant does.
    /// </summary>
    public int GetHashCode(Vector2 obj) => 0;
}
