namespace Kestovan.Engine;

/// <summary>
/// One running game: everything that the static faces (<see cref="Clock"/>, <see cref="Stage"/>, <see cref="Input"/> and the
/// others) stand for. The thread that creates it is its main thread, so several games can run side by side.
/// </summary>
public sealed class Runtime : IDisposable
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame counts as this long, which bounds the fixed steps that catch up after a stall.</summary>
    private const float LongestFrame = 0.1f;

    private static readonly AsyncLocal<Runtime?> Ambient = new();

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private float _unsteppedTime;

    public Runtime(TimeProvider calendar, Random random, ILogSink log)
    {
        Calendar = calendar;
        Random = random;
        LogSink = log;
        Ambient.Value = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public static Runtime Current => Ambient.Value ?? throw new InvalidOperationException("No game is running here.");

    public TimeProvider Calendar { get; }

    public Random Random { get; }

    public ILogSink LogSink { get; }

    public MainThread MainThread { get; } = new();

    public FrameDriver Driver { get; } = new();

    public InputQueue Input { get; } = new();

    public Routines Routines { get; } = new();

    public AssetLibrary Assets { get; } = new();

    public SceneTree Tree { get; } = new();

    public SceneDrawer Drawer { get; } = new();

    public PointerRouter Pointer { get; } = new();

    /// <summary>The game has asked the program around it to end.</summary>
    public bool QuitRequested { get; private set; }

    internal static Runtime? CurrentOrNone => Ambient.Value;

    internal FrameTime Time { get; } = new();

    internal TweenPlayer Tweens { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Runs one frame that lasted <paramref name="seconds"/> of real time.</summary>
    public void Advance(float seconds)
    {
        Time.Advance(MathF.Min(seconds, LongestFrame));
        MainThread.RunPosted();
        Input.BeginFrame();
        Pointer.Route(Input);
        Tree.StartNewcomers();

        for (_unsteppedTime += Time.Delta; _unsteppedTime >= FixedStep; _unsteppedTime -= FixedStep)
        {
            Driver.FixedUpdate.Raise();
            Tree.FixedUpdate();
            Physics.Step(FixedStep);
        }

        Physics.Interpolate(_unsteppedTime / FixedStep);
        Driver.Update.Raise();
        Tree.Update();
        Routines.Resume(Time);
        Tweens.Advance(Time);
        Tree.StartNewcomers();
        Driver.LateUpdate.Raise();
        Tree.LateUpdate();
        Tree.BuryDead();
    }

    public DrawList Draw() => Drawer.Draw(Tree);

    /// <summary>Shuts down in order: every node is destroyed, then the frame driver's listeners are told.</summary>
    public void Dispose()
    {
        Tree.DestroyAll();
        Driver.Destroy.Raise();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        Ambient.Value = null;
    }
}
