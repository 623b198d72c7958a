namespace Kestovan.Framework;

/// <summary>
/// The code behind a piece of the interface: a <see cref="Window"/> or a <see cref="Widget"/> within one. When it is created,
/// <see cref="ScriptGenerator"/>, <see cref="BindMemberProperty"/>, <see cref="RegisterEvent"/> and <see cref="OnCreate"/> run in
/// this order, then <see cref="OnRefresh"/>. Its listeners, routines and widgets end with it.
/// </summary>
public abstract class View : ILifetime
{
    private readonly List<(int Id, Delegate Listener)> _listeners = [];
    private readonly List<Widget> _widgets = [];

    public Node Node { get; private set; } = null!;

    public bool IsAlive { get; private set; }

    /// <summary>Creates a widget on a node of this view.</summary>
    public T CreateWidget<T>(Node node) where T : Widget, new() => AttachWidget(new T(), node);

    /// <summary>Gives a widget that was made beforehand its node, and creates it.</summary>
    public T AttachWidget<T>(T widget, Node node) where T : Widget
    {
        widget.Parent = this;
        _widgets.Add(widget);
        widget.Create(node);
        return widget;
    }

    /// <summary>Creates a widget on a new copy of a node.</summary>
    public T CreateWidget<T>(Node template, Node parent) where T : Widget, new()
    {
        var node = Stage.Copy(template, parent);
        node.Active = true;
        return CreateWidget<T>(node);
    }

    internal void Create(Node node)
    {
        (Node, IsAlive) = (node, true);
        foreach (var hook in (ReadOnlySpan<Action>)[ScriptGenerator, BindMemberProperty, RegisterEvent, OnCreate, OnRefresh])
        {
            if (IsAlive)
                hook();
        }
    }

    internal void Refresh() => OnRefresh();

    internal void Update()
    {
        if (!IsAlive || !Node.Active)
            return;
        _widgets.RemoveAll(static widget => !widget.IsAlive);
        for (var i = 0; i < _widgets.Count; i++)
            _widgets[i].Update();
        OnUpdate();
    }

    internal void End()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        _listeners.ForEach(entry => Events.Remove(entry.Id, entry.Listener));
        _widgets.ForEach(widget => widget.End());
        Log.Guard(OnDestroy);
        Node.Destroy();
    }

    /// <summary>Binds the child nodes and buttons.</summary>
    protected virtual void ScriptGenerator() { }

    protected virtual void BindMemberProperty() { }

    protected virtual void RegisterEvent() { }

    protected virtual void OnCreate() { }

    /// <summary>Runs after creation, and whenever an open window is opened again.</summary>
    protected virtual void OnRefresh() { }

    protected virtual void OnUpdate() { }

    /// <summary>The listeners are already gone; the nodes still exist.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The behaviour of the descendant at a path, which must exist.</summary>
    protected T Child<T>(string path) where T : class => Node.Get<T>(path);

    /// <summary>Listens, with an <see cref="Action"/> of up to two arguments, until this view ends.</summary>
    protected void Listen(int id, Delegate listener)
    {
        _listeners.Add((id, listener));
        Events.Add(id, listener);
    }

    protected Wait NextFrame() => Wait.Frame().While(this);

    protected Wait Delay(float seconds) => Wait.Seconds(seconds).While(this);

    protected Wait RealDelay(float seconds) => Wait.RealSeconds(seconds).While(this);
}
