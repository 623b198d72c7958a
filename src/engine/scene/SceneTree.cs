/*
 * Holds the root nodes and puts off starting and burying until asked. A behaviour that begins to
 * run is enlisted: it joins the lists of the hooks it overrides, which skip it until
 * StartNewcomers has started it. A destroyed node is queued by Doom and stays in the tree until
 * BuryDead.
 */
namespace Kestovan.Engine;

/// <summary>The nodes of one game, and the calling of their behaviours' hooks.</summary>
public sealed class SceneTree
{
    private readonly Queue<Behaviour> _newcomers = new();
    private readonly Queue<Node> _doomed = new();
    private readonly HookList _fixedUpdates = new(FrameHooks.OnFixedUpdate, behaviour => behaviour.OnFixedUpdate());
    private readonly HookList _updates = new(FrameHooks.OnUpdate, behaviour => behaviour.OnUpdate());
    private readonly HookList _lateUpdates = new(FrameHooks.OnLateUpdate, behaviour => behaviour.OnLateUpdate());

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    internal Camera? MainCamera { get; set; }

    internal void Enlist(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            _newcomers.Enqueue(behaviour);
        _fixedUpdates.Offer(behaviour);
        _updates.Offer(behaviour);
        _lateUpdates.Offer(behaviour);
    }

    internal void Doom(Node node) => _doomed.Enqueue(node);

    internal void StartNewcomers()
    {
        // Newcomers enlisted by an OnStart are started in this same pass. One that has stopped
        // meanwhile is dropped, and enlisted anew when it runs again.
        while (_newcomers.TryDequeue(out var behaviour))
        {
            if (behaviour is { IsRunning: true, IsAlive: true, HasStarted: false })
                behaviour.Start();
        }
    }

    internal void FixedUpdate() => _fixedUpdates.Run();

    internal void Update() => _updates.Run();

    internal void LateUpdate() => _lateUpdates.Run();

    internal void BuryDead()
    {
        while (_doomed.TryDequeue(out var node))
            node.Bury();
    }

    internal void DestroyAll(Predicate<Node>? which = null)
    {
        // FindAll returns a new list, and Destroy only marks and queues, so the chosen roots are
        // all dead before BuryDead runs their last hooks.
        foreach (var root in RootList.FindAll(which ?? (_ => true)))
            root.Destroy();
        BuryDead();
    }
}
