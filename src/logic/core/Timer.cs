namespace GameLogic;

/// <summary>A countdown, or a count-up, in seconds of game time. A countdown that has ended stays ended until it is started again.</summary>
public sealed class Timer
{
    private bool isRunning;
    private float remainingTime;
    private CancellationTokenSource? cts;
    private Action? _action;
    private bool is_cancel_total;

    /// <summary>The time left, which may end just below 0; for a count-up, the time so far.</summary>
    public float RemainingTime => remainingTime;

    public void StartTimer(float targetTime) => StartTimerCallback(targetTime, null);

    /// <summary>Runs <paramref name="action"/> once, in the frame in which the time runs out; never for a target of 0 or less.</summary>
    public void StartTimerCallback(float targetTime, Action? action)
    {
        remainingTime = targetTime;
        isRunning = true;
        _action = action;
        CountDown(ReplaceLoop()).Forget();
    }

    public void PauseTimer() => isRunning = false;

    public void ResumeTimer() => isRunning = true;

    public void IncreaseTimer(int add) => remainingTime += add;

    public void ResetTimer(int time) => remainingTime = time;

    /// <summary>Ends the countdown without its action.</summary>
    public void ResetTimer()
    {
        isRunning = false;
        remainingTime = 0;
        cts?.Cancel();
    }

    public void StartTotalTimer()
    {
        isRunning = true;
        is_cancel_total = true;
        remainingTime = 0;
        CountUp(ReplaceLoop()).Forget();
    }

    public void ResetTotalTimer() => remainingTime = 0;

    public void CancelTotalTimer()
    {
        is_cancel_total = false;
        ResetTimer();
    }

    /// <summary>Two loops at once would move the time twice in each frame.</summary>
    private CancellationToken ReplaceLoop()
    {
        cts?.Cancel();
        cts = new CancellationTokenSource();
        return cts.Token;
    }

    private async Task CountDown(CancellationToken ended)
    {
        while (remainingTime > 0 && !ended.IsCancellationRequested)
        {
            if (isRunning)
                remainingTime -= Clock.Delta;
            if (remainingTime <= 0 && _action is not null)
            {
                _action();
                return;
            }

            await Wait.Frame();
        }
    }

    private async Task CountUp(CancellationToken ended)
    {
        while (is_cancel_total && !ended.IsCancellationRequested)
        {
            if (isRunning)
                remainingTime += Clock.Delta;
            await Wait.Frame();
        }
    }
}
