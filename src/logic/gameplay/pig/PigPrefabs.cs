/*
 * Each pig hears the events for all pigs and acts only on those that name its own node. A run
 * moves it a step per physics tick until a trigger ends it: at a border it leaves the field, at
 * anything else it is knocked back to its last place. The animation being played doubles as its
 * state, since only a pig showing the default one counts as idle. Stop is the common way back to
 * rest, and it also cancels the waits of whatever was under way.
 */
namespace GameLogic;

/// <summary>One pig. It runs straight ahead until it leaves the field or is knocked back, and can be flown off and brought back.</summary>
public sealed class PigPrefabs : Behaviour
{
    [Saved] public string _default = "Idle";
    [Saved] public string _running = "Running";
    [Saved] public string _knocked = "Knocked";
    [Saved] public string _flying = "Flying";
    [Saved] public string _back = "Back";
    [Saved] public float _speed = 12;

    private SkeletonRenderer _skeleton = null!;
    private Node _star = null!;
    private bool _isMove;
    private bool _isPause;

    /// <summary>Where it stood before the latest step of its run.</summary>
    private Vector2 _lastMove;

    /// <summary>Cancelled when the pig stops, so that an undo also ends a knock-back, a flight or a return that is under way.</summary>
    private CancellationTokenSource _activity = new();

    public bool IsIdle => _skeleton.Animation == _default;

    protected override void OnAwake() => (_skeleton, _star) = (Node.Get<SkeletonRenderer>("SkeletonAnimation"), Node["Star"]);

    protected override void OnStart()
    {
        Show(_default);
        Node.Layer = "Normal";
        this.Listen(PigGameEvent.PigClickMoveEvent, Run);
        this.Listen(PigGameEvent.PigRemoveEvent, (Node pig) => FlyOff(pig).Forget());
        this.Listen(PigGameEvent.PigRestoreEvent, (Node pig, Vector2 position) => Restore(pig, position).Forget());
        // Only a pig that is running takes the pause; a standing one stays unpaused.
        this.Listen(PigGameEvent.PigGamePauseEvent, () => { _isPause = _isMove; });
        this.Listen(PigGameEvent.PigGameRecoverEvent, () => { _isPause = false; });
    }

    protected override void OnFixedUpdate()
    {
        if (!_isMove || _isPause)
            return;
        // Taken before the step, so a knock-back returns the pig to where it did not yet touch the
        // obstacle.
        _lastMove = Node.Position;
        // With the default speed of 12, a step of 0.02 moves it by 0.24 in the direction it faces.
        Node.Position += Node.Up * _speed * Runtime.FixedStep;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A standing pig that is run into gets here too, but only the running one reacts.
        if (_isMove)
            (other.Node.Name is "Left" or "Top" or "Down" or "Right" ? Leave() : KnockBack()).Forget();
    }

    private void Run(Node pig)
    {
        if (pig != Node || !IsIdle)
            return;
        _isMove = true;
        Show(_running);
    }

    private async Task KnockBack()
    {
        // Ends the run at once, so that further contacts during the knock-back are ignored.
        _isMove = false;
        // Keeps the star upright, whichever way the pig faces.
        _star.WorldRotation = 0;
        _star.Sequence().Then(_star.TweenScale(1, 0.15f)).Then(_star.TweenScale(0, 0.15f));
        Show(_knocked);
        await Delay(0.6f).Unless(_activity.Token);
        // Stop runs only after this slide, and its event lets the next pig start, about 0.8
        // seconds after the hit.
        Node.TweenMove(_lastMove, 0.2f).Eased(Ease.Linear).OnDone(Stop);
    }

    private async Task FlyOff(Node pig)
    {
        if (pig != Node)
            return;
        // The pig is no longer idle from here on, so taps on it are refused during the flight.
        Show(_flying);
        await Delay(1.3f).Unless(_activity.Token);
        await Leave();
    }

    private async Task Leave()
    {
        Stop();
        // Must come before the query, because PigGameManage wins the stage once no pig is active.
        Node.Active = false;
        // Waits without the token, so the query goes out even after an undo; the pig is then
        // active again and holds back the win.
        await Delay(0.001f);
        Events.Send(PigGameEvent.PigClickEndQueryEvent);
    }

    private async Task Restore(Node pig, Vector2 position)
    {
        if (pig != Node)
            return;
        // Comes before the position is set, or a knock-back still sliding would carry the pig away
        // from it.
        Stop();
        Node.Position = position;
        // A pig that never left the field is simply put back; only one that had gone plays its
        // return.
        if (Node.Active)
            return;

        Node.Active = true;
        Show(_back);
        await Delay(0.3f).Unless(_activity.Token);
        Show(_default);
    }

    private void Stop()
    {
        (_isMove, _isPause) = (false, false);
        _activity.Cancel();
        // A cancelled source cannot be used again, so the next activity needs a fresh one.
        _activity = new CancellationTokenSource();
        Tweens.Kill(Node);
        Show(_default);
        Events.Send(PigGameEvent.PigClickMoveEndEvent);
    }

    /// <summary>A pig that is doing something is drawn over those that stand.</summary>
    private void Show(string animation)
    {
        _skeleton.SortingOrder = animation == _default ? 0 : 1;
        // Standing and running repeat; the other animations play once.
        _skeleton.Play(animation, loop: animation == _default || animation == _running);
    }
}
