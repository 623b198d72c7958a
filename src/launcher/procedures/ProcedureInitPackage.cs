/*
 * Makes an asset package current and picks the next procedure by play mode. InitPackage may first
 * ask for update data, whose addresses go to the Launcher's server, then opens the package on a
 * worker thread, puts it in use, and only then calls TakeRoad. Failures offer Retry, which enters
 * this procedure again.
 */
namespace GameMain;

/// <summary>Opens the asset package and takes the road of the play mode.</summary>
public sealed class ProcedureInitPackage(Launcher launcher) : ProcedureBase(launcher)
{
    private const string Failure = "资源初始化失败！";

    /// <summary>
    /// Set by Retry just before the change and consumed by the next OnEnter, so only a retry shows
    /// the status.
    /// </summary>
    private bool _isRetry;

    protected override void OnEnter()
    {
        if (_isRetry)
            ShowStatus("重新初始化资源中...");
        _isRetry = false;
        InitPackage().Forget();
    }

    private async Task InitPackage()
    {
        // The "or" belongs to the pattern, so both modes depend on the setting and make the
        // request. A null answer does not stop the start: it goes on with the addresses already
        // set.
        if (PlayMode is PlayMode.HostServer or PlayMode.Web && Game.Settings.UpdateDataEnabled && await RequestUpdateData() is { } data)
        {
            if (!string.IsNullOrEmpty(data.HostServerURL))
                Launcher.Server.Host = data.HostServerURL;
            if (!string.IsNullOrEmpty(data.FallbackHostServerURL))
                Launcher.Server.FallbackHost = data.FallbackHostServerURL;
        }

        // Only HostServer asks for the last complete version; the other modes open the shipped
        // one.
        var (cache, key, updates) = (Launcher.Cache, Launcher.Logic.PublicKey, PlayMode == PlayMode.HostServer);
        var opening = Task.Run(() => updates ? cache.OpenLastComplete(key) : cache.OpenShipped());
        // Opening runs during this second, so the delay is a minimum and not added to the opening
        // time.
        await Delay(1);
        try
        {
            // Outside drops the result once the procedure is left, so a stale visit cannot replace
            // the package.
            Game.Resources.Use(await Outside(opening));
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            ShowStatus(Failure);
            Fail("资源初始化失败！点击确认重试 \n \n <color=#FF0000>原因", error.Message, Retry);
            return;
        }

        Texts.InitConfigData(null);
        Events.Send(UILoadUpdate.RefreshVersionEvent);
        TakeRoad();
    }

    private void TakeRoad()
    {
        switch (PlayMode)
        {
            case PlayMode.Editor:
                Log.Info("Editor resource mode detected.");
                Machine.Change<ProcedurePreload>();
                break;
            case PlayMode.Offline:
                Log.Info("Package resource mode detected.");
                Machine.Change<ProcedureInitResources>();
                break;
            case PlayMode.HostServer:
                ShowStatus("");
                Log.Info("Updatable resource mode detected.");
                Machine.Change<ProcedureUpdateVersion>();
                break;
            case PlayMode.Web:
                Log.Info("WebPlayMode resource mode detected.");
                Machine.Change<ProcedurePreload>();
                break;
            default:
                Fail(Failure + RetryReason, "UnKnow resource mode detected Please check???", Retry);
                break;
        }
    }

    /// <summary>Entering again ends the attempt under way. Once the chain has moved on there is nothing left to retry.</summary>
    private void Retry()
    {
        // A box can outlive this step, since a failed request lets the start go on; a late click
        // then does nothing.
        _isRetry = Machine.Current == this;
        if (_isRetry)
            Machine.Change<ProcedureInitPackage>();
    }

    private async Task<UpdateData?> RequestUpdateData()
    {
        ShowStatus("");
        if (Game.Settings.UpdateDataUrl == "")
        {
            Log.Error(UpdateData.NoAddress);
            return null;
        }

        try
        {
            return await UpdateData.Request(Game.Settings.UpdateDataUrl, Launcher.Logic.PublicKey, Launcher.Times.UpdateData, Left);
        }
        catch (IOException error)
        {
            AskToRetry("请求配置数据失败！点击确认重试", Retry);
            Log.Warning(error.Message);
            return null;
        }
    }
}
