/*
 * Fills the launcher's bar over half a second, then reads the manifest entries tagged PRELOAD into
 * Game.Resources.Preloaded. OnEnter resets the state and starts PreloadResources, which works
 * across frames while OnUpdate polls what it leaves in _progress, _loadedFlag and
 * _hadInitConfigXml. OnUpdate shows the bar's share until the first flag exists, then the share of
 * assets read, and changes to ProcedureLoadAssembly once nothing is outstanding.
 */
namespace GameMain;

/// <summary>Runs the bar up and reads the tagged assets into the preload cache.</summary>
public sealed class ProcedurePreload(Launcher launcher) : ProcedureBase(launcher)
{
    public const string Tag = "PRELOAD";

    private readonly OrderedDictionary<string, bool> _loadedFlag = [];
    private float _progress;
    private bool _hadInitConfigXml;

    public override bool UseNativeDialog => true;

    protected override void OnEnter()
    {
        _loadedFlag.Clear();
        // In the editor this starts true, so the first update finds 0 of 0 assets loaded and moves
        // on without waiting for the reads.
        _hadInitConfigXml = PlayMode == PlayMode.Editor;
        ShowStatus(string.Format(Texts.Label_Load_Load_Progress, 0));
        Events.Send(Events.IdOf("UILoadUpdate.RefreshVersion"));
        Attempt(PreloadResources, "资源载入失败！", Launcher.Run);
    }

    protected override void OnUpdate()
    {
        // Counts the unbroken run of loaded assets from the start of the list: true, false, true
        // gives 1 of 3. It equals Count only when no flag is false.
        var loaded = _loadedFlag.Values.TakeWhile(isLoaded => isLoaded).Count();
        if (_loadedFlag.Count > 0)
        {
            ShowStatus(string.Format(Texts.Label_Load_Load_Progress, 100f * loaded / _loadedFlag.Count));
        }
        else
        {
            LoadUpdateLogic.Instance.DownProgressAction?.Invoke(_progress);
            ShowStatus(_progress > 0.999f
                ? Texts.Label_Load_Load_Complete
                : string.Format(Texts.Label_Load_Load_Progress, $"{_progress * 100:f1}"));
        }

        if (loaded == _loadedFlag.Count && _hadInitConfigXml)
            Machine.Change<ProcedureLoadAssembly>();
    }

    private async Task PreloadResources()
    {
        await SmoothValue(1, 0.5f);
        await Delay(0.5f);
        await LoadAllConfig();
    }

    private async Task SmoothValue(float value, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            _progress = elapsed / duration * value;
            await Wait.Frame().Unless(Left);
        }

        // The loop ends with the last step short of the target, so the exact value is set here.
        _progress = value;
    }

    private Task LoadAllConfig()
    {
        var package = Game.Resources.Package!;
        var loads = package.Manifest.Entries.Where(entry => entry.Tags.Contains(Tag)).Select(entry => LoadConfig(package, entry.Address));
        // WhenAll enumerates the lazy query, and LoadConfig adds its flag before its first await,
        // so the flags are all in place before the next line lets OnUpdate finish. With no tagged
        // entry, 0 equals 0 and the procedure moves on.
        var all = Task.WhenAll(loads);
        _hadInitConfigXml = true;
        return all;
    }

    private async Task LoadConfig(AssetPackage package, string configName)
    {
        _loadedFlag.Add(configName, false);
        OnLoadSuccess(configName, await Outside(Task.Run(() => package.Read(configName))));
    }

    private void OnLoadSuccess(string address, byte[] asset)
    {
        _loadedFlag[address] = true;
        Game.Resources.Preloaded[address] = asset;
        Log.Info($"Load config '{address}' OK.");
    }
}
