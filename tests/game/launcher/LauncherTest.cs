namespace Kestovan.Tests;

/// <summary>A patch site and a data folder, on which a test starts the launcher as often as it likes.</summary>
public abstract class LauncherTest : IDisposable
{
    protected const string Home = "HomeUI";

    private readonly TemporaryFolder _data = new();

    protected static string ShippedVersion => TestPatchSite.Shipped.Manifest.Version;

    protected TestPatchSite Site { get; } = new();

    protected string DataFolder => _data.Path;

    protected IEnumerable<string> AssetRequests => Site.Requests.Where(file => file.StartsWith("files/", StringComparison.Ordinal));

    public void Dispose()
    {
        Site.Dispose();
        _data.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs to the logic's first window with the launcher's gone, and returns the version that is in force.</summary>
    protected static string Started(TestGame game)
    {
        game.RunUntil(() => game.OpenWindows is ["LoadingUI"]);
        return game.Host.Resources.Package!.Manifest.Version;
    }

    protected static bool HasEntered(TestGame game) => game.Log.Lines.Any(line => line.Contains("Entrance GameApp"));

    protected TestGame Launch(string[] arguments, GameOptions? options = null)
    {
        var game = TestGame.Launch((options ?? new GameOptions()) with { DataFolder = DataFolder, Arguments = arguments });

        // The launcher opens its progress window only once in the life of its statics, which the starts of one test share.
        GameMain.UILoadMgr.Show(GameMain.UIDefine.UILoadUpdate);
        return game;
    }

    /// <summary>The version with which the game starts when it has no network and the player plays on.</summary>
    protected string VersionWithoutNetwork()
    {
        using var game = Launch(["--Packages:PlayMode=HostServer", "--Packages:HostServer=http://patches.invalid"]);
        game.Network = Reachability.None;
        Assert.Contains("当前网络不可用", game.WaitForMessage());
        game.AnswerMessage(ok: false);
        return Started(game);
    }

    protected PackageManifest Install(string version)
    {
        var manifest = Site.Publish(version, ("note", System.Text.Encoding.UTF8.GetBytes(version)));
        using var game = Launch(Site.Arguments);
        game.AnswerMessage(ok: true);
        Assert.Equal(version, Started(game));
        return manifest;
    }
}
