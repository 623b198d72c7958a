namespace GameMain;

/// <summary>The actions by which the procedures move the progress window. Progress runs from 0 to 1.</summary>
public sealed class LoadUpdateLogic
{
    public static LoadUpdateLogic Instance { get; } = new();

    public Action<int>? DownloadCompleteAction { get; set; }

    public Action<float>? DownProgressAction { get; set; }

    public Action<bool>? UnpackedCompleteAction { get; set; }

    public Action<float>? UnpackedProgressAction { get; set; }
}
