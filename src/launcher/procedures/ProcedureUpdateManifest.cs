namespace GameMain;

/// <summary>
/// Fetches the manifest of the server's version, which only counts if the publisher signed it. A version numbered below the one
/// installed is no update: the road goes on with nothing to fetch. The version in place stays in force until the new one is complete.
/// </summary>
public sealed class ProcedureUpdateManifest(Launcher launcher) : ProcedureBase(launcher)
{
    protected override void OnEnter()
    {
        Log.Info("更新资源清单！！！");
        ShowStatus("更新清单文件...");
        Attempt(UpdateManifest, error =>
            Fail("用户尝试更新清单失败！点击确认重试 \n \n <color=#FF0000>原因", error, Machine.Change<ProcedureUpdateManifest>));
    }

    private async Task UpdateManifest()
    {
        await Delay(0.5f);
        var (version, key, inForce) = (Launcher.PackageVersion, Launcher.Logic.PublicKey, Game.Resources.Package!.Manifest);
        var installed = await Outside(Task.Run(() => Launcher.Cache.InstalledSequence(key)));
        var offered = await Outside(Launcher.Server.GetManifest(version, Left));
        Launcher.Update = offered.Manifest.Sequence >= installed ? offered : null;
        if (Launcher.Update is null && offered.Manifest.Version == inForce.Version)
            Log.Info($"The site offers the version installed, {version}, under the lower number {offered.Manifest.Sequence}.");
        else if (Launcher.Update is null)
            Log.Warning($"The site offers only version {version}, numbered {offered.Manifest.Sequence}, which is older than the version installed ({installed}): that one plays.");
        Machine.Change<ProcedureCreateDownloader>();
    }
}
