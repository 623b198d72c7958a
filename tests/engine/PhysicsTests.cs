/*
 * Checks the physics with boards and bars that hang on round screws through holes in their
 * outlines. A test builds the scene from the helpers below, lets it run or settle, takes away a
 * support by making a screw a trigger or destroying it, and then compares position and rotation
 * with where gravity must bring the body. Screws have no Body and so stay where they are put. The
 * bounds follow from the sizes in the helpers, so a changed radius or rim changes them too.
 */
namespace Kestovan.Tests;

public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// Serves both as a hole's place in the board and as a screw's place in the world, which agree
    /// while the board is at the origin.
    /// </summary>
    private static readonly Vector2 LeftHole = new(-2, 0);
    private static readonly Vector2 RightHole = new(2, 0);

    [Fact]
    public void ABoardHangsOnTwoScrewsSwingsOnOneAndFallsOnNone()
    {
        var (board, left, right) = (Add(Board()), Add(Screw(LeftHole)), Add(Screw(RightHole)));
        Game.Run(2);
        Assert.True(board.Get<Body>().IsAsleep);
        // A screw of radius 0.28 in a hole of 0.3 leaves a play of 0.02, which is as far as the
        // board may sink.
        Assert.InRange(board.Position.Length(), 0, 0.02f);
        // The board's middle hole lies here, so the query must respect holes; at (1, 0) there is
        // solid board.
        Assert.Empty(Physics.CollidersAt(Vector2.Zero));
        Assert.Equal(board, Assert.Single(Physics.CollidersAt(new Vector2(1, 0))).Node);

        // A trigger still touches but no longer holds, so the board must wake and swing on the
        // left screw.
        right.Get<Collider>().IsTrigger = true;
        Game.Run(0.5f);
        Game.RunUntil(() => board.Get<Body>().IsAsleep, seconds: 7);
        // The centre swings from the right of the left screw to right below it, a quarter turn
        // clockwise, hence about -90.
        Assert.InRange(board.Rotation, -95, -85);
        Assert.InRange(Vector2.Distance(board.ToWorld(LeftHole), LeftHole), 0, 0.03f);

        left.Destroy();
        Game.Run(1.5f);
        Assert.True(board.Position.Y < -8);
    }

    /// <summary>A bar held at its foot and its head, that loses one of the two screws. The lean is its centre's, right of the screws.</summary>
    [Theory]
    [InlineData(0.0f)]
    [InlineData(0.05f)]
    [InlineData(-0.05f)]
    public void AnUprightBarLeftOnTheScrewAtItsFootTopplesTowardsItsLeanAndHangs(float lean)
    {
        var (bar, foot, head) = UprightBar(lean);
        head.Get<Collider>().IsTrigger = true;
        Game.Run(2.5f);
        Assert.InRange(MathF.Abs(bar.Rotation), 60, 300);
        // With a lean of 0.05 the centre is right of the screws, so the bar falls to the right,
        // which is a negative rotation. Without a lean either side will do.
        if (lean != 0)
            Assert.Equal(-MathF.Sign(lean), MathF.Sign(bar.Rotation));

        Game.RunUntil(() => bar.Get<Body>().IsAsleep, seconds: 10);
        Assert.InRange(MathF.Abs(bar.Rotation), 175, 185);
        Assert.InRange(Vector2.Distance(bar.ToWorld(foot.Position), foot.Position), 0, 0.03f);
    }

    [Fact]
    public void ABarLeftOnTheScrewAtItsHeadHangsStill()
    {
        var (bar, foot, _) = UprightBar(0);
        // The centre already hangs below the head screw, so losing the foot must not set the bar
        // moving.
        foot.Get<Collider>().IsTrigger = true;
        Game.Run(3);
        Assert.True(bar.Get<Body>().IsAsleep);
        Assert.InRange(bar.Rotation, -0.5f, 0.5f);
    }

    [Theory]
    [InlineData(0.0f)]
    [InlineData(0.1f)]
    [InlineData(0.2f)]
    public void ABoardAtTopSpeedLandsOnScrewsInsteadOfPassingThrough(float extraHeight)
    {
        // The differing heights change where the board is, step by step, as it reaches the screws,
        // so that a lucky step can't hide a pass through them.
        var board = Add(Board().At(0, 20 + extraHeight));
        // At 1.2 from the middle the screws meet solid board, between the holes that end at 0.3
        // and begin at 1.7. The board then rests at 0.55 + 0.28 = 0.83.
        Add(Screw(new Vector2(-1.2f, 0)));
        Add(Screw(new Vector2(1.2f, 0)));
        Game.Run(5);
        Assert.InRange(board.Position.Y, 0.8f, 0.88f);
    }

    [Fact]
    public void OnlyLayersThatTheRulesPairMeet()
    {
        // Screws keep the default layer, so they hold the board in Held but not the one in Loose.
        // The two boards start in the same place and must not push each other either.
        Add(new Node("Rules").With(new CollisionRules { Meetings = [["Held", CollisionRules.DefaultLayer]] }));
        var (held, loose) = (Board(), Board());
        (held.Layer, loose.Layer) = ("Held", "Loose");
        Add(new Node("Level").With(held, loose, Screw(LeftHole), Screw(RightHole)));
        Game.Run(1);
        Assert.True(held.Position.Y > -0.1f);
        Assert.True(loose.Position.Y < -3);
    }

    [Fact]
    public void AStaticBoardStaysUntilItIsDynamicAgain()
    {
        var board = Add(Board());
        Game.Run(0.3f);
        board.Get<Body>().Kind = BodyKind.Static;
        // Lets the change of kind take effect before the resting place is noted.
        Game.Run(0.1f);
        var frozenAt = board.Position;
        Game.Run(1);
        Assert.Equal(frozenAt, board.Position);

        board.Get<Body>().Kind = BodyKind.Dynamic;
        Game.Run(1);
        Assert.True(board.Position.Y < frozenAt.Y - 3);
    }

    [Fact]
    public void ATriggerCountsCollidersHoweverTheyAreMovedSwitchedOffOrDestroyedButNotAnAlignedHole()
    {
        // The probe's radius of 0.2 fits inside the board's middle hole of 0.3, so an aligned
        // board counts as 0 and one moved by 0.5 counts as 1.
        var probe = Add(new Node("Probe").With(new CircleCollider { Radius = 0.2f, IsTrigger = true })).Add(new Counter());
        var board = Add(Board());
        board.Get<Body>().Kind = BodyKind.Static;
        // The screw sits in a holder so that it can also be moved through its parent. With the
        // holder at -3 and scaled by 2, the screw is at -3 + 2 * 3 = 3, out of reach; an offset of
        // -1.5 brings its collider back to -3 + 2 * 1.5 = 0.
        var holder = Add(new Node("Holder").With(Screw(new Vector2(0, 3))));
        var screw = holder.Children[0];
        (Action Change, int Expected)[] steps =
        [
            (() => { }, 0),
            (() => board.At(0.5f, 0), 1),
            (() => screw.At(0, 0), 2),
            (() => screw.Get<Collider>().IsTrigger = true, 2),
            (() => screw.Active = false, 1),
            (() => screw.Active = true, 2),
            (board.Destroy, 1),
            (() => screw.At(0, 3), 0),
            (() => holder.At(0, -3), 1),
            (() => holder.Scaled(2), 0),
            (() => screw.Get<Collider>().Offset = new Vector2(0, -1.5f), 1),
            (() => screw.SetParent(null), 0),
            (() => screw.SetParent(holder), 1),
        ];

        // The steps build on each other, so their order matters, and each gets a moment for its
        // enter or exit to arrive.
        foreach (var (change, expected) in steps)
        {
            change();
            Game.Run(0.1f);
            Assert.Equal(expected, probe.Inside);
        }
    }

    /// <summary>
    /// Builds the bar around x = 0 and shifts both holes and screws by -lean, which puts the centre
    /// right of the screws for a positive lean. It returns only once the bar sleeps, so tests start
    /// from rest.
    /// </summary>
    private (Node Bar, Node Foot, Node Head) UprightBar(float lean)
    {
        Vector2[] rim = [new(-0.55f, -0.55f), new(0.55f, -0.55f), new(0.55f, 5.35f), new(-0.55f, 5.35f)];
        var (foot, head) = (new Vector2(-lean, 0), new Vector2(-lean, 4.8f));
        var bar = Add(new Node("Bar").With(new PolygonCollider { Shape = new Outline(rim, [Hole(foot), Hole(head)]) }, new Body()));
        var screws = (Add(Screw(foot)), Add(Screw(head)));
        Game.Run(1);
        Assert.True(bar.Get<Body>().IsAsleep);
        return (bar, screws.Item1, screws.Item2);
    }

    private static Node Screw(Vector2 position) => new Node("Screw").At(position).With(new CircleCollider { Radius = 0.28f });

    private static Node Board()
    {
        Vector2[] rim = [new(-2.55f, -0.55f), new(2.55f, -0.55f), new(2.55f, 0.55f), new(-2.55f, 0.55f)];
        var shape = new Outline(rim, [Hole(LeftHole), Hole(Vector2.Zero), Hole(RightHole)]);
        return new Node("Board").With(new PolygonCollider { Shape = shape }, new Body());
    }

    /// <summary>
    /// Sixteen points 22.5 degrees apart go once round; the last is at 337.5, so the first isn't
    /// repeated.
    /// </summary>
    private static Vector2[] Hole(Vector2 centre) => [.. Enumerable.Range(0, 16).Select(i => centre + 0.3f * Planar.Direction(i * 22.5f))];

    /// <summary>
    /// Adds enters and takes off exits, so an event that is lost or sent twice throws off this
    /// count and those after it.
    /// </summary>
    private sealed class Counter : Behaviour
    {
        public int Inside { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Inside++;

        protected override void OnTriggerExit(Collider other) => Inside--;
    }
}
