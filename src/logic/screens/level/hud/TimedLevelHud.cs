namespace GameLogic;

/// <summary>A HUD with a level's countdown: the clock and its warning, play seconds, added seconds, pausing and the timeout.</summary>
public abstract class TimedLevelHud : LevelWindow
{
    private const float WarningSeconds = 10;

    private Text m_textTimer = null!;
    private Text m_textTimerAnimation = null!;
    private ClockWarning? _warning;
    private Timer? _timer;
    private float _duration;
    private bool _paused;

    /// <summary>The play seconds, paused ones included: 1 as soon as the clock has started.</summary>
    protected int _cumulativeDuration { get; set; }

    protected virtual string ClockPath => "m_goHead/m_textTimer";

    protected virtual string AddedTimePath => "m_goHead/m_textTimerAnimation";

    /// <summary>The seconds allowed for a level without a table row.</summary>
    protected virtual float DefaultSeconds => 0;

    public static string ConvertToMinutes(float seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return $"{(int)span.TotalMinutes}:{span.Seconds:D2}";
    }

    public void PauseTimer()
    {
        _paused = _timer is not null;
        _timer?.PauseTimer();
    }

    public void ResumeTimer()
    {
        _paused = false;
        _timer?.ResumeTimer();
    }

    /// <summary>Runs the countdown down to nothing; the level then times out.</summary>
    public void ResetTimer() => _timer?.ResetTimer();

    public void DestroyTimer()
    {
        ResetTimer();
        (_timer, _paused) = (null, false);
    }

    protected override void BindMemberProperty() =>
        (m_textTimer, m_textTimerAnimation) = (Child<Text>(ClockPath), Child<Text>(AddedTimePath));

    protected override void RegisterEvent()
    {
        Listen(CommonEventDefine.ResumeTimerEvent, ResumeTimer);
        Listen(CommonEventDefine.IncreaseGameDurationEvent, OnIncreaseGameDurationEvent);
    }

    protected override void OnDestroy() => DestroyTimer();

    /// <summary>Starts the countdown with the seconds of the level's last table row.</summary>
    /// <param name="urgentButton">A button that pulses with the clock in the last ten seconds.</param>
    protected void StartClock(Node? urgentButton = null)
    {
        _duration = CurrentLevel.Rows.LastOrDefault()?.Time ?? DefaultSeconds;
        StartCountdown();
        _warning = new ClockWarning(m_textTimer, urgentButton);
    }

    /// <summary>Ends the countdown of a won level. A win that arrives just after the timeout takes the fail popup's place.</summary>
    protected void StopClockOnWin()
    {
        DestroyTimer();
        Windows.Close<PopFailUI>();
    }

    protected void OnIncreaseGameDurationEvent(int seconds)
    {
        StartGameManager.PlaySound(EnumSound.ShijianMusic);
        _duration = seconds;
        if (_timer is null)
        {
            Events.Send(CommonEventDefine.GameResumEvent);
            OnPlayResumed();
            StartCountdown();
        }
        else if (_timer.RemainingTime <= 0)
        {
            // The countdown has run out, and its loop with it, but the display has not seen that yet; added time would never pass.
            _timer.StartTimer(seconds);
            if (_paused)
                _timer.PauseTimer();
        }
        else
        {
            _timer.IncreaseTimer(seconds);
        }

        AddedTimeText.OnAddTimerAnimationEvent(m_textTimerAnimation, seconds);
    }

    /// <summary>Halts play when the time has run out, before the fail popup opens.</summary>
    protected virtual void OnTimeUp() { }

    /// <summary>Takes play up again when seconds arrive after a timeout.</summary>
    protected virtual void OnPlayResumed() { }

    private void StartCountdown()
    {
        _timer = new Timer();
        _timer.StartTimer(_duration);
        UpdateTime(_timer).Forget();
    }

    private async Task UpdateTime(Timer countdown)
    {
        m_textTimer.Value = ConvertToMinutes(_duration);
        while (_timer == countdown)
        {
            // A timeout waits for the window that paused the clock, which would otherwise be left open under the next level.
            var remaining = countdown.RemainingTime;
            if (remaining <= 0 && !_paused)
            {
                GameFailure();
                return;
            }

            _warning?.Show(remaining <= WarningSeconds);
            m_textTimer.Value = ConvertToMinutes(MathF.Max(remaining, 0));
            _cumulativeDuration++;
            await Delay(1);
        }
    }

    private void GameFailure()
    {
        DestroyTimer();
        OnTimeUp();
        Windows.Open<PopFailUI>();
    }
}
