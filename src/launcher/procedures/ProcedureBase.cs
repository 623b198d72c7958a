namespace GameMain;

/// <summary>A step of the launcher. Its routines end when it is left.</summary>
public abstract class ProcedureBase(Launcher launcher) : Procedure
{
    private CancellationTokenSource _visit = new();

    /// <summary>Whether a platform with dialogs of its own should use them in this step.</summary>
    public virtual bool UseNativeDialog => false;

    protected static GameHost Game => GameHost.Current;

    protected static PlayMode PlayMode => Game.Settings.PlayMode;

    protected static LoadText Texts => LoadText.Instance;

    protected Launcher Launcher => launcher;

    /// <summary>Cancelled when the procedure is left.</summary>
    protected CancellationToken Left => _visit.Token;

    protected static void ShowStatus(string status) => UILoadMgr.Show(UIDefine.UILoadUpdate, status);

    /// <summary>What follows a failure's name in its box, before the reason.</summary>
    protected const string RetryReason = "点击确认重试 \n \n <color=#FF0000>原因";

    /// <summary>Offers to retry; the alternative is to quit, unless another is given.</summary>
    protected static void AskToRetry(string message, Action retry, Action? cancel = null) =>
        UILoadTip.ShowMessageBox(message, MessageShowType.TwoButton, LoadStyle.StyleEnum.Style_Retry, retry, cancel ?? Runtime.Quit);

    /// <summary>Logs a failure, and shows it after <paramref name="text"/> with the choice between retrying and quitting or <paramref name="cancel"/>.</summary>
    protected static void Fail(string text, string reason, Action retry, Action? cancel = null)
    {
        Log.Error(reason);
        AskToRetry($"{text}{reason}</color>", retry, cancel);
    }

    protected override void OnLeave()
    {
        _visit.Cancel();
        _visit = new CancellationTokenSource();
    }

    protected Wait Delay(float seconds) => Wait.Seconds(seconds).Unless(Left);

    /// <summary>Awaits work on another thread; its result or failure arrives only while this procedure is still the current one.</summary>
    protected async Task<T> Outside<T>(Task<T> work)
    {
        var left = Left;
        await Wait.For((Task)Task.WhenAny(work));
        left.ThrowIfCancellationRequested();
        return await work;
    }

    /// <summary>
    /// The offline road: the version that is installed, downloaded or shipped, which the package initialisation has found complete,
    /// plays as it is.
    /// </summary>
    protected void PlayInstalled() => Machine.Change<ProcedureInitResources>();

    /// <summary>Starts a routine. However it fails, <paramref name="failed"/> is told why, so the player is never left waiting.</summary>
    protected void Attempt(Func<Task> routine, Action<string> failed)
    {
        Guarded().Forget();

        async Task Guarded()
        {
            try
            {
                await routine();
            }
            catch (Exception error) when (error is not OperationCanceledException)
            {
                failed(error.Message);
            }
        }
    }

    /// <summary>
    /// Starts a routine whose failure is shown under <paramref name="failure"/>, with the choice between retrying and quitting or
    /// <paramref name="cancel"/>.
    /// </summary>
    protected void Attempt(Func<Task> routine, string failure, Action retry, Action? cancel = null) =>
        Attempt(routine, error => Fail(failure + RetryReason, error, retry, cancel));
}
