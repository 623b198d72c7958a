/*
 * Builds the engine runtime and the services over it from one Surroundings, then publishes the
 * host through an ambient value that static helpers such as Events read by way of Current. From
 * then on the procedures and the windows advance through callbacks added to the runtime's driver.
 * Dispose takes the host apart while Current still answers.
 */
namespace Kestovan.Framework;

/// <summary>One running game: the engine with the framework's services on top. <see cref="Current"/> is how game code reaches them.</summary>
public sealed class GameHost : IDisposable
{
    /// <summary>
    /// Flows with the execution context, so hosts built in separate async flows each find their
    /// own.
    /// </summary>
    private static readonly AsyncLocal<GameHost?> Ambient = new();

    public GameHost(Surroundings surroundings)
    {
        // Assigned first because Settings reads through it, and the data folder below comes from
        // Settings.
        Surroundings = surroundings;
        Runtime = new Runtime(surroundings.Calendar, surroundings.Random, surroundings.Log);
        Ambient.Value = this;
        Directory.CreateDirectory(Settings.DataFolder);
        Resources = new ResourceStore(Runtime.Assets, surroundings.ContentFolder, surroundings.Disk);
        Preferences = new Preferences(Path.Combine(Settings.DataFolder, "preferences.json"), surroundings.Disk);
        Audio = new AudioMixer(surroundings.Speakers);
        Windows = new WindowStack();
        Runtime.Driver.Update.Add(Procedures.Update);
        Runtime.Driver.Update.Add(Windows.Update);
    }

    public static GameHost Current => Ambient.Value ?? throw new InvalidOperationException("No game is running here.");

    public static string AppVersion { get; } = typeof(GameHost).Assembly.GetName().Version!.ToString(3);

    public Surroundings Surroundings { get; }

    public AppSettings Settings => Surroundings.Settings;

    public IPublisher Publisher => Surroundings.Publisher ?? throw new InvalidOperationException("This game was handed no publisher.");

    public Runtime Runtime { get; }

    public EventDispatcher Events { get; } = new();

    public ProcedureMachine Procedures { get; } = new();

    public WindowStack Windows { get; }

    public ResourceStore Resources { get; }

    public AudioMixer Audio { get; }

    public Preferences Preferences { get; }

    public Language Language { get; set; } = Language.English;

    /// <summary>Shuts down in order: the windows, the procedures, then the nodes and whatever listens for the end.</summary>
    public void Dispose()
    {
        Windows.CloseAll();
        Log.Guard(Procedures.Stop);
        Runtime.Dispose();
        // Cleared last, so that OnLeave and OnDestroy can still use Current.
        Ambient.Value = null;
    }
}
