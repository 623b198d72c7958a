using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kestovan.Harness;

/// <summary>
/// The whole game without a screen, on a manual clock. It lives on the thread that made it, once per copy of the logic (see
/// <see cref="FreshLogic"/>), and throws as soon as the game reports an exception that nothing handled.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly TemporaryFolder? _ownFolder;
    private readonly bool _signInPage;

    /// <summary>The engine and the framework with the built-in resources, and nothing started.</summary>
    public TestGame(GameOptions? options = null)
    {
        options ??= new GameOptions();
        _signInPage = options.SignInPage;
        _ownFolder = options.DataFolder is null ? new TemporaryFolder() : null;
        var settings = new AppSettings(SettingsReader.From([$"--Data:Folder={options.DataFolder ?? _ownFolder!.Path}", .. options.Arguments]));
        Calendar = new ManualCalendar(options.Date);
        Publisher = new TestPublisher(settings, () => Network, Calendar);
        Host = new GameHost(new Surroundings(settings, Log, Speakers)
        {
            Calendar = Calendar,
            ContentFolder = options.ContentFolder ?? Path.Combine(AppContext.BaseDirectory, "content"),
            Disk = options.Disk,
            Publisher = Publisher,
            Random = new Random(options.Seed),
            Network = () => Network,
        });
    }

    public GameHost Host { get; }

    public ManualCalendar Calendar { get; }

    public RecordedLog Log { get; } = new();

    public RecordedSpeakers Speakers { get; } = new();

    public Reachability Network { get; set; } = Reachability.LocalNetwork;

    /// <summary>How long a frame waits in real time for the network, which game time would otherwise outrun. Zero lets it.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>A game with its package and the logic's behaviours at hand, whose logic has not been entered.</summary>
    public static TestGame Bare(GameOptions? options = null)
    {
        var game = new TestGame(options);
        game.Host.Resources.Use(AssetPackage.Open(game.Host.Resources.ShippedFolder, game.Host.Surroundings.Disk));
        game.Host.Runtime.Assets.UseBehavioursOf(typeof(GameData).Assembly);
        return game;
    }

    /// <summary>A game that has come through the loading screen and the login to its first home screen.</summary>
    public static TestGame Start(GameOptions? options = null)
    {
        var game = Bare(options);
        game.EnterLogic();
        game.WaitForWindow(nameof(HomeUI));
        return game;
    }

    /// <summary>Enters the logic of a <see cref="Bare"/> game as the launcher would, which opens the loading screen.</summary>
    public void EnterLogic()
    {
        GameTemporarilyData.Instance.showSignPage = _signInPage;
        GameApp.Entrance([new List<Assembly> { typeof(GameApp).Assembly }]);
        Step();
    }

    public void Step(float seconds = FrameSeconds)
    {
        AwaitOutsideWork();
        // Rounded, not cut: sixty frames make a whole second, as they do on the game's own clock.
        Calendar.Now += TimeSpan.FromTicks((long)Math.Round(seconds * (double)TimeSpan.TicksPerSecond));
        Host.Runtime.Advance(seconds);
        Log.ThrowIfUnexpected();
    }

    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <summary>Runs until a condition holds, and tells whether it came to that in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var frames = seconds / FrameSeconds; frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    public void RunUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"Not within {seconds} s: {what}. Open windows: {string.Join(", ", OpenWindows)}.");
    }

    public void Dispose()
    {
        Host.Dispose();
        Publisher.Dispose();
        _ownFolder?.Dispose();
        Log.ThrowIfUnexpected();
    }

    private void AwaitOutsideWork()
    {
        var runtime = Host.Runtime;
        var start = Stopwatch.GetTimestamp();
        while (runtime.Routines.OutsideWork is [var work, ..] && Stopwatch.GetElapsedTime(start) < Patience)
        {
            runtime.MainThread.RunPosted();
            Task.WaitAny([work], 1);
        }
    }
}
