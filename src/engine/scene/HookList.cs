/*
 * Keeps the behaviours to call for one hook. Offer takes a behaviour only if its type overrides
 * the hook, and marks it in Listed so that it is not entered twice. Run calls those that have
 * started and drops those no longer running, clearing the mark so that Offer can take them again.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kestovan.Engine;

/// <summary>
/// FindOverrides looks methods up by these names, so they must match Behaviour's hooks.
/// </summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    OnFixedUpdate = 1,
    OnUpdate = 2,
    OnLateUpdate = 4,
}

/// <summary>The running behaviours that override one per-frame hook, so that the many that don't cost nothing.</summary>
internal sealed class HookList(FrameHooks hook, Action<Behaviour> call)
{
    private static readonly ConditionalWeakTable<Type, StrongBox<FrameHooks>> Overridden = [];

    private readonly List<Behaviour> _behaviours = [];

    public void Offer(Behaviour behaviour)
    {
        if ((behaviour.Listed & hook) != 0 || (Overridden.GetValue(behaviour.GetType(), FindOverrides).Value & hook) == 0)
            return;
        behaviour.Listed |= hook;
        _behaviours.Add(behaviour);
    }

    public void Run()
    {
        // Behaviours offered during the calls land beyond count and wait for the next run. With
        // three listed, one stopped and one added meanwhile, RemoveRange(2, 1) closes the gap
        // before the newcomer.
        var count = _behaviours.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var behaviour = _behaviours[i];
            if (!behaviour.IsRunning)
            {
                behaviour.Listed &= ~hook;
                continue;
            }

            _behaviours[kept++] = behaviour;
            if (behaviour.HasStarted && behaviour.IsAlive)
                Log.Guard(behaviour, call);
        }

        _behaviours.RemoveRange(kept, count - kept);
    }

    private static StrongBox<FrameHooks> FindOverrides(Type type) => new(Enum.GetValues<FrameHooks>()
        .Where(hook => type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Behaviour))
        .Aggregate((all, hook) => all | hook));
}
