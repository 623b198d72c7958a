/*
 * Turns the list of missing files into a downloader and a decision: fetch, ask the player, play on
 * without the update, or quit. CreateDownloader counts on a worker thread and leaves the
 * downloader in the Launcher for ProcedureDownloadFile. With update data enabled,
 * RequestUpdateData and BeginAttempt loop over up to three requests, and ShowUpdateType picks the
 * branch from the answer; otherwise the player is simply asked.
 */
using static GameMain.LoadStyle.StyleEnum;

namespace GameMain;

/// <summary>Counts the files that are missing, and decides from the update data whether and how to offer them.</summary>
public sealed class ProcedureCreateDownloader(Launcher launcher) : ProcedureBase(launcher)
{
    private const int MaxTryCount = 3;

    /// <summary>
    /// Requests begun since the last reset; entering again does not clear it, only the retry box in
    /// BeginAttempt does.
    /// </summary>
    private int _curTryCount;
    private int _totalDownloadCount;
    private string _totalSizeMb = "";

    protected override void OnEnter()
    {
        Log.Info("创建补丁下载器");
        ShowStatus("创建补丁下载器...");
        Attempt(CreateDownloader, Failed);
    }

    private async Task CreateDownloader()
    {
        // Update is null when the server has nothing newer; the installed version is then checked
        // for missing files instead.
        var manifest = Launcher.Update?.Manifest ?? Game.Resources.Package!.Manifest;
        var counting = Task.Run(() => Launcher.Cache.Missing(manifest));
        await Delay(0.5f);
        var downloader = Launcher.Downloader = new PatchDownloader(await Outside(counting), Launcher.Server, Launcher.Cache);
        // Even with nothing to fetch the way leads through ProcedureDownloadOver, which puts a new
        // manifest in force.
        if (downloader.TotalCount == 0)
        {
            Log.Info("Not found any download files !");
            Machine.Change<ProcedureDownloadOver>();
            return;
        }

        _totalDownloadCount = downloader.TotalCount;
        Log.Info($"Found total {_totalDownloadCount} files that need download ！");
        // Shown with one decimal and never below 0.1: 20,000 bytes are about 0.02 MB and appear as
        // 0.1, 3,145,728 bytes as 3.0.
        _totalSizeMb = $"{Math.Max(downloader.TotalBytes / 1048576f, 0.1f):f1}";
        if (Game.Settings.UpdateDataEnabled)
            await RequestUpdateData();
        else
            Offer($"Found update patch files, Total count {_totalDownloadCount} Total size {_totalSizeMb}MB", Runtime.Quit);
    }

    private async Task RequestUpdateData()
    {
        while (BeginAttempt())
        {
            // Only an IOException leads to another round; cancellation ends the routine, and other
            // errors reach Failed through Attempt.
            try
            {
                ShowUpdateType(await UpdateData.Request(Game.Settings.UpdateDataUrl, Launcher.Logic.PublicKey, Launcher.Times.UpdateData, Left));
                return;
            }
            catch (IOException error)
            {
                Log.Fatal(error.Message);
            }
        }
    }

    /// <summary>False, with a box that says why, when no further request is to be made.</summary>
    private bool BeginAttempt()
    {
        Log.Warning("On RequestVersion");
        // The count rises before the test: from zero, calls 1 to 3 allow a request, and the fourth
        // shows the box and ends the loop.
        if (++_curTryCount > MaxTryCount)
        {
            // Asking again is guarded as the first request was.
            AskToRetry(Texts.Label_Net_Error, () =>
            {
                _curTryCount = 0;
                Attempt(RequestUpdateData, Failed);
            });
            return false;
        }

        ShowStatus(string.Format(Texts.Label_Load_Checking, _curTryCount));
        if (Game.Settings.UpdateDataUrl != "")
            return true;

        Log.Error(UpdateData.NoAddress);
        UILoadTip.ShowMessageBox(Texts.Label_RemoteUrlisNull, MessageShowType.OneButton, Style_QuitApp, Runtime.Quit);
        return false;
    }

    private void ShowUpdateType(UpdateData data)
    {
        ShowStatus(Texts.Label_Load_Checked);
        // A new program blocks play whatever its style and notice. Combinations that no case
        // names, such as an optional update with notice None, fall to the default and the game
        // plays as it is.
        switch (data.UpdateType, data.UpdateStyle, data.UpdateNotice)
        {
            case (UpdateType.PackageUpdate, _, _):
                UILoadTip.ShowMessageBox(Texts.Label_Load_Package, MessageShowType.OneButton, Style_DownLoadApk, () =>
                {
                    Log.Info("自定义下载APK");
                    Runtime.Quit();
                });
                break;
            case (UpdateType.ResourceUpdate, not (UpdateStyle.Optional or UpdateStyle.Force), _):
                Log.Error($"LoadMgr._CheckUpdate, style is error,code:{data.UpdateStyle}");
                PlayWithoutUpdate();
                break;
            // A forced update that asks for no notice at all is still a must: it is fetched as if it said so.
            case (UpdateType.ResourceUpdate, _, UpdateNotice.NoNotice) or (UpdateType.ResourceUpdate, UpdateStyle.Force, UpdateNotice.None):
                StartDownFile();
                break;
            case (UpdateType.ResourceUpdate, UpdateStyle.Optional, UpdateNotice.Notice):
                Offer(string.Format(Texts.Label_Load_Notice, $"{_totalSizeMb}MB"), PlayWithoutUpdate);
                break;
            case (UpdateType.ResourceUpdate, UpdateStyle.Force, UpdateNotice.Notice):
                // The network changes only the wording; declining a forced update quits either
                // way.
                var metered = Game.Surroundings.Network() == Reachability.CarrierData;
                Offer(string.Format(metered ? Texts.Label_Load_Force_NO_WIFI : Texts.Label_Load_Force_WIFI, $"{_totalSizeMb}MB"), Runtime.Quit);
                break;
            default:
                PlayWithoutUpdate();
                break;
        }
    }

    private void Failed(string error) => Fail("创建补丁下载器失败！" + RetryReason, error, Machine.Change<ProcedureCreateDownloader>);

    private void Offer(string message, Action declined) =>
        UILoadTip.ShowMessageBox(message, MessageShowType.TwoButton, Style_StartUpdate_Notice, StartDownFile, declined);

    private void StartDownFile() => Machine.Change<ProcedureDownloadFile>();

    /// <summary>
    /// Skips ProcedureDownloadOver, so the package already in use stays in force, and
    /// OnLogicStarted does not keep the update, whose manifest is not the one in use.
    /// </summary>
    private void PlayWithoutUpdate() => Machine.Change<ProcedureLoadAssembly>();
}
