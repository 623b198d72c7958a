namespace Kestovan.Framework;

/// <summary>The open windows of one game, from back to front.</summary>
public sealed class WindowStack
{
    private const int OrdersPerWindow = 10;

    private readonly List<Window> _windows = [];
    private readonly List<Window> _updating = [];

    public WindowStack() => Stage.Add(Root);

    /// <summary>The parent of every window's node.</summary>
    public Node Root { get; } = new Node("Windows") { Persistent = true }.With(new Canvas(), new Box(Screen.Width, Screen.Height));

    /// <summary>Stands for the interface in a camera's overlays; the interface itself is always drawn last.</summary>
    public Camera Camera => field ??= Root.Add(new Camera { Enabled = false });

    public IReadOnlyList<Window> All => _windows;

    public Window Open(Type type, object?[] arguments)
    {
        if (Find(type) is { AllowsSeveral: false } open)
        {
            Raise(open, open.Node, arguments);
            open.Refresh();
            return open;
        }

        var window = (Window)Activator.CreateInstance(type)!;
        var node = window.IsBuiltIn ? GameHost.Current.Resources.NewFromBuiltIn(window.Template) : Assets.NewFromTemplate(window.Template);
        node.Name = type.Name;
        Raise(window, node, arguments);
        Stage.Add(node, Root);
        Log.Info($"window opened: {type.Name}");
        try
        {
            window.Create(node);
        }
        catch
        {
            // Half a window would cover the screen and answer nothing.
            Close(window);
            throw;
        }

        HideCovered();
        return window;
    }

    public Window? Find(Type type) => _windows.Find(window => window.GetType() == type);

    public void Close(Window window)
    {
        if (!_windows.Remove(window))
            return;
        window.End();
        HideCovered();
    }

    public void CloseAll()
    {
        foreach (var window in _windows.AsEnumerable().Reverse().ToList())
            Close(window);
    }

    internal void Update()
    {
        _updating.AddRange(_windows);
        foreach (var window in _updating)
            Log.Guard(window, static window => window.Update());
        _updating.Clear();
    }

    private void Raise(Window window, Node node, object?[] arguments)
    {
        _windows.Remove(window);
        var below = _windows.FindLastIndex(other => other.Layer <= window.Layer);
        window.Arguments = arguments;
        window.SortingOrder = Math.Max((int)window.Layer, below < 0 ? 0 : _windows[below].SortingOrder) + OrdersPerWindow;
        node.GetOrAdd<Canvas>().SortingOrder = window.SortingOrder;
        _windows.Insert(below + 1, window);
    }

    private void HideCovered()
    {
        var cover = _windows.FindLastIndex(window => window.IsFullScreen);
        foreach (var (index, window) in _windows.Index())
            window.Node.Active = index >= cover;
    }
}
