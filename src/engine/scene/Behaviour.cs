namespace Kestovan.Engine;

/// <summary>
/// What a node does. The hooks run in this order: <see cref="OnAwake"/> once and <see cref="OnEnable"/> when the node is first
/// shown, parents before children; <see cref="OnStart"/> before its first frame; the per-frame hooks; then
/// <see cref="OnDisable"/> and <see cref="OnDestroy"/>. Members marked <see cref="SavedAttribute"/> are part of a template.
/// </summary>
public abstract class Behaviour : ILifetime
{
    private bool _awake;
    private bool _enabled = true;
    private List<Action>? _cleanUps;

    public Node Node { get; private set; } = null!;

    public bool IsAlive => Node.IsAlive;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is shown.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The per-frame lists that hold this behaviour at the moment.</summary>
    internal FrameHooks Listed { get; set; }

    /// <summary>Registers something to undo when this behaviour is destroyed.</summary>
    public void UntilDestroyed(Action cleanUp) => (_cleanUps ??= []).Add(cleanUp);

    internal void AttachTo(Node node)
    {
        Node = node;
        OnAttached();
        Refresh();
    }

    internal void Refresh()
    {
        if (!_awake && Node is { IsShown: true, IsAlive: true })
        {
            _awake = true;
            Log.Guard(this, static behaviour => behaviour.OnAwake());
        }

        SetRunning(_awake && _enabled && Node.IsShown);
    }

    internal void Start()
    {
        HasStarted = true;
        Log.Guard(this, static behaviour => behaviour.OnStart());
    }

    internal void End()
    {
        SetRunning(false);
        if (_awake)
            Log.Guard(this, static behaviour => behaviour.OnDestroy());
        _awake = false;
        _cleanUps?.ForEach(Log.Guard);
        _cleanUps = null;
    }

    private protected virtual void OnAttached() { }

    protected virtual void OnAwake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>A solid collider of this node has run into another; a shape of several pieces reports each of them.</summary>
    protected internal virtual void OnCollision(Collider other) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected Wait NextFrame() => Wait.Frame().While(this);

    protected Wait Delay(float seconds) => Wait.Seconds(seconds).While(this);

    protected Wait RealDelay(float seconds) => Wait.RealSeconds(seconds).While(this);

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;
        IsRunning = running;
        if (running)
        {
            Node.Tree!.Enlist(this);
            Log.Guard(this, static behaviour => behaviour.OnEnable());
        }
        else
        {
            Log.Guard(this, static behaviour => behaviour.OnDisable());
        }
    }
}
