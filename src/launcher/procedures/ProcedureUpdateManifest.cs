namespace GameMain;

/// <summary>
/// Fetches the manifest of the server's version, which only counts if the publisher signed it and it is not older than the version
/// installed. The version in place stays in force until the new one is complete.
/// </summary>
public sealed class ProcedureUpdateManifest(Launcher launcher) : ProcedureBase(launcher)
{
    protected override void OnEnter()
    {
        Log.Info("更新资源清单！！！");
        ShowStatus("更新清单文件...");
        Attempt(UpdateManifest, error =>
            Fail("用户尝试更新清单失败！点击确认重试 \n \n <color=#FF0000>原因", error, Machine.Change<ProcedureUpdateManifest>, PlayInstalled));
    }

    private async Task UpdateManifest()
    {
        await Delay(0.5f);
        var (version, key) = (Launcher.PackageVersion, Launcher.Logic.PublicKey);
        var installed = await Outside(Task.Run(() => Launcher.Cache.InstalledSequence(key)));
        Launcher.Update = await Outside(Launcher.Server.GetManifest(version, installed, Left));
        Machine.Change<ProcedureCreateDownloader>();
    }
}
