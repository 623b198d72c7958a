/*
 * Shows the player what the launcher's procedures report. ScriptGenerator looks up the controls,
 * OnCreate hooks the window's handlers onto the shared LoadUpdateLogic actions, and OnDestroy
 * takes them off again. Procedures move the bar through those actions, while UILoadMgr passes
 * status text to ShowStatus on the window already open. The clear button asks through UILoadTip
 * before it wipes the patch cache and quits.
 */
namespace GameMain;

/// <summary>The launcher's progress window: a status line, a bar, the versions and a button that clears what was downloaded.</summary>
public class UILoadUpdate : Window
{
    public const string Location = "AssetLoad/UILoadUpdate";

    private Text m_textDesc = null!;
    private Button m_btnClear = null!;
    private Text m_textAppid = null!;
    private Text m_textResid = null!;
    private Node m_scrollbarProgress = null!;

    public static int RefreshVersionEvent => Events.IdOf("RefreshVersion");

    public override string Template => Location;

    /// <summary>A patch cannot replace it: it is needed before any package is ready, and to tell of a package that fails.</summary>
    public override bool IsBuiltIn => true;

    public override bool IsFullScreen => true;

    private static LoadUpdateLogic Logic => LoadUpdateLogic.Instance;

    private static LoadText Texts => LoadText.Instance;

    public void ShowStatus(object? status) => m_textDesc.Value = status?.ToString() ?? "";

    /// <summary>
    /// Does nothing here; a subclass can override it. It is called when the player declines to
    /// clear the downloads, as the counterpart of OnStop.
    /// </summary>
    public virtual void OnContinue(Node? obj) { }

    public virtual void OnStop(Node? obj) { }

    public virtual void DownLoad_Complete_Action(int type) => Log.Info("DownLoad_Complete");

    public virtual void DownLoad_Progress_Action(float progress)
    {
        m_scrollbarProgress.Active = true;
        m_scrollbarProgress.Get<Image>("Handle").Fill = progress;
    }

    public virtual void Unpacked_Complete_Action(bool ok)
    {
        m_scrollbarProgress.Active = true;
        ShowStatus(Texts.Label_Load_UnpackComplete);
    }

    public virtual void Unpacked_Progress_Action(float progress)
    {
        DownLoad_Progress_Action(progress);
        ShowStatus(Texts.Label_Load_Unpacking);
    }

    protected override void ScriptGenerator()
    {
        m_textDesc = Child<Text>("m_textDesc");
        m_btnClear = Child<Button>("TopNode/m_btnClear");
        m_textAppid = Child<Text>("TopNode/m_textAppid");
        m_textResid = Child<Text>("TopNode/m_textResid");
        m_scrollbarProgress = Node["m_scrollbarProgress"];
        m_btnClear.Clicked.Add(OnClickClearBtn);
    }

    protected override void RegisterEvent() => Listen(RefreshVersionEvent, RefreshVersion);

    protected override void OnCreate()
    {
        // LoadUpdateLogic.Instance outlives the window, so each += here needs its -= in OnDestroy,
        // or a destroyed window would go on receiving progress.
        Logic.DownloadCompleteAction += DownLoad_Complete_Action;
        Logic.DownProgressAction += DownLoad_Progress_Action;
        Logic.UnpackedCompleteAction += Unpacked_Complete_Action;
        Logic.UnpackedProgressAction += Unpacked_Progress_Action;
        m_btnClear.Node.Active = true;
        // Matches exactly one argument, even a null one, which empties the line. Opened without
        // arguments, the window keeps the text it has.
        if (Arguments is [var status])
            ShowStatus(status);
    }

    protected override void OnDestroy()
    {
        OnStop(null);
        Logic.DownloadCompleteAction -= DownLoad_Complete_Action;
        Logic.DownProgressAction -= DownLoad_Progress_Action;
        Logic.UnpackedCompleteAction -= Unpacked_Complete_Action;
        Logic.UnpackedProgressAction -= Unpacked_Progress_Action;
    }

    private static void ClearAndQuit()
    {
        try
        {
            // An I/O or access error is logged and the quit still follows; an exception of another
            // kind would leave the method before Quit.
            PatchCache.Of(GameHost.Current).Clear();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The downloaded files cannot be cleared: {error.Message}");
        }

        Runtime.Quit();
    }

    private void RefreshVersion()
    {
        m_textAppid.Value = string.Format(Texts.Label_App_id, GameHost.AppVersion);
        // While there is no package the version is null, and string.Format puts nothing in its
        // place.
        m_textResid.Value = string.Format(Texts.Label_Res_id, GameHost.Current.Resources.Package?.Manifest.Version);
    }

    private void OnClickClearBtn()
    {
        // Runs before the question is shown, so work that a subclass halts here stays halted until
        // Cancel calls OnContinue; OK ends in Quit instead.
        OnStop(null);
        UILoadTip.ShowMessageBox(
            Texts.Label_Clear_Comfirm, MessageShowType.TwoButton, LoadStyle.StyleEnum.Style_Clear, ClearAndQuit, () => OnContinue(null));
    }
}
