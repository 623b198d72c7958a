namespace Kestovan.Engine;

/// <summary>The routines of one game that are waiting to go on.</summary>
public sealed class Routines
{
    private readonly Lock _outsideGate = new();
    private readonly List<Task> _outsideWork = [];
    private List<Sleeper> _sleepers = [];
    private List<Sleeper> _checked = [];

    /// <summary>The unfinished tasks that were awaited through <see cref="Wait.For(Task)"/> or handed to <see cref="Track"/>.</summary>
    public IReadOnlyList<Task> OutsideWork
    {
        get
        {
            lock (_outsideGate)
            {
                _outsideWork.RemoveAll(static task => task.IsCompleted);
                return [.. _outsideWork];
            }
        }
    }

    /// <summary>Work outside the game that is under way, from any thread.</summary>
    public void Track(Task work)
    {
        lock (_outsideGate)
        {
            _outsideWork.RemoveAll(static task => task.IsCompleted);
            _outsideWork.Add(work);
        }
    }

    internal void Add(Wait wait, Action continuation) => _sleepers.Add(new Sleeper(wait, continuation, Clock.Frame));

    internal void Resume(FrameTime time)
    {
        (_checked, _sleepers) = (_sleepers, _checked);
        foreach (var sleeper in _checked)
        {
            if (sleeper.Since == time.Frame)
            {
                _sleepers.Add(sleeper);
                continue;
            }

            var wait = sleeper.Wait with { Remaining = sleeper.Wait.Remaining - (sleeper.Wait.InRealTime ? time.RealDelta : time.Delta) };
            Log.Guard((Sleeper: sleeper with { Wait = wait }, StillAsleep: _sleepers), static step =>
            {
                if (step.Sleeper.Wait.IsOver)
                    step.Sleeper.Continuation();
                else
                    step.StillAsleep.Add(step.Sleeper);
            });
        }

        _checked.Clear();
    }

    private readonly record struct Sleeper(Wait Wait, Action Continuation, int Since);
}
