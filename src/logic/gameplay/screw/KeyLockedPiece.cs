namespace GameLogic;

/// <summary>A screw or a hole, which is locked until the key is struck if its template gives it a "LockIcon".</summary>
public abstract class KeyLockedPiece : Behaviour
{
    public bool isLocked;
    public Node? LockIcon;

    protected override void OnAwake()
    {
        LockIcon = Node.Find("LockIcon");
        isLocked = LockIcon is not null;
    }

    protected override void OnStart()
    {
        if (isLocked)
            this.Listen(CommonEventDefine.KeyChangeStatusEvent, KeyChangeStatus);
    }

    private void KeyChangeStatus(Node key)
    {
        isLocked = false;
        Events.Remove(CommonEventDefine.KeyChangeStatusEvent, KeyChangeStatus);
        Node.Sequence()
            .Then(key.TweenMove(Node.Position, 0.2f))
            .ThenCall(() => key.Active = false)
            .Then(LockIcon!.TweenMoveBy(new Vector2(0, -2), 0.5f))
            .OnDone(() => LockIcon!.Active = false);
    }
}
