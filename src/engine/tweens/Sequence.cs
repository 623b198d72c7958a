/*
 * Runs other tweens on one timeline. Adding a tween fixes its start time and extends Duration;
 * Seek then shows or finishes each step according to the sequence's own clock, which the base
 * class advances.
 */
namespace Kestovan.Engine;

/// <summary>Tweens, pauses and calls in order: <c>node.Sequence().Then(a).With(b).ThenWait(1).ThenCall(done)</c>.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> _steps = [];
    private float _lastStart;

    internal Sequence(Node target) : base(target) { }

    public Sequence Then(Tween tween)
    {
        // The next tween starts when all earlier ones have ended: after a of 2 seconds with b of
        // 3, it starts at 3.
        _lastStart = Duration;
        return With(tween);
    }

    /// <summary>Plays a tween together with the one before it.</summary>
    public Sequence With(Tween tween)
    {
        // Otherwise the tween would also advance by itself. Its own rounds no longer count, and
        // its length is read here, so a nested sequence must be filled first.
        tween.Adopt();
        _steps.Add(new Step(tween, _lastStart));
        Duration = MathF.Max(Duration, _lastStart + tween.Duration);
        return this;
    }

    public Sequence ThenWait(float seconds) => Then(Target.TweenValue(0, 1, seconds, static _ => { }));

    public Sequence ThenCall(Action? action) => Then(Target.TweenValue(0, 1, 0, static _ => { }).OnDone(action));

    internal override void Rewind()
    {
        // Backwards, so that where several steps change the same value, the earliest one's
        // starting value is restored last.
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].Tween.Rewind();
            _steps[i].Finished = false;
        }
    }

    private protected override void Seek(float time)
    {
        foreach (var step in _steps)
        {
            // A finished step is skipped, so its callbacks run once a round.
            if (step.Finished || time < step.Start)
                continue;
            // A step that a long frame jumps over entirely still finishes, with its callbacks, in
            // the order of adding.
            step.Finished = time >= step.Start + step.Tween.Duration;
            if (step.Finished)
                step.Tween.Finish();
            else
                step.Tween.Show(time - step.Start);
        }
    }

    private sealed record Step(Tween Tween, float Start)
    {
        public bool Finished { get; set; }
    }
}
