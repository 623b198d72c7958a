/*
 * Turns the rings of the rings mini-game with the pointer and checks which are left, how far they
 * have turned and how they leave. TurnRing makes a whole drag, while WayRound only yields the
 * screen points of one, for tests that need to hold the button, choose the frame length or never
 * let go. The order of moves matters: a ring that still holds another bounces back, so C must go
 * before B, and B before A.
 */
namespace Kestovan.Tests;

/// <summary>In the first stage A holds B and B holds C, whose gap meets B's clasp after a turn of 100 degrees.</summary>
public sealed class RingsGameTests
{
    [GameFact]
    public void ARingLeavesOnlyWhenItsGapClearsTheClaspAndTheHandHasLetGo()
    {
        using var game = TestGame.Start();
        game.EnterRingsStage(0);
        var ring = game.Ring("C").Node;
        var chick = ring.Get<SkeletonRenderer>("Chick");
        var start = ring.Rotation;
        Assert.Equal(0, Planar.TurnBetween(0, chick.Node.WorldRotation), 0.1f);
        // C needs about 100 degrees to line up, so 68 leaves it locked. The 10 degrees added below
        // bring it to 78, where it is just clear.
        game.TurnRing("C", 68);
        Assert.Equal(start + 68, ring.Rotation, 0.1f);
        Assert.Equal(68, Planar.TurnBetween(0, chick.Node.WorldRotation), 0.1f);
        Assert.Equal("ABC", game.RingsLeft());

        // The tip of the band has only just come out of the clasp.
        var way = game.WayRound("C", 10);
        // Press and move without a release: the ring must stay for the whole second although
        // nothing holds it any more.
        game.Queue(InputKind.Press, way[0]);
        game.Queue(InputKind.Move, way[^1]);
        game.Run(1);
        Assert.Equal("ABC", game.RingsLeft());

        var place = ring.WorldPosition;
        game.Queue(InputKind.Release, way[^1]);
        game.Run(0.4f);
        // The ring stops counting as left before its node is destroyed, and its chick only smiles
        // a moment later.
        Assert.Equal(("AB", "idle"), (game.RingsLeft(), chick.Animation));
        game.RunUntil(() => chick.Animation == "smile", 0.5f);
        // The ring moves 6 units straight away from the origin, so one that stood at distance 2
        // ends at 8.
        Assert.Equal(place.Length() + 6, ring.WorldPosition.Length(), 0.01f);
        game.RunUntil(() => !ring.IsAlive, 1);
        Assert.Equal("AB", game.RingsLeft());
    }

    /// <summary>
    /// Step size and frame rate set the speed together: 0.1 degrees at 60 frames is 6 degrees a
    /// second, 50 at 60 is 3000. Large steps could jump over a contact and small ones could creep
    /// through it.
    /// </summary>
    [GameTheory]
    [InlineData(0.1f, 60)]
    [InlineData(3, 60)]
    [InlineData(50, 60)]
    [InlineData(50, 20)]
    [InlineData(0.3f, 240)]
    [InlineData(20, 240)]
    public void ARingThatHoldsAnotherBouncesBackHoweverItIsDragged(float degreesPerFrame, int framesPerSecond)
    {
        using var game = TestGame.Start();
        game.EnterRingsStage(0);
        var holder = game.Ring("A");
        var start = holder.Node.Rotation;
        foreach (var degrees in (float[])[150, -150])
        {
            var way = game.WayRound("A", degrees, degreesPerFrame);
            foreach (var (i, point) in way.Index())
            {
                var kind = i == 0 ? InputKind.Press : i == way.Length - 1 ? InputKind.Release : InputKind.Move;
                // One event is queued for each frame, so the pointer moves exactly one step of the
                // path per frame of the chosen length.
                game.Host.Runtime.Input.Enqueue(new InputEvent(kind, point, 0));
                game.Step(1f / framesPerSecond);
            }

            game.Run(0.5f);
            // The second direction starts from wherever the first bounce ended, so the 5 degrees
            // are an allowance for both together.
            Assert.Equal(start, holder.Node.Rotation, 5f);
            Assert.Equal("ABC", game.RingsLeft());
        }

        AssertTheStageCanBeWon(game);
    }

    [GameTheory]
    [InlineData(3)]
    [InlineData(60)]
    public void AnEmptyClaspBouncesOffANeighbourSoTheRingMustGoTheOtherWayRound(float degreesPerFrame)
    {
        using var game = TestGame.Start();
        game.EnterRingsStage(0);
        game.TurnRing("C", 100);
        var start = game.Ring("B").Node.Rotation;
        // Turning by -254 would reach the same place as +106, since they differ by 360. The
        // collision must stop it within the first 60 degrees.
        game.TurnRing("B", -254, degreesPerFrame);
        Assert.InRange(start - game.Ring("B").Node.Rotation, 0, 60);
        Assert.Equal("AB", game.RingsLeft());

        // The turn is counted from where B was stopped: halted 40 degrees back, it needs 146. With
        // B gone A holds nothing, so it leaves too and no ring is left.
        game.TurnRing("B", start + 106 - game.Ring("B").Node.Rotation);
        Assert.Equal("", game.RingsLeft());
    }

    [GameFact]
    public void ARingThatIsBumpedBeforeItsFirstDragStillTurns()
    {
        using var game = TestGame.Start();
        game.EnterRingsStage(0);
        Events.Send(RingsGameEvent.LockConliderEvent, game.Ring("C").Node.Id);
        game.Run(0.5f);
        AssertTheStageCanBeWon(game);
    }

    [GameFact]
    public void AStageThatEndsInTheMiddleOfADragDoesNotHoldUpTheNext()
    {
        using var game = TestGame.Start();
        game.EnterRingsStage(0);
        // The press is never released, so the static flag stays set until entering the next stage
        // clears it.
        game.Queue(InputKind.Press, game.WayRound("C", 10)[0]);
        Assert.True(RingsDo.UserIsOp);
        game.EnterRingsStage(0);
        Assert.False(RingsDo.UserIsOp);
    }

    [GameFact]
    public void RingsThatLeaveTogetherWinOnceAndOneAtTheOriginSlidesUp()
    {
        using var game = TestGame.Start();
        game.EnterRingsStage(0);
        var wins = 0;
        Events.Add(RingsGameEvent.RingsGameSuccessEvent, () => { wins++; });
        // The rings are moved apart so that none holds another, which lets a single tap send all
        // three off in the same moment.
        var middle = game.Ring("C").Node.At(0, 0);
        game.Ring("A").Node.At(0, -9);
        game.Ring("B").Node.At(9, 0);
        game.Run(0.1f);

        game.TapWorld(Vector2.Zero);
        game.Run(0.9f);
        // At the origin there is no outward direction to follow, so C must go straight up by the
        // usual 6 units.
        Assert.Equal(0, Vector2.Distance(new Vector2(0, 6), middle.WorldPosition), 0.01f);
        game.Run(2);
        Assert.Equal(1, wins);
    }

    [GameFact]
    public void AStageBeyondTheLastIsEmptyButStillEndsTheWait()
    {
        using var game = TestGame.Start();
        // Part of the check is that this call comes back at all, although stage 2 has no level to
        // show.
        game.EnterRingsStage(2);
        Assert.Null(game.FindNode("GameLevel2"));
    }

    private static void AssertTheStageCanBeWon(TestGame game)
    {
        game.SolveRingsStage();
        game.WaitForWindow(nameof(PopUpdateLevelAnimateUI), 3);
    }
}
