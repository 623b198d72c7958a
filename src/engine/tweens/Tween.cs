namespace Kestovan.Engine;

/// <summary>A change over game time. It plays from its creation, and ends at the latest with the node that it belongs to.</summary>
public abstract class Tween
{
    private float _elapsed;
    private int _roundsPlayed;
    private int _rounds = 1;
    private bool _inRealTime;
    private Action? _done;
    private Action? _stepped;

    private protected Tween(Node target)
    {
        Target = target;
        Runtime.Current.Tweens.Add(this);
    }

    public Node Target { get; }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>The length of one round, in seconds.</summary>
    public float Duration { get; private protected set; }

    internal object? Id { get; private set; }

    internal bool Paused { get; set; }

    private protected Ease Ease { get; private set; }

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Plays several rounds, each from the start.</summary>
    public Tween Repeat(int rounds)
    {
        _rounds = rounds;
        return this;
    }

    public Tween Forever() => Repeat(int.MaxValue);

    /// <summary>Goes on while game time stands still.</summary>
    public Tween InRealTime()
    {
        _inRealTime = true;
        return this;
    }

    /// <summary>Gives it a second handle, beside its target, for <see cref="Tweens.Kill"/>.</summary>
    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    public Tween OnDone(Action? done)
    {
        _done += done;
        return this;
    }

    public Tween OnStep(Action stepped)
    {
        _stepped += stepped;
        return this;
    }

    public void Pause() => Paused = true;

    public void Resume() => Paused = false;

    /// <summary>Goes back to the start and plays, also when it was paused.</summary>
    public void Restart()
    {
        (_elapsed, _roundsPlayed, Paused) = (0, 0, false);
        Rewind();
    }

    /// <summary>Ends it where it is, or with <paramref name="complete"/> at its end, callbacks included.</summary>
    public void Kill(bool complete = false)
    {
        if (IsPlaying && complete && _rounds != int.MaxValue && Target.IsAlive)
            Finish();
        IsPlaying = false;
    }

    internal void Advance(FrameTime time)
    {
        var step = _inRealTime ? time.RealDelta : time.Delta;
        if (!Target.IsAlive)
            IsPlaying = false;
        if (!IsPlaying || Paused || step == 0)
            return;

        _elapsed += step;
        if (_elapsed < Duration)
        {
            Show(_elapsed);
        }
        else if (++_roundsPlayed >= _rounds)
        {
            Finish();
        }
        else
        {
            Show(Duration);
            Rewind();
            _elapsed = Duration > 0 ? _elapsed % Duration : 0;
            Show(_elapsed);
        }
    }

    /// <summary>Takes it out of the player's hands: a sequence drives it from now on.</summary>
    internal void Adopt() => IsPlaying = false;

    internal void Show(float time)
    {
        if (!Target.IsAlive)
            return;
        Seek(time);
        _stepped?.Invoke();
    }

    internal void Finish()
    {
        IsPlaying = false;
        Show(Duration);
        _done?.Invoke();
    }

    /// <summary>Puts back the values from which it started, if it has started.</summary>
    internal abstract void Rewind();

    private protected abstract void Seek(float time);
}
