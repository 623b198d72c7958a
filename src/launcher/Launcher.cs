namespace GameMain;

/// <summary>One start of the game: the chain of procedures, and what they hand on to each other.</summary>
public sealed class Launcher
{
    private Launcher(LogicSettings logic, PatchTimes times)
    {
        (Logic, Times) = (logic, times);
        Server = new(GameHost.Current.Settings.HostServer, GameHost.Current.Settings.FallbackHostServer, logic.PublicKey, times);
    }

    internal LogicSettings Logic { get; }

    internal PatchTimes Times { get; }

    internal PatchCache Cache { get; } = PatchCache.Of(GameHost.Current);

    internal PatchServer Server { get; }

    /// <summary>The version that the server offers.</summary>
    internal string PackageVersion { get; set; } = "";

    /// <summary>The manifest of that version, as the publisher signed it; none when it is not newer than the version installed.</summary>
    internal SignedManifest? Update { get; set; }

    internal PatchDownloader? Downloader { get; set; }

    internal bool LogicStarted { get; private set; }

    /// <summary>Starts the chain in the current game. It ends in the logic's entry, or in a message box.</summary>
    /// <param name="times">How long the patch site may take; by default a few seconds for the update data, and a minute otherwise.</param>
    public static void Start(LogicSettings logic, PatchTimes? times = null)
    {
        Runtime.Current.Assets.UseBehavioursOf(typeof(Launcher).Assembly);
        Stage.Add(new Node(nameof(Launcher)).With(new DisStripCode()));
        new Launcher(logic, times ?? new PatchTimes()).Run();
    }

    /// <summary>Runs the chain from its beginning, with new procedures: the logic may have replaced them before it failed.</summary>
    internal void Run() => GameHost.Current.Procedures.Restart(
        new ProcedureLaunch(this), new ProcedureSplash(this), new ProcedureInitPackage(this), new ProcedureInitResources(this),
        new ProcedureUpdateVersion(this), new ProcedureUpdateManifest(this), new ProcedureCreateDownloader(this),
        new ProcedureDownloadFile(this), new ProcedureDownloadOver(this), new ProcedureClearCache(this),
        new ProcedurePreload(this), new ProcedureLoadAssembly(this), new ProcedureStartGame(this));

    /// <summary>
    /// Only now has an update proved itself: it takes the place of the last complete version, and the files that no kept version
    /// names any more are removed.
    /// </summary>
    internal void OnLogicStarted()
    {
        LogicStarted = true;
        if (Update is null || !ReferenceEquals(Update.Manifest, GameHost.Current.Resources.Package?.Manifest))
            return;
        try
        {
            Cache.Keep(Update);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The update is in force, but cannot be kept for the next start: {error.Message}");
            return;
        }

        try
        {
            Cache.RemoveUnused(Logic.PublicKey);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Files that are no longer used cannot be removed: {error.Message}");
        }
    }
}
