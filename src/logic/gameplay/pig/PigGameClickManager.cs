/*
 * Spawns the chosen pig level and decides what a tap on a pig means. Normally the pig is sent
 * running, one at a time; after a remove request the next idle pig tapped is flown off instead.
 * The pigs carry out both by themselves on events, and report the end of a move back to here.
 */
namespace GameLogic;

/// <summary>Builds the pig stage and turns taps into runs and removals, which it remembers for the undo.</summary>
public sealed class PigGameClickManager : MiniGameControl
{
    private static readonly Color Dimmed = Color.Grey(0.49803922f);

    /// <summary>
    /// The latest tap lies on top, with the place where the pig stood at that moment.
    /// </summary>
    private readonly Stack<(Node Pig, Vector2 Position)> procedure = [];
    private Node _currentLevel = null!;
    private bool _isMove;
    private bool _isRemove;

    private SpriteRenderer Background => _currentLevel.Get<SpriteRenderer>("Background");

    protected override void OnStart()
    {
        this.Listen(PigGameEvent.PigClickRestoreEvent, Undo);
        this.Listen(PigGameEvent.PigClickRemoveEvent, () => SetRemoveMode(true));
        // Sent by PigPrefabs whenever a pig stops; until then no other pig is started.
        this.Listen(PigGameEvent.PigClickMoveEndEvent, () => { _isMove = false; });
        Events.Send(CommonEventDefine.CloseGameAwaitUIEvent);

        _currentLevel = Stage.Spawn("PigGameBg_" + GameDataManager.Instance.GetSelectScrewLevel());
        Log.Debug($"{Screen.Width}  :  {Screen.Height}");
        // Neither factor falls below 1, so the background is not shrunk on a small screen.
        var (screenWidth, screenHeight) = (MathF.Max(Screen.Width / 1080, 1), MathF.Max(Screen.Height / 1920, 1));
        Background.Node.Scale = new Vector2(screenWidth, screenHeight);
    }

    protected override void OnTap(List<Collider> hits)
    {
        if (hits.Count == 0)
            return;
        GameTemporarilyData.Instance.OperationCorrespondingEvent();

        // A pig that is busy would not start, and so would never report the end of a move.
        if (hits.Find(hit => hit.Node.Name.Contains("Pig"))?.Node is not { } pig || !pig.Get<PigPrefabs>().IsIdle)
            return;

        // Recorded before the event goes out, while the pig still stands at its resting place.
        procedure.Push((pig, pig.Position));
        if (_isRemove)
        {
            // One request removes one pig, so the mode ends here and the background brightens
            // again.
            SetRemoveMode(false);
            Events.Send(PigGameEvent.PigRemoveEvent, pig);
        }
        else if (!_isMove)
        {
            _isMove = true;
            Events.Send(PigGameEvent.PigClickMoveEvent, pig);
        }
    }

    private void SetRemoveMode(bool on)
    {
        _isRemove = on;
        Background.Color = on ? Dimmed : Color.White;
    }

    private void Undo()
    {
        // Steps back one tap per call, the latest first, and does nothing when no tap is left.
        if (procedure.TryPop(out var tap))
            Events.Send(PigGameEvent.PigRestoreEvent, tap.Pig, tap.Position);
    }
}
