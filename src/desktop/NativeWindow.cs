/*
 * Opens the desktop window and drives a game through the framework's loop. Open comes first, as it
 * creates the device and the presenter; Play then sets the runtime and events that the loop's
 * methods rely on, and blocks until the loop exits. In each pass Update rests, advances the game
 * and checks whether to end. BeginDraw then plans the frame, Draw renders it and EndDraw presents
 * it, sharing the plan through _frame.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Kestovan.Desktop;

/// <summary>The desktop window, and the loop that runs a game in it.</summary>
public sealed class NativeWindow : Xna.Game
{
    private const string IconAddress = "icon";
    private const int TallestAtStart = 1200;

    private readonly Xna.GraphicsDeviceManager _graphics;
    private readonly PosixSignalRegistration[] _signals;
    private readonly FramePace _pace;
    private Runtime? _runtime;
    private WindowEvents? _events;
    private long _frameStart = Stopwatch.GetTimestamp();
    /// <summary>
    /// Set by a signal handler, which runs on another thread, and read by Update, so it has to be
    /// volatile.
    /// </summary>
    private volatile bool _toldToEnd;
    private FramePresenter? _presenter;
    private FramePlan _frame;

    private NativeWindow(int framesPerSecond)
    {
        _pace = new FramePace(framesPerSecond, () => Sdl.RefreshRate(Window.Handle), () => Sdl.SwapsMayWait);
        // The rest is left for the title bar and the desktop's own panels.
        var height = Math.Min(TallestAtStart, GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height * 85 / 100) / 16 * 16;
        // The height is rounded down to a multiple of 16 so that 9/16 of it is a whole number. A
        // display 1080 high gives 918, then 912, and so a width of 513.
        _graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = height * 9 / 16,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = true,
        };
        Window.Title = "Kestovan";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        // Update runs once per pass with no catching up; the pace and the stopwatch in Update do
        // the timing instead.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        _signals = [PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInOrder), PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInOrder)];
    }

    /// <summary>
    /// Made at first use, because the device it needs does not exist until Open has called
    /// CreateDevice.
    /// </summary>
    public DrawListRenderer Renderer => field ??= new DrawListRenderer(GraphicsDevice);

    public PictureArea Picture => PictureArea.Within(Window.ClientBounds.Width, Window.ClientBounds.Height);

    /// <param name="framesPerSecond">The pace of the frames where the display does not hold them to its own.</param>
    public static NativeWindow Open(int framesPerSecond = AppSettings.UsualFrameRate)
    {
        const string NoDisplay = "there is no display to open its window on.";
        if (OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
            throw new StartException(NoDisplay);

        try
        {
            SoftwareDrawing.KeepThreadsFew();
            var window = new NativeWindow(framesPerSecond);
            if (Sdl.VideoDriver is null or "offscreen" or "dummy")
                throw new StartException(NoDisplay);
            ((Xna.IGraphicsDeviceManager)window._graphics).CreateDevice();
            var displayWindow = DisplayWindow.Of(window.Window.Handle);
            var sizeLimit = WindowSizeLimit.Of(window.Window.Handle, displayWindow);
            window._presenter = new FramePresenter(displayWindow, sizeLimit, () => window.GraphicsDevice.Clear(DrawListRenderer.Surround));
            return window;
        }
        catch (Exception error) when (error is not StartException)
        {
            throw new StartException($"no window can be opened; is there a display with OpenGL? ({error.GetBaseException().Message.ReplaceLineEndings(" ")})");
        }
    }

    /// <summary>Runs a game until it quits, the window is closed or the process is asked to end.</summary>
    public void Play(Runtime runtime)
    {
        using var events = new WindowEvents(runtime, () => Picture);
        (_runtime, _events) = (runtime, events);
        Sdl.SetWindowMinimumSize(Window.Handle, 216, 384);
        ShowIcon(runtime.Assets.Read(IconAddress));
        Run();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        // The time since stamp 0 serves as the current time on the stopwatch's clock. Rests under
        // a millisecond are skipped, as Sleep counts in whole milliseconds.
        if (_pace.RestBefore(Stopwatch.GetElapsedTime(0), _events!.IsMinimised) is { TotalMilliseconds: >= 1 } rest)
            Thread.Sleep(rest);
        // Measured after the rest, so the game advances by the whole time since the last pass,
        // sleep and drawing included.
        var seconds = (float)Stopwatch.GetElapsedTime(_frameStart).TotalSeconds;
        _frameStart = Stopwatch.GetTimestamp();

        // While minimised the game stands still, yet _frameStart keeps moving, so the time spent
        // minimised is not added in one leap on return.
        if (_events.IsMinimised)
            SuppressDraw();
        else
            _runtime!.Advance(seconds);
        if (_toldToEnd || _runtime!.QuitRequested)
            Exit();
    }

    protected override bool BeginDraw()
    {
        var window = Window.ClientBounds;
        _frame = _presenter!.Plan(_runtime!, (window.Width, window.Height), _pace.Looking, _events!);
        // Returning false makes the framework skip both Draw and EndDraw, so a plan of Nothing is
        // never presented.
        return _frame.Way != FrameWay.Nothing && base.BeginDraw();
    }

    protected override void Draw(Xna.GameTime gameTime) => Renderer.Render(_frame);

    /// <summary>
    /// The base method does the swap. It is handed over as an action because Present calls it only
    /// for a plan that swaps, and otherwise copies areas.
    /// </summary>
    protected override void EndDraw() => _presenter!.Present(_frame, base.EndDraw);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            Array.ForEach(_signals, signal => signal.Dispose());
        base.Dispose(disposing);
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    /// <summary>
    /// Cancel keeps the signal from ending the process at once. Update sees the flag in its next
    /// pass and exits the loop, so Play returns and its callers can dispose what they hold.
    /// </summary>
    private void EndInOrder(PosixSignalContext signal) => (signal.Cancel, _toldToEnd) = (true, true);

    private void ShowIcon(byte[] png)
    {
        var icon = Pixels.Decode(png);
        Sdl.SetIcon(Window.Handle, icon.Rgba, icon.Width, icon.Height);
    }
}
