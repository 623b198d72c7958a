namespace Kestovan.Tests;

/// <summary>Gives each test an empty game.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>Made on first use, because a game belongs to the thread and the flow that made it.</summary>
    protected TestGame Game => field ??= TestGame.Bare();

    public void Dispose() => Game.Dispose();

    protected Node Add(Node node)
    {
        _ = Game;
        return Stage.Add(node);
    }
}
