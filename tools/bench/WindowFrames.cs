using System.Diagnostics;
using System.Runtime;
using Kestovan.Desktop;

namespace Kestovan.Dev;

/// <summary>
/// Runs the frames of a test game in the window, as the desktop loop does, and times the parts of each: the game's own work
/// (its update and its draw list), the whole frame on the screen, and the same list drawn once more with no game work.
/// </summary>
internal sealed class WindowFrames(TestGame game, NativeWindow window)
{
    private long _last = Stopwatch.GetTimestamp();

    public Samples Logic { get; private set; } = new();

    public Samples Whole { get; private set; } = new();

    public Samples DrawingOnly { get; private set; } = new();

    /// <summary>Whether frames are timed; those of warming up and waiting are not.</summary>
    public bool Timing { get; set; }

    public void StartTiming()
    {
        (Logic, Whole, DrawingOnly) = (new(), new(), new());
        Timing = true;
    }

    /// <summary>Runs one frame of the given length; without one, of the real time since the frame before.</summary>
    public void Frame(float? seconds = null)
    {
        var start = Stopwatch.GetTimestamp();
        var delta = seconds ?? (float)Stopwatch.GetElapsedTime(_last, start).TotalSeconds;
        _last = start;
        var runtime = game.Host.Runtime;
        game.Calendar.Now += TimeSpan.FromSeconds(delta);
        runtime.Drawer.Glyphs.PixelScale = window.Picture.Scale;
        runtime.Advance(delta);
        var list = runtime.Draw();
        var logicEnd = Stopwatch.GetTimestamp();
        Show(list);
        var end = Stopwatch.GetTimestamp();
        game.Log.ThrowIfUnexpected();
        if (!Timing)
            return;

        Logic.AddTicks(start, logicEnd);
        Whole.AddTicks(start, end);
        var again = Stopwatch.GetTimestamp();
        Show(list);
        DrawingOnly.AddTicks(again, Stopwatch.GetTimestamp());
    }

    /// <summary>
    /// Runs frames until their code runs at full speed. The runtime compiles a method quickly when it is first called, and again
    /// for speed, in the background, once it has been called often and no new methods have come for a moment; so a round of
    /// frames and a pause are repeated until a round compiles nothing.
    /// </summary>
    public void WarmUp()
    {
        for (var round = 0; round < 20; round++)
        {
            var compiled = JitInfo.GetCompiledMethodCount();
            Run(1);
            Thread.Sleep(200);
            if (JitInfo.GetCompiledMethodCount() == compiled)
                return;
        }
    }

    /// <summary>Runs frames of a sixtieth of a second each.</summary>
    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / TestGame.FrameSeconds); frames > 0; frames--)
            Frame(TestGame.FrameSeconds);
    }

    /// <summary>Runs frames in real time until a condition holds.</summary>
    public void RunUntil(Func<bool> condition, float seconds, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Frame())
        {
            if (waited.Elapsed.TotalSeconds > seconds)
                throw new TimeoutException($"Not within {seconds} s: {what}. Open windows: {string.Join(", ", game.OpenWindows)}.");
        }
    }

    /// <summary>The bytes that the main thread allocates in a whole frame, on average over steady frames.</summary>
    public double BytesPerFrame(int frames)
    {
        // Frames become steady once the clock's digits have all been drawn once and the messages queued on the way in have left.
        Run(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            Frame(TestGame.FrameSeconds);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }

    private void Show(DrawList list)
    {
        window.Renderer.Render(list, window.Picture);
        window.GraphicsDevice.Present();
    }
}
