/*
 * Keeps the registered behaviour singletons in one full list, a queue of those awaiting Start, and
 * a list for each kind of tick. BehaviourSingleton registers an instance after its Awake, and the
 * attributes on its class decide which tick lists it joins. OnUpdate empties the start queue
 * before it runs the updates; the other hooks just pass over their list.
 */
namespace GameLogic;

/// <summary>Starts the behaviour singletons and ticks each as the attributes on its class ask.</summary>
public sealed class BehaviourSingleSystem : BaseLogicSys<BehaviourSingleSystem>
{
    private readonly List<BaseBehaviourSingleton> _listInst = [];
    private readonly List<BaseBehaviourSingleton> _listStart = [];
    private readonly List<BaseBehaviourSingleton> _listUpdate = [];
    private readonly List<BaseBehaviourSingleton> _listLateUpdate = [];
    private readonly List<BaseBehaviourSingleton> _listFixedUpdate = [];

    public void RegSingleton(BaseBehaviourSingleton inst)
    {
        var type = inst.GetType();
        Log.Assert(!_listInst.Contains(inst), $"{type.Name} is already registered.");
        _listInst.Add(inst);
        _listStart.Add(inst);
        // Overriding Update is not enough: without the attribute the class is left out of this
        // list. An attribute on a base class counts too, because of inherit.
        if (type.IsDefined(typeof(UpdateAttribute), inherit: true))
            _listUpdate.Add(inst);
        if (type.IsDefined(typeof(LateUpdateAttribute), inherit: true))
            _listLateUpdate.Add(inst);
        if (type.IsDefined(typeof(FixedUpdateAttribute), inherit: true))
            _listFixedUpdate.Add(inst);
    }

    public void UnRegSingleton(BaseBehaviourSingleton? inst)
    {
        if (inst is null)
        {
            Log.Error("BaseBehaviourSingleton Is Null");
            return;
        }

        Log.Assert(_listInst.Contains(inst), $"{inst.GetType().Name} is not registered.");
        // The start queue is included, so a singleton that is unregistered before the next
        // OnUpdate gets Destroy without ever getting Start.
        foreach (var list in new[] { _listInst, _listStart, _listUpdate, _listLateUpdate, _listFixedUpdate })
            list.Remove(inst);
        inst.Destroy();
    }

    public override void OnUpdate()
    {
        // A singleton that another one's Start creates is started too, before its first Update.
        while (_listStart is [var inst, ..])
        {
            // Taken out before Start runs, so a Start that throws is not tried again in the next
            // frame.
            _listStart.RemoveAt(0);
            Log.Assert(!inst.IsStart, $"{inst.GetType().Name} has already started.");
            inst.IsStart = true;
            inst.Start();
        }

        // With three items, one that is added by an Update becomes the fourth and waits for the
        // next frame, where the loop above starts it first.
        _listUpdate.Each(inst => inst.Update());
    }

    public override void OnLateUpdate() => _listLateUpdate.Each(inst => inst.LateUpdate());

    public override void OnFixedUpdate() => _listFixedUpdate.Each(inst => inst.FixedUpdate());

    public override void OnDestroy() => _listInst.Each(inst => inst.Destroy());

    public override void OnDrawGizmos() => _listInst.Each(inst => inst.OnDrawGizmos());

    public override void OnApplicationPause(bool pause) => _listInst.Each(pause ? inst => inst.OnPause() : inst => inst.OnResume());
}
