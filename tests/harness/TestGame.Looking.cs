namespace Kestovan.Harness;

public sealed partial class TestGame
{
    /// <summary>The names of the open windows, from back to front.</summary>
    public IReadOnlyList<string> OpenWindows => [.. Host.Windows.All.Select(window => window.GetType().Name)];

    public bool IsOpen(string window) => OpenWindows.Contains(window);

    /// <summary>The node at a path that starts with the name of an open window or of a root of the stage.</summary>
    public Node Node(string path) =>
        FindNode(path) ?? throw new KeyNotFoundException($"There is no \"{path}\". Open windows: {string.Join(", ", OpenWindows)}.");

    public Node? FindNode(string path)
    {
        var steps = path.Split('/', 2);
        var top = Host.Windows.Root.Children.Concat(Host.Runtime.Tree.Roots).FirstOrDefault(node => node.IsAlive && node.Name == steps[0]);
        return steps.Length == 1 ? top : top?.Find(steps[1]);
    }

    public bool IsShown(string path) => FindNode(path) is { IsShown: true, IsAlive: true };

    /// <summary>What a text says; it must be shown.</summary>
    public string Text(string path) => IsShown(path) ? Node(path).Get<Text>().Value : throw new InvalidOperationException($"\"{Node(path)}\" is hidden.");

    public void WaitForWindow(string window, float seconds = 30) => RunUntil(() => IsOpen(window), seconds, $"{window} opens");

    public void WaitForClose(string window, float seconds = 30) => RunUntil(() => !IsOpen(window), seconds, $"{window} closes");

    public void WaitForShown(string path, float seconds = 30) => RunUntil(() => IsShown(path), seconds, $"{path} is shown");
}
