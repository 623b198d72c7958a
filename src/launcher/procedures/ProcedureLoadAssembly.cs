using System.Reflection;
using System.Runtime.Loader;
using System.Security.Cryptography;

namespace GameMain;

/// <summary>Verifies and loads the logic from the package, and calls its entry.</summary>
public sealed class ProcedureLoadAssembly(Launcher launcher) : ProcedureBase(launcher)
{
    private static readonly AssemblyLoadContext OwnContext = AssemblyLoadContext.GetLoadContext(typeof(Launcher).Assembly)!;

    public override bool UseNativeDialog => true;

    public static bool NeedLoadDll => PlayMode != PlayMode.Editor;

    protected override void OnEnter()
    {
        Log.Debug("Loading the logic assemblies");
        Attempt(LoadAndEnter, "游戏启动失败！", Launcher.Run);
    }

    /// <summary>The logic assemblies that are in the process already, by their file names.</summary>
    private static Dictionary<string, Assembly> AlreadyLoaded() => OwnContext.Assemblies
        .Select(assembly => (File: assembly.GetName().Name + ".dll", Assembly: assembly))
        .Where(loaded => LogicSettings.LogicAssemblies.Contains(loaded.File))
        .ToDictionary();

    private static MethodInfo FindEntrance(Dictionary<string, Assembly> assemblies)
    {
        var main = assemblies.GetValueOrDefault(LogicSettings.MainLogicFile) ?? throw Fatal("Main logic assembly missing.");
        var app = Array.Find(main.GetExportedTypes(), type => type.Name == "GameApp") ?? throw Fatal("Main logic type 'GameApp' missing.");
        return app.GetMethod("Entrance", BindingFlags.Public | BindingFlags.Static) ?? throw Fatal("Main logic entry method 'Entrance' missing.");
    }

    private static InvalidDataException Fatal(string message)
    {
        Log.Fatal(message);
        return new InvalidDataException(message);
    }

    private async Task LoadAndEnter()
    {
        if (Launcher.Logic.HotUpdate)
            await Task.WhenAll(LogicSettings.MetadataAssemblies.Select(LoadMetadataAsset));

        // A program that was not linked with the logic has only the package to take it from, whatever the mode.
        var assemblies = !(NeedLoadDll && Launcher.Logic.HotUpdate) && AlreadyLoaded() is { Count: > 0 } linked ? linked : await LoadLogic();
        await Wait.Frame().Unless(Left);
        AllAssemblyLoadComplete(assemblies);
    }

    private async Task LoadMetadataAsset(string name)
    {
        Log.Debug($"LoadMetadataAsset: [ {name} ]");
        await LoadVerified(name, code => code);
        Log.Debug($"LoadMetadataAssetSuccess, assetName: [ {name} ]");
        Log.Warning($"Supplementary metadata {name}, mode superset: accepted");
    }

    private async Task<Dictionary<string, Assembly>> LoadLogic()
    {
        // A context takes each name only once, so every attempt gets its own.
        var context = new AssemblyLoadContext("Logic", OwnContext.IsCollectible);
        var assemblies = new Dictionary<string, Assembly>();
        foreach (var name in LogicSettings.LogicAssemblies)
        {
            Log.Debug($"LoadAsset: [ {name} ]");
            assemblies[name] = await LoadVerified(name, code => context.LoadFromStream(new MemoryStream(code)));
            Log.Debug($"LoadAssetSuccess, assetName: [ {name} ]");
            Log.Debug($"Assembly [ {assemblies[name].GetName().Name} ] loaded");
        }

        return assemblies;
    }

    /// <summary>Hands the code of an asset to <paramref name="load"/> only if its signature holds. A bad download is discarded.</summary>
    private async Task<T> LoadVerified<T>(string name, Func<byte[], T> load)
    {
        var package = Game.Resources.Package!;
        try
        {
            return await Outside(Task.Run(() => load(PublisherSignature.Verify(name, package.Read(name), Launcher.Logic.PublicKey))));
        }
        catch (Exception error) when (error is IOException or CryptographicException or BadImageFormatException)
        {
            foreach (var entry in package.Manifest.Entries.Where(entry => entry.Address == name))
                Launcher.Cache.Discard(entry);
            throw Fatal($"Load text asset [ {name} ] failed. {error.Message}");
        }
    }

    private void AllAssemblyLoadComplete(Dictionary<string, Assembly> assemblies)
    {
        var entrance = FindEntrance(assemblies);
        foreach (var assembly in assemblies.Values)
            Runtime.Current.Assets.UseBehavioursOf(assembly);

        Machine.Change<ProcedureStartGame>();
        object[] arguments = [assemblies.Values.ToList()];
        entrance.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [arguments], null);
        Launcher.OnLogicStarted();
    }
}
