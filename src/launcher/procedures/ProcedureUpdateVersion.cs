/*
 * Requests the version at once if the server is on this machine or a network is present, and
 * otherwise opens a box whose OK sends the request anyway and whose Cancel runs PlayInstalled. The
 * answer goes into Launcher.PackageVersion before the change of procedure, because
 * ProcedureUpdateManifest reads it there. A failed request passes Fail a retry that enters this
 * procedure again, network check included.
 */
namespace GameMain;

/// <summary>Asks the patch server for the current version.</summary>
public sealed class ProcedureUpdateVersion(Launcher launcher) : ProcedureBase(launcher)
{
    public override bool UseNativeDialog => true;

    protected override void OnEnter()
    {
        ShowStatus("更新静态版本文件...");
        // A server on this machine needs no network, so the reachability is then not asked.
        if (Launcher.Server.IsOnThisMachine || Game.Surroundings.Network() != Reachability.None)
        {
            ShowStatus(Texts.Label_RequestVersionIng);
            Request();
            return;
        }

        Log.Warning("The device is not connected to the network");
        ShowStatus(Texts.Label_Net_UnReachable);
        UILoadTip.ShowMessageBox(
            Texts.Label_Net_UnReachable, MessageShowType.TwoButton, LoadStyle.StyleEnum.Style_Retry, Request, PlayInstalled);
    }

    private void Request() => Attempt(GetStaticVersion, OnGetStaticVersionError);

    private async Task GetStaticVersion()
    {
        await Delay(0.5f);
        Launcher.PackageVersion = await Outside(Launcher.Server.GetVersion(Left));
        Log.Debug($"Updated package Version : from {Game.Resources.Package!.Manifest.Version} to {Launcher.PackageVersion}");
        Machine.Change<ProcedureUpdateManifest>();
    }

    private void OnGetStaticVersionError(string error) =>
        Fail("用户尝试更新静态版本失败！点击确认重试 \n \n <color=#FF0000>原因", error, Machine.Change<ProcedureUpdateVersion>);
}
