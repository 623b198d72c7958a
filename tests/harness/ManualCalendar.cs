using System.Diagnostics;

namespace Kestovan.Harness;

/// <summary>
/// A date and time that move only when told. Local time is UTC. A timer on it fires when the time is moved past it, and a
/// thread that it woke is given the moment to go back to sleep before the time moves on, so that a game's frames and
/// a thread that sleeps on the game's clock take turns as they would in real time. A deadline (a token source that cancels after
/// a time) wakes no thread that sleeps again, so nothing waits after it.
/// </summary>
public sealed class ManualCalendar(DateTime start) : TimeProvider
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly object _gate = new();
    private readonly List<Alarm> _alarms = [];
    private DateTime _now = start;

    // How many times a sleep (any alarm but a deadline) has been set, so that a ring can tell when each thread that it woke has
    // set its next one, whatever deadlines came and went meanwhile.
    private long _sleepsSet;

    public DateTime Now
    {
        get
        {
            lock (_gate)
                return _now;
        }
        set
        {
            lock (_gate)
                _now = value;
            Ring();
        }
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(DateTime.SpecifyKind(Now, DateTimeKind.Utc));

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, callback, state);
        alarm.Change(dueTime, period);
        return alarm;
    }

    /// <summary>Fires what is due, earliest first, and waits until each thread that a one-off timer woke has set another.</summary>
    private void Ring()
    {
        long awaited;
        List<Alarm> due;
        lock (_gate)
        {
            // Most moves find nothing due, and allocate nothing, so that a game's steady frames can be measured on this clock.
            if (!AnyDue())
                return;
            due = [.. _alarms.Where(alarm => alarm.Due <= _now).OrderBy(alarm => alarm.Due)];
            awaited = _sleepsSet + due.Count(alarm => alarm.Period is null && !alarm.IsDeadline);
            foreach (var alarm in due)
            {
                if (alarm.Period is { } period)
                    alarm.Due = _now + period;
                else
                    _alarms.Remove(alarm);
            }
        }

        if (due.Count == 0)
            return;
        due.ForEach(alarm => alarm.Fire());
        var waited = Stopwatch.StartNew();
        lock (_gate)
        {
            while (_sleepsSet < awaited && waited.Elapsed < Patience)
                Monitor.Wait(_gate, Patience);
        }
    }

    private bool AnyDue()
    {
        foreach (var alarm in _alarms)
        {
            if (alarm.Due <= _now)
                return true;
        }

        return false;
    }

    private sealed class Alarm(ManualCalendar calendar, TimerCallback callback, object? state) : ITimer
    {
        public DateTime Due { get; set; }

        public TimeSpan? Period { get; set; }

        public bool IsDeadline => state is CancellationTokenSource;

        public void Fire() => callback(state);

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (calendar._gate)
            {
                calendar._alarms.Remove(this);
                if (dueTime != Timeout.InfiniteTimeSpan)
                {
                    (Due, Period) = (calendar._now + dueTime, period == Timeout.InfiniteTimeSpan || period == TimeSpan.Zero ? null : period);
                    calendar._alarms.Add(this);
                    if (!IsDeadline)
                        calendar._sleepsSet++;
                }

                Monitor.PulseAll(calendar._gate);
            }

            return true;
        }

        public void Dispose()
        {
            lock (calendar._gate)
                calendar._alarms.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
