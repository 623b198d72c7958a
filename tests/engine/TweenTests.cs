/*
 * Checks how tweens move nodes over game time, alone and in sequences, and when their end
 * callbacks run. Each test starts its tweens, runs the game for set times and compares the nodes
 * with the values due at that moment. Pausing and restarting act on all tweens through Tweens,
 * while a kill names one node.
 */
namespace Kestovan.Tests;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void ASequencePlaysItsStepsInOrderEachFromWhereTheLastEnded()
    {
        var node = Add(new Node("Node"));
        var calls = 0;
        // The move fills the first second, then the relative move and the turn start together. At
        // 1.5 the node is at (10, 5) with one call made; the turn lasts until 3, when the end
        // makes the count 11.
        node.Sequence()
            .Then(node.TweenMove(new Vector2(10, 0), 1).Eased(Ease.Linear))
            .ThenCall(() => calls++)
            .Then(node.TweenMoveBy(new Vector2(0, 10), 1).Eased(Ease.Linear))
            .With(node.TweenTurnBy(720, 2).Eased(Ease.Linear))
            .OnDone(() => calls += 10);

        Game.Run(1.5f);
        Assert.True(Vector2.Distance(new Vector2(10, 5), node.Position) < 0.01f);
        Assert.Equal(1, calls);

        Game.Run(2);
        Assert.Equal((new Vector2(10, 10), 720f, 11), (node.Position, node.Rotation, calls));
    }

    [Fact]
    public void ALoopOfRelativeMovesDoesNotDriftAlsoAcrossAPauseAndARestart()
    {
        var node = Add(new Node("Node").At(5, 0));
        // A round takes 0.74 seconds, so after 20 the node is somewhere within one, and any error
        // per round would have added up.
        node.Sequence().Then(node.TweenMoveBy(Vector2.UnitX, 0.37f)).Then(node.TweenMoveBy(-Vector2.UnitX, 0.37f)).Forever();
        Game.Run(20);

        Tweens.PauseAll();
        var pausedAt = node.Position;
        Game.Run(1);
        Assert.Equal(pausedAt, node.Position);

        Tweens.RestartAll();
        // The restart puts the node back at once, before the game runs again.
        Assert.Equal(new Vector2(5, 0), node.Position);
        Game.Run(0.37f);
        Assert.Equal(6, node.Position.X, 0.01f);
    }

    [Fact]
    public void OnlyAKillThatCompletesRunsTheEnd()
    {
        var nodes = new[] { "killed", "completed", "destroyed" }.Select(name => Add(new Node(name))).ToList();
        var finished = new List<string>();
        nodes.ForEach(node => node.TweenScale(3, 1).OnDone(() => finished.Add(node.Name)));
        Game.Run(0.2f);

        // Stopped at 0.2 of its second, this node keeps the scale it had reached, well short of 3.
        Tweens.Kill(nodes[0]);
        // Completing jumps to the final scale of 3 and runs the callback, which neither a plain
        // kill nor destroying the node may do.
        Tweens.Kill(nodes[1], complete: true);
        nodes[2].Destroy();
        Game.Run(2);

        Assert.Equal(["completed"], finished);
        Assert.Equal(3, nodes[1].Scale.X);
        Assert.True(nodes[0].Scale.X < 2);
    }
}
