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

    protected static void AskToRetry(string message, Action retry) =>
        UILoadTip.ShowMessageBox(message, MessageShowType.TwoButton, LoadStyle.StyleEnum.Style_Retry, retry, Runtime.Quit);

    /// <summary>Logs a failure, and shows it with its reason and the choice between retrying and quitting.</summary>
    protected static void Fail(string what, string reason, Action retry)
    {
        Log.Error(reason);
        AskToRetry($"{what}点击确认重试 \n \n <color=#FF0000>原因{reason}</color>", retry);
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

    /// <summary>Starts a routine. However it fails, the player gets a box and is never left waiting.</summary>
    protected void Attempt(Func<Task> routine, string failure, Action retry)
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
                Fail(failure, error.Message, retry);
            }
        }
    }
}
