/*
 * Moves one screw between three states, held in _isSelect and _isMoving. ScrewChangeStatusEvent
 * lifts or lowers it, and ScrewMoveEvent, sent by a free hole, sends the lifted one there. On the
 * way two pins stand in for its collider, and Arrive takes them away and puts the screw down.
 * Every screw hears these events and decides by its id or state whether they concern it.
 */
namespace GameLogic;

/// <summary>A screw: down, lifted, or on its way to a hole.</summary>
public sealed class GameScrew : KeyLockedPiece
{
    public const float TravelSeconds = 0.3f;

    private const int VibrationMilliseconds = 70;
    /// <summary>
    /// Both orders are above 1 to 9, the sorting orders that get a board layer.
    /// </summary>
    private const int DownOrder = 10;
    private const int LiftedOrder = 12;

    /// <summary>The sprite and the animator controller of the screw skin in use.</summary>
    public static IReadOnlyList<string> SkinNames = ["Img_Screw01", "ScrewControl1"];

    public bool _isSelect;
    public bool _isMoving;

    private SpriteRenderer SkinSp = null!;
    private Node UpView = null!;
    private Animator m_ScrewUp = null!;
    private Node[] _pins = [];

    protected override void OnAwake()
    {
        base.OnAwake();
        GameCreate.ScrewNum++;
        (SkinSp, UpView, m_ScrewUp) = (Node.Get<SpriteRenderer>(), Node["UpView"], Node.Get<Animator>("UpView"));
    }

    protected override void OnStart()
    {
        base.OnStart();
        // GameCreate fills the skin names in its OnAwake, so they are read only now.
        GameCreate.SetSprite(SkinSp, SkinNames[0]);
        GameCreate.SetSprite(UpView.Get<SpriteRenderer>(), SkinNames[0]);
        GameCreate.SetAnimalContrtol(m_ScrewUp, SkinNames[1]);
        this.Listen(CommonEventDefine.ScrewChangeStatusEvent, CheckSelectEvent);
        this.Listen(CommonEventDefine.ScrewMoveEvent, MoveEvent);
        this.Listen(CommonEventDefine.ScrewDestoyEvent, ScrewDestoyEvent);
        Events.Send(CommonEventDefine.ScrewLoadSucessEvent);
    }

    /// <summary>A screw that is taken out on its way must not leave its unseen pins holding the boards for good.</summary>
    protected override void OnDestroy() => RemovePins();

    private void CheckSelectEvent(int id)
    {
        // A lifted screw goes down whatever the id. With screw 5 lifted, an event for 8 lowers 5
        // and lifts 8.
        if (_isSelect)
            UncheckScelectEvent();
        else if (id == Node.Id && !isLocked && !_isMoving)
            ScelectEvent();
    }

    private void ScelectEvent()
    {
        _isSelect = true;
        SkinSp.Sprite = null;
        UpView.At(0, 0).Active = true;
        ShowAs(LiftedOrder, upState: 1);
        StartGameManager.PlayVibrate(VibrationMilliseconds);
    }

    private void UncheckScelectEvent()
    {
        _isSelect = false;
        ShowAs(DownOrder, upState: 0);
    }

    private void ShowAs(int order, int upState)
    {
        UpView.Get<SpriteRenderer>().SortingOrder = order;
        m_ScrewUp.SetInteger("UpState", upState);
    }

    /// <summary>Pins hold the boards at both ends of the way, while the screw itself passes through everything.</summary>
    private void MoveEvent(Vector2 end)
    {
        if (!_isSelect)
            return;
        (_isSelect, _isMoving) = (false, true);
        _pins = [NewPin(Node.Position), NewPin(end)];
        // A trigger holds nothing up, so the pins are placed before the collider becomes one.
        Node.Get<CircleCollider>().IsTrigger = true;
        StartGameManager.PlayVibrate(VibrationMilliseconds);
        Node.TweenMove(end, TravelSeconds).Eased(Ease.Linear).OnDone(Arrive);
    }

    private void Arrive()
    {
        _isMoving = false;
        RemovePins();
        Node.Get<CircleCollider>().IsTrigger = false;
        // _isSelect has been false since the move began; this call is for the sorting order and
        // the animation.
        UncheckScelectEvent();
    }

    private Node NewPin(Vector2 at)
    {
        var pin = Assets.NewFromTemplate("EmptyScrew").At(at);
        pin.Get<CircleCollider>().IsTrigger = false;
        return Stage.Add(pin, Node.Parent);
    }

    /// <summary>
    /// _pins is empty until the first move, so a screw that never moved has nothing to remove.
    /// </summary>
    private void RemovePins() => Array.ForEach(_pins, pin => pin.Destroy());

    private void ScrewDestoyEvent(int id)
    {
        if (id != Node.Id)
            return;
        // A screw taken out while locked takes the key beside it along, if there is one.
        if (isLocked)
            Node.Parent?.Find("Key")?.Destroy();
        Node.Destroy();
    }
}
