using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kestovan.Harness;

/// <summary>The desktop program as a process of its own, watched through its output and played with a real pointer.</summary>
public sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualDisplay? _display;

    /// <param name="display">Where it opens its window; without one it finds no display at all.</param>
    public RealGame(VirtualDisplay? display, string dataFolder, params string[] arguments)
        : this(display, new Dictionary<string, string?>(), [$"--Data:Folder={dataFolder}", .. arguments])
    {
    }

    /// <param name="display">Where it opens its window; without one it finds no display at all.</param>
    /// <param name="environment">
    /// Variables for this game alone, over those of the test process: set there, they would reach every game started after it.
    /// </param>
    /// <param name="arguments">All of its command line; without a data folder it takes the user's.</param>
    public RealGame(VirtualDisplay? display, IReadOnlyDictionary<string, string?> environment, params string[] arguments)
    {
        _display = display;
        var start = new ProcessStartInfo("dotnet", [Repository.DesktopProgram, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        Process = Process.Start(start)!;
        Process.OutputDataReceived += Record;
        Process.ErrorDataReceived += Record;
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    public ConcurrentQueue<string> Output { get; } = new();

    private VirtualDisplay Display => _display ?? throw new InvalidOperationException("It has no display.");

    private string Window => field ??= Display.Xdotool("search --sync --onlyvisible --name ^Kestovan$");

    /// <summary>The window's size as the display has it.</summary>
    public (int Width, int Height) WindowSize
    {
        get
        {
            var size = Display.Xdotool($"getwindowgeometry {Window}").Split("Geometry: ")[1].Split('x').Select(int.Parse).ToArray();
            return (size[0], size[1]);
        }
    }

    /// <summary>Where the window is on the display, and its size.</summary>
    public (int X, int Y, int Width, int Height) WindowArea
    {
        get
        {
            var geometry = Display.Xdotool($"getwindowgeometry {Window}");
            var position = geometry.Split("Position: ")[1].Split(' ')[0].Split(',').Select(int.Parse).ToArray();
            var (width, height) = WindowSize;
            return (position[0], position[1], width, height);
        }
    }

    /// <summary>Takes the window off the display and puts it back, so that the display has lost what it showed.</summary>
    public void Expose() => Display.Xdotool($"windowunmap --sync {Window} windowmap --sync {Window}");

    public bool HasOpened(string window) => Output.Any(line => line.EndsWith($"window opened: {window}", StringComparison.Ordinal));

    public void WaitForWindow(string window) => WaitUntil(() => HasOpened(window), $"{window} opens");

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (waited.Elapsed > Patience || Process.HasExited)
                throw new TimeoutException($"Waited in vain until {what}:\n{string.Join('\n', Output)}");
        }
    }

    /// <summary>Clicks until a window opens, since a window that is still coming in may not take a click yet.</summary>
    public void ClickUntilOpen(Vector2 point, string window) => WaitUntil(() =>
    {
        Click(point);
        return SpinWait.SpinUntil(() => HasOpened(window), 2000);
    }, $"{window} opens");

    /// <summary>Presses and releases the left button at a screen point with no time in between.</summary>
    public void Click(Vector2 point) => Display.Xdotool($"{MoveTo(point)} mousedown 1 mouseup 1");

    public void Drag(params IReadOnlyList<Vector2> points) =>
        Display.Xdotool($"{MoveTo(points[0])} mousedown 1 {string.Concat(points.Select(point => $"sleep 0.05 {MoveTo(point)} "))}sleep 0.2 mouseup 1");

    public void PressEscape() => Display.Xdotool($"windowfocus --sync {Window} key Escape");

    public void Resize(int width, int height) => Display.Xdotool($"windowmove {Window} 0 0 windowsize --sync {Window} {width} {height}");

    /// <summary>Asks the program to end, and returns its exit code.</summary>
    public int Quit()
    {
        Process.Start("kill", $"{Process.Id}").WaitForExit();
        return WaitForExit();
    }

    public int WaitForExit()
    {
        if (!Process.WaitForExit(Patience))
            throw new TimeoutException($"The program does not end:\n{string.Join('\n', Output)}");
        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    private string MoveTo(Vector2 point)
    {
        var (width, height) = WindowSize;
        var scale = MathF.Min(width / Screen.Width, height / Screen.Height);
        return $"mousemove --window {Window} {(int)(width / 2f + point.X * scale)} {(int)(height / 2f - point.Y * scale)}";
    }

    private void Record(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            Output.Enqueue(line.Data);
    }
}
