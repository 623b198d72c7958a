/*
 * Carries the scene into the solver and back. Bodies and collider proxies are only listed when
 * they are added; Step then drops those that have ended, brings the rest up to date, advances the
 * solver and delivers the contact reports last. CollidersAt asks the proxies themselves, so it
 * needs no solver. UseRules throws the solver away, and the next Step makes a new one.
 */
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Kestovan.Engine;

/// <summary>The physics of one game. What the game changes in a frame is taken over all at once, before the next step.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Body> _bodies = [];
    private readonly List<ColliderProxy> _proxies = [];
    private readonly ContactReports _reports = new();
    private LayerTable _layers = new(null);
    /// <summary>
    /// Null until the first Step, and again from UseRules until the next one.
    /// </summary>
    private Solver.World? _world;

    // The top speed of bodies keeps them from tunnelling, without the allocations of continuous collision.
    static PhysicsWorld() => nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;

    /// <summary>Also starts the solver afresh, so that how a scene plays never depends on what was played before it.</summary>
    public void UseRules(string[][]? meetings)
    {
        _layers = new LayerTable(meetings);
        _proxies.ForEach(proxy => proxy.RemoveSolid());
        _bodies.ForEach(body => body.Leave());
        _world = null;
    }

    public void Add(Body body)
    {
        // A body added again while still listed must not get a second entry, or each step would
        // handle it twice.
        if (!_bodies.Contains(body))
            _bodies.Add(body);
    }

    public ColliderProxy Add(Collider collider)
    {
        _proxies.Add(new ColliderProxy(collider));
        return _proxies[^1];
    }

    public void Step(float seconds)
    {
        DropLeavers();
        _world ??= NewWorld();
        foreach (var body in _bodies)
        {
            // Must leave Rigid set, which is read right after it. The contacts that Upset looks at
            // are still those of the previous step.
            body.BeforeStep(_world);
            Tipping.Upset(body.Rigid!);
        }
        foreach (var proxy in _proxies)
        {
            CatchUp(proxy);
            proxy.UpdateSolid(_world);
        }

        _world.Step(seconds);
        foreach (var body in _bodies)
            body.AfterStep();
        foreach (var proxy in _proxies)
        {
            if (proxy.Body is not null)
                proxy.Follow();
        }

        _reports.CheckTriggers(_proxies);
        _reports.Deliver();
    }

    public void Interpolate(float share)
    {
        foreach (var body in _bodies)
            body.Interpolate(share);
    }

    public List<Collider> CollidersAt(Vector2 point)
    {
        var hits = new List<Collider>();
        foreach (var proxy in _proxies)
        {
            // A retired proxy stays listed until the next step drops it, so it is passed over
            // here.
            if (proxy.IsRetired || !proxy.Collider.IsAlive)
                continue;
            CatchUp(proxy);
            if (proxy.Contains(point))
                hits.Add(proxy.Collider);
        }

        return hits;
    }

    private void CatchUp(ColliderProxy proxy)
    {
        proxy.SetUp(_layers);
        proxy.Follow();
    }

    private void DropLeavers()
    {
        foreach (var proxy in _proxies)
        {
            if (!proxy.IsRetired)
                continue;
            proxy.RemoveSolid();
            _reports.EndContactsOf(proxy);
        }

        foreach (var body in _bodies)
        {
            if (!body.IsRunning)
                body.Leave();
        }

        _proxies.RemoveAll(static proxy => proxy.IsRetired);
        _bodies.RemoveAll(static body => !body.IsRunning);
    }

    private Solver.World NewWorld()
    {
        var world = new Solver.World(new nkast.Aether.Physics2D.Common.Vector2(0, -Materials.Gravity));
        world.ContactManager.BeginContact += contact =>
        {
            // Both tags are colliders, because SolidShape sets them on each fixture it makes.
            // Returning true keeps the contact in force.
            _reports.AddCollision((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
            return true;
        };
        return world;
    }
}
