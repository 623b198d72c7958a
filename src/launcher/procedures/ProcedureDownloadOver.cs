namespace GameMain;

/// <summary>Puts the complete new version in force for this run. It is kept for later runs once its logic has started.</summary>
public sealed class ProcedureDownloadOver(Launcher launcher) : ProcedureBase(launcher)
{
    private bool _inForce;

    /// <summary>Off, so that the files of the version before stay at hand should the new one not start.</summary>
    public bool NeedClearCache { get; init; }

    protected override void OnEnter()
    {
        Log.Info("下载完成!!!");
        ShowStatus("下载完成...");
        _inForce = false;
        Attempt(UseUpdate, "资源初始化失败！", Launcher.Run);
    }

    protected override void OnUpdate()
    {
        if (_inForce && NeedClearCache)
            Machine.Change<ProcedureClearCache>();
        else if (_inForce)
            Machine.Change<ProcedureLoadAssembly>();
    }

    /// <summary>Without an update the version installed is in force already.</summary>
    private Task UseUpdate()
    {
        if (Launcher.Update is { } update)
        {
            Game.Resources.Use(Launcher.Cache.Open(update.Manifest));
            Events.Send(UILoadUpdate.RefreshVersionEvent);
        }

        _inForce = true;
        return Task.CompletedTask;
    }
}
