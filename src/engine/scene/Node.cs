namespace Kestovan.Engine;

/// <summary>
/// An object of the scene: a named place in the hierarchy that carries behaviours. A new node is only data; its behaviours wake
/// when it joins the stage, through <see cref="Stage.Add"/> or a parent that is already there.
/// </summary>
public sealed partial class Node(string name) : ILifetime
{
    private static int _lastId;

    private readonly List<Node> _children = [];
    private readonly List<Behaviour> _behaviours = [];
    private bool _active = true;

    /// <summary>Unique, and never 0.</summary>
    public int Id { get; } = Interlocked.Increment(ref _lastId);

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The physics layer of the node's colliders.</summary>
    public string Layer { get; set; } = CollisionRules.DefaultLayer;

    /// <summary>A root that outlives scene loads.</summary>
    public bool Persistent { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>False from the call of <see cref="Destroy"/> on.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch; see also <see cref="IsShown"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            Refresh();
        }
    }

    /// <summary>On the stage, and active together with all of its ancestors.</summary>
    public bool IsShown => Tree is not null && _active && (Parent?.IsShown ?? true);

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal SceneTree? Tree { get; private set; }

    /// <summary>The descendant at a path such as "Panel/m_btnNext", which must exist.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"\"{Path}\" has no child \"{path}\".");

    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            node = node?._children.Find(child => child.Name == step);
        return node;
    }

    /// <summary>This node and its descendants, parents first.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>The part of <see cref="Subtree"/> that is switched on and not destroyed.</summary>
    public IEnumerable<Node> ActiveSubtree() => _active && IsAlive ? _children.SelectMany(child => child.ActiveSubtree()).Prepend(this) : [];

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The behaviour of a type, which must exist.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new KeyNotFoundException($"\"{Path}\" has no {typeof(T).Name}.");

    public T Get<T>(string path) where T : class => this[path].Get<T>();

    public T? Find<T>() where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T found)
                return found;
        }

        return null;
    }

    /// <summary>The behaviour of a type on this node or the nearest ancestor that has one.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    public T GetOrAdd<T>() where T : Behaviour, new() => Find<T>() ?? Add(new T());

    public T Add<T>(T behaviour) where T : Behaviour
    {
        _behaviours.Add(behaviour);
        behaviour.AttachTo(this);
        return behaviour;
    }

    /// <summary>Adds behaviours and returns the node, for building trees in one expression.</summary>
    public Node With(params IEnumerable<Behaviour> behaviours)
    {
        foreach (var behaviour in behaviours)
            Add(behaviour);
        return this;
    }

    /// <summary>Adds children and returns the node, for building trees in one expression.</summary>
    public Node With(params IEnumerable<Node> children)
    {
        foreach (var child in children.ToList())
            child.SetParent(this);
        return this;
    }

    /// <summary>Makes this node the last child of another, or a root when there is none.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"\"{Path}\" cannot become its own descendant.");

        var place = WorldPosition;
        Siblings?.Remove(this);
        Parent = parent;
        Join(parent is null ? Tree : parent.Tree);
        Siblings?.Add(this);
        if (keepWorldPosition)
            WorldPosition = place;
        if (parent is { IsAlive: false })
            Destroy();
        Refresh();
    }

    /// <summary>Makes this the last of its siblings, which is drawn over the others.</summary>
    public void BringToFront()
    {
        if (Siblings?.Remove(this) == true)
            Siblings.Add(this);
    }

    /// <summary>Ends the routines and tweens of this subtree now, and removes it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        MarkDead();
        Tree?.Doom(this);
    }

    public override string ToString() => Path;

    internal void EnterAsRoot(SceneTree tree)
    {
        Join(tree);
        SetParent(null);
    }

    internal void Bury()
    {
        foreach (var behaviour in Subtree().SelectMany(node => node._behaviours).ToList())
            behaviour.End();
        Siblings?.Remove(this);
        Parent = null;
        Join(null);
    }

    private List<Node>? Siblings => Parent?._children ?? Tree?.RootList;

    private void MarkDead()
    {
        IsAlive = false;
        foreach (var child in _children)
            child.MarkDead();
    }

    private void Join(SceneTree? tree)
    {
        if (Tree == tree)
            return;
        Tree = tree;
        foreach (var child in _children)
            child.Join(tree);
    }

    /// <summary>Walks by index, because a waking behaviour may add behaviours and children.</summary>
    private void Refresh()
    {
        for (var i = 0; i < _behaviours.Count; i++)
            _behaviours[i].Refresh();
        for (var i = 0; i < _children.Count; i++)
            _children[i].Refresh();
    }
}
