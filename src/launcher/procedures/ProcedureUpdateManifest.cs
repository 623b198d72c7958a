namespace GameMain;

/// <summary>Fetches the manifest of the server's version. The version in place stays in force until the new one is complete.</summary>
public sealed class ProcedureUpdateManifest(Launcher launcher) : ProcedureBase(launcher)
{
    protected override void OnEnter()
    {
        Log.Info("更新资源清单！！！");
        ShowStatus("更新清单文件...");
        Attempt(UpdateManifest, "用户尝试更新清单失败！", Machine.Change<ProcedureUpdateManifest>);
    }

    private async Task UpdateManifest()
    {
        await Delay(0.5f);
        Launcher.Update = await Outside(Launcher.Server.GetManifest(Launcher.PackageVersion, Left));
        Machine.Change<ProcedureCreateDownloader>();
    }
}
