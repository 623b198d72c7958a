namespace Kestovan.Engine;

/// <summary>Finds the trigger contacts that begin and end, and tells the behaviours of these and of collisions after the step.</summary>
internal sealed class ContactReports
{
    private readonly List<Report> _reports = [];
    private readonly List<ColliderProxy> _triggers = [];

    private enum Kind
    {
        Enter,
        Exit,
        Collision,
    }

    public void AddCollision(Collider a, Collider b) => _reports.Add(new Report(Kind.Collision, a, b));

    public void EndContactsOf(ColliderProxy proxy)
    {
        while (proxy.Touching.Count > 0)
            End(proxy, proxy.Touching[^1]);
    }

    /// <summary>Looks only at colliders that have changed, so a scene at rest costs nothing.</summary>
    public void CheckTriggers(List<ColliderProxy> proxies)
    {
        _triggers.Clear();
        foreach (var proxy in proxies)
        {
            if (proxy.IsTrigger)
                _triggers.Add(proxy);
        }

        foreach (var proxy in proxies)
        {
            if (!proxy.HasChanged)
                continue;
            proxy.HasChanged = false;

            for (var i = proxy.Touching.Count - 1; i >= 0; i--)
            {
                if (!MayTouch(proxy, proxy.Touching[i]) || !proxy.Overlaps(proxy.Touching[i]))
                    End(proxy, proxy.Touching[i]);
            }

            // A solid can only touch the triggers, which are looked at in the same order.
            foreach (var other in proxy.IsTrigger ? proxies : _triggers)
            {
                if (MayTouch(proxy, other) && !proxy.Touching.Contains(other) && !AreKin(proxy, other) && proxy.Overlaps(other))
                    Begin(proxy, other);
            }
        }
    }

    public void Deliver()
    {
        for (var i = 0; i < _reports.Count; i++)
        {
            var (kind, a, b) = _reports[i];
            Tell(kind, a, b);
            Tell(kind, b, a);
        }

        _reports.Clear();
    }

    private static bool MayTouch(ColliderProxy a, ColliderProxy b) =>
        (a.IsTrigger || b.IsTrigger) && (a.LayerMask & b.LayerBit) != 0 && a.Bounds.Overlaps(b.Bounds);

    private static bool AreKin(ColliderProxy first, ColliderProxy second)
    {
        var (a, b) = (first.Collider.Node, second.Collider.Node);
        return a.IsWithin(b) || b.IsWithin(a) || (a.FindAbove<Body>() is { } body && body == b.FindAbove<Body>());
    }

    private static void Tell(Kind kind, Collider listener, Collider other)
    {
        var behaviours = listener.Node.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            // A switched-off node still hears its exits, or a count of what it overlaps would be wrong when it comes back.
            if (!behaviours[i].IsAlive || (kind != Kind.Exit && !behaviours[i].IsRunning))
                continue;
            Log.Guard((Behaviour: behaviours[i], Other: other), kind switch
            {
                Kind.Enter => static contact => contact.Behaviour.OnTriggerEnter(contact.Other),
                Kind.Exit => static contact => contact.Behaviour.OnTriggerExit(contact.Other),
                _ => static contact => contact.Behaviour.OnCollision(contact.Other),
            });
        }
    }

    private void Begin(ColliderProxy a, ColliderProxy b)
    {
        a.Touching.Add(b);
        b.Touching.Add(a);
        _reports.Add(new Report(Kind.Enter, a.Collider, b.Collider));
    }

    private void End(ColliderProxy a, ColliderProxy b)
    {
        a.Touching.Remove(b);
        b.Touching.Remove(a);
        _reports.Add(new Report(Kind.Exit, a.Collider, b.Collider));
    }

    private readonly record struct Report(Kind Kind, Collider A, Collider B);
}
