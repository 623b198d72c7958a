namespace GameLogic;

public sealed partial class RingsDo
{
    private const int KeptTargets = 20;
    private const float BounceSeconds = 0.1f;

    /// <summary>The degrees that a ring with jaws may turn between two physics steps. A faster jaw could jump over a band unseen.</summary>
    private const float SafeTurn = 12;

    /// <summary>The rate at which it follows the pointer.</summary>
    [Saved]
    public float rotateSpeed = 50;

    /// <summary>The latest target angles of the drag, oldest first.</summary>
    private readonly Queue<float> LastMove = new(KeptTargets);
    private bool GetBeginPos;
    private float BeginAngle;
    private float LastAngle;
    private bool _hasJaws;

    /// <summary>Its angle at the latest physics step, which is the one that its triggers have reported on.</summary>
    private float _seenAngle;

    public bool BeginRun { get; private set; }

    public bool BLocked { get; private set; }

    protected override void OnFixedUpdate() => _seenAngle = Node.Rotation;

    protected override void OnLateUpdate()
    {
        if (!BeginRun || IsEnd)
            return;
        if (!Input.Held)
            Release().Forget();
        else if (!BLocked)
            Follow(PointerAngle());
    }

    protected override void OnDisable()
    {
        if (BeginRun)
            (UserIsOp, BeginRun) = (false, false);
    }

    private void Press() => (UserIsOp, BeginRun, GetBeginPos, BeginAngle) = (true, true, false, Node.Rotation);

    private async Task Release()
    {
        (UserIsOp, BeginRun) = (false, false);
        await NextFrame();
        CheckIsOk();
        if (!IsEnd)
            Events.Send(RingsGameEvent.UserClickOverEvent);
    }

    /// <summary>Anticlockwise from straight up.</summary>
    private float PointerAngle()
    {
        var toPointer = Camera.Main!.ToWorld(Input.Pointer) - Node.WorldPosition;
        return toPointer.Length() < 1e-15f ? 0 : Planar.TurnBetween(90, Planar.AngleOf(toPointer));
    }

    private void Follow(float pointerAngle)
    {
        if (!GetBeginPos)
        {
            (GetBeginPos, LastAngle) = (true, pointerAngle);
            LastMove.Clear();
            LastMove.Enqueue(BeginAngle);
            return;
        }

        var target = pointerAngle - LastAngle + BeginAngle;
        if (LastMove.Count == KeptTargets)
            LastMove.Dequeue();
        LastMove.Enqueue(target);

        // Rotations blend as the unit vectors of their half angles.
        var halfTurn = Planar.Direction(Planar.TurnBetween(Node.Rotation, target) / 2);
        var blended = Node.Rotation + 2 * Planar.AngleOf(Vector2.Lerp(Vector2.UnitX, halfTurn, MathF.Min(Clock.Delta * rotateSpeed, 1)));
        Node.Rotation = _hasJaws ? _seenAngle + Math.Clamp(Planar.TurnBetween(_seenAngle, blended), -SafeTurn, SafeTurn) : blended;
    }

    private void Bounce()
    {
        // A ring that has never been dragged has no angle to go back to.
        if (BLocked || !LastMove.TryPeek(out var earlier))
            return;

        BLocked = true;
        Node.TweenTurnBy(Planar.TurnBetween(Node.Rotation, earlier), BounceSeconds)
            .OnDone(() => (BLocked, GetBeginPos, BeginAngle) = (false, false, Node.Rotation));
    }
}
