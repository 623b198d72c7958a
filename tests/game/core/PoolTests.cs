/*
 * Checks one node pool from its setup to its clearing: nodes put in come back oldest first, and a
 * copy is made once none are left.
 */
namespace Kestovan.Tests;

public sealed class PoolTests
{
    [GameFact]
    public void APoolHandsOutItsOldestNodeThenCopiesAndLeavesThemWhereTheyAre()
    {
        using var game = new TestGame();
        var pools = BufferPoolMgr.Instance;
        var (first, second) = (Stage.Add(new Node("Spark").At(1, 2)), Stage.Add(new Node("Second")));
        // With isCreateParent the nodes sit under a new Spark node in Effects, hence the path
        // Effects/Spark/Spark; the world position stays (1, 2) although Effects is at (5, 5).
        pools.Init("sparks", first, Stage.Add(new Node("Effects").At(5, 5)), isCreateParent: true);
        pools.PutToPools("sparks", first);
        pools.PutToPools("sparks", second);
        Assert.False(first.Active);

        Assert.Same(first, pools.GetToPools("sparks", true));
        Assert.Equal((true, "Effects/Spark/Spark", new Vector2(1, 2)), (first.Active, first.Path, first.WorldPosition));
        Assert.Same(second, pools.GetToPools("sparks", false));
        Assert.False(second.Active);
        var copy = pools.GetToPools("sparks", true);
        Assert.Equal((first.Path, true), (copy.Path, copy != first));

        pools.ClearPool();
        Assert.Throws<KeyNotFoundException>(() => pools.GetToPools("sparks", true));
        // Putting a node under a cleared key makes the key usable again, but this node stays shown
        // and is not the one handed out next.
        pools.PutToPools("sparks", copy);
        Assert.True(copy.IsShown);
        Assert.NotSame(copy, pools.GetToPools("sparks", true));
    }
}
