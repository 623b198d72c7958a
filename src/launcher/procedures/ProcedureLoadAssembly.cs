using System.Reflection;
using System.Runtime.Loader;
using System.Security.Cryptography;

namespace GameMain;

/// <summary>Verifies and loads the logic from the package, and calls its entry.</summary>
public sealed class ProcedureLoadAssembly(Launcher launcher) : ProcedureBase(launcher)
{
    private static readonly AssemblyLoadContext OwnContext = AssemblyLoadContext.GetLoadContext(typeof(Launcher).Assembly)!;

    /// <summary>The logic assemblies in the order in which they were loaded, as the entry gets them.</summary>
    private readonly List<Assembly> m_HotfixAssemblys = [];

    private Assembly? m_MainLogicAssembly;

    public override bool UseNativeDialog => true;

    public static bool NeedLoadDll => PlayMode != PlayMode.Editor;

    protected override void OnEnter()
    {
        Log.Debug("Loading the logic assemblies");
        m_HotfixAssemblys.Clear();
        m_MainLogicAssembly = null;
        Attempt(LoadAndEnter, "游戏启动失败！", Launcher.Run);
    }

    private static MethodInfo FindEntrance(Assembly? logic)
    {
        var main = logic ?? throw Fatal("Main logic assembly missing.");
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

        if (!(NeedLoadDll && Launcher.Logic.HotUpdate))
            m_MainLogicAssembly = GetMainLogicAssembly();

        // A program that was not linked with the logic has only the package to take it from, whatever the mode.
        if (m_MainLogicAssembly is null)
        {
            m_HotfixAssemblys.Clear();
            await LoadLogic();
        }

        await Wait.Frame().Unless(Left);
        AllAssemblyLoadComplete();
    }

    /// <summary>Collects the logic assemblies that are in the process already, and returns the main one.</summary>
    private Assembly? GetMainLogicAssembly()
    {
        Assembly? main = null;
        foreach (var assembly in OwnContext.Assemblies)
        {
            var file = assembly.GetName().Name + ".dll";
            if (LogicSettings.LogicAssemblies.Contains(file))
                m_HotfixAssemblys.Add(assembly);
            if (file == LogicSettings.MainLogicFile)
                main = assembly;
            if (main is not null && m_HotfixAssemblys.Count == LogicSettings.LogicAssemblies.Count)
                break;
        }

        return main;
    }

    private async Task LoadMetadataAsset(string name)
    {
        Log.Debug($"LoadMetadataAsset: [ {name} ]");
        await LoadVerified(name, code => code);
        Log.Debug($"LoadMetadataAssetSuccess, assetName: [ {name} ]");
        Log.Warning($"Supplementary metadata {name}, mode superset: accepted");
    }

    private async Task LoadLogic()
    {
        // A context takes each name only once, so every attempt gets its own.
        var context = new AssemblyLoadContext("Logic", OwnContext.IsCollectible);
        foreach (var name in LogicSettings.LogicAssemblies)
        {
            Log.Debug($"LoadAsset: [ {name} ]");
            var assembly = await LoadVerified(name, code => context.LoadFromStream(new MemoryStream(code)));
            Log.Debug($"LoadAssetSuccess, assetName: [ {name} ]");
            if (name == LogicSettings.MainLogicFile)
                m_MainLogicAssembly = assembly;
            m_HotfixAssemblys.Add(assembly);
            Log.Debug($"Assembly [ {assembly.GetName().Name} ] loaded");
        }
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

    private void AllAssemblyLoadComplete()
    {
        var entrance = FindEntrance(m_MainLogicAssembly);
        foreach (var assembly in m_HotfixAssemblys)
            Runtime.Current.Assets.UseBehavioursOf(assembly);

        Machine.Change<ProcedureStartGame>();
        object[] arguments = [m_HotfixAssemblys];
        entrance.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [arguments], null);
        Launcher.OnLogicStarted();
    }
}
