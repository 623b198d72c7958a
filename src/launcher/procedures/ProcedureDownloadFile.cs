/*
 * Runs the downloader that ProcedureCreateDownloader left in the Launcher and reports on it
 * through two callbacks. Success leads to ProcedureDownloadOver; a retry goes back to
 * ProcedureCreateDownloader, so the missing files are counted afresh and a new downloader is made.
 */
namespace GameMain;

/// <summary>Downloads the missing files and shows how far it has come.</summary>
public sealed class ProcedureDownloadFile(Launcher launcher) : ProcedureBase(launcher)
{
    private long _lastUpdateDownloadedSize;

    private PatchDownloader Downloader => Launcher.Downloader!;

    /// <summary>Bytes per second since the last report.</summary>
    private long CurrentSpeed =>
        Clock.RealDelta > 0 ? (long)(Math.Max(Downloader.DownloadedBytes - _lastUpdateDownloadedSize, 0) / Clock.RealDelta) : 0;

    protected override void OnEnter()
    {
        Log.Info("开始下载更新文件！");
        ShowStatus("开始下载更新文件...");
        _lastUpdateDownloadedSize = 0;
        Attempt(BeginDownload, "下载更新文件失败！", Machine.Change<ProcedureCreateDownloader>);
    }

    private async Task BeginDownload()
    {
        // Both callbacks are in place before Run starts, so that its reports reach this procedure.
        // A false result changes nothing here.
        Downloader.Failed = OnDownloadErrorCallback;
        Downloader.Progressed = OnDownloadProgressCallback;
        if (await Downloader.Run(Left))
            Machine.Change<ProcedureDownloadOver>();
    }

    private void OnDownloadErrorCallback(string fileName, string error)
    {
        var message = $"Failed to download file : {fileName}";
        Log.Error($"{message} ({error})");
        UILoadTip.ShowMessageBox(
            message, MessageShowType.TwoButton, LoadStyle.StyleEnum.Style_Default, Machine.Change<ProcedureCreateDownloader>, Runtime.Quit);
    }

    private void OnDownloadProgressCallback(int totalDownloadCount, int currentDownloadCount, long totalDownloadBytes, long currentDownloadBytes)
    {
        // Must be read before the next line moves the base up to the current count; afterwards the
        // difference would be zero.
        var speed = CurrentSpeed;
        _lastUpdateDownloadedSize = Downloader.DownloadedBytes;
        LoadUpdateLogic.Instance.DownProgressAction?.Invoke(Downloader.Progress);
        ShowStatus(string.Format(
            "正在更新，已更新{0}，总更新{1}，已更新大小{2}，总更新大小{3}，更新进度{4}，当前网速{5}/s",
            currentDownloadCount, totalDownloadCount, ByteSize.Text(currentDownloadBytes), ByteSize.Text(totalDownloadBytes),
            MathF.Round(Downloader.Progress, 2), ByteSize.Text(speed)));

        // Whole seconds: 10,000,000 bytes left at 80,000 per second give 125, logged as 02:05. At
        // speed 0 the division is skipped and 00:00 is logged.
        var seconds = speed > 0 ? (totalDownloadBytes - currentDownloadBytes) / speed : 0;
        Log.Info($"剩余时间 {seconds / 60:D2}:{seconds % 60:D2}({ByteSize.Text(speed)}/s)");
    }
}
