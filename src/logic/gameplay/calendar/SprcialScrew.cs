namespace GameLogic;

/// <summary>A screw with a coloured cap, which is lifted by a tap and flies to the empty hole tapped next.</summary>
public sealed class SprcialScrew : Behaviour
{
    public const int VibrationMilliseconds = 70;
    public const int SeatedCapOrder = 3;
    public const float ShankTuckedY = -0.15f;

    private const int LiftedShankOrder = 4;
    private const int LiftedCapOrder = 5;
    private const float ShankOutY = -0.4f;
    private const float LiftHeight = 0.45f;
    private const float TurnSeconds = 0.45f;
    private const float ShankSeconds = 0.3f;
    private const float MoveSeconds = 0.5f;
    private const float ColorTolerance = 0.002f;

    private static bool _isMoving;
    private static bool _UserHaveMove;

    private bool _isSelect;
    private Node UpView = null!;
    private SpriteRenderer _shank = null!;
    private SpriteRenderer _cap = null!;

    /// <summary>The colour of the hole that the screw sits in, or is on its way to.</summary>
    public Color ParentColor { get; private set; }

    public bool IsHome =>
        Matches(_cap.Color.R, ParentColor.R) && Matches(_cap.Color.G, ParentColor.G) && Matches(_cap.Color.B, ParentColor.B);

    protected override void OnAwake() => (_isMoving, _UserHaveMove) = (false, false);

    protected override void OnStart()
    {
        UpView = Node["UpView"];
        (_shank, _cap) = (UpView.Get<SpriteRenderer>("luo"), UpView.Get<SpriteRenderer>("mao"));
        _shank.Color = _cap.Color;
        this.Listen(CommonEventDefine.ScrewChangeStatusEvent, CheckSelectEvent);
        this.Listen(CommonEventDefine.ScrewMoveEvent, MoveEvent);
    }

    /// <summary>Only the starting hole is learnt by touch: later on a screw also flies over holes that it does not enter.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (!_UserHaveMove && other.Node.Tag == LevelTags.Hole)
            ParentColor = other.Node.Get<SpriteRenderer>().Color;
    }

    private static bool Matches(float a, float b) => MathF.Abs(a - b) <= ColorTolerance;

    private void CheckSelectEvent(int id)
    {
        if (_isSelect)
            UncheckScelectEvent();
        else if (id == Node.Id && !_isMoving)
            ScelectEvent();
    }

    private void ScelectEvent()
    {
        Pose(lifted: false);
        _isSelect = true;
        SetCapOrder(LiftedCapOrder);
        _cap.Node.TweenTurnBy(360, TurnSeconds);
        _shank.Node.TweenMoveY(ShankOutY, ShankSeconds);
        UpView.TweenMoveY(LiftHeight, TurnSeconds).Eased(Ease.Linear).OnDone(() => _shank.SortingOrder = LiftedShankOrder);
    }

    private void UncheckScelectEvent()
    {
        Pose(lifted: true);
        _isSelect = false;
        _cap.Node.TweenTurnBy(-360, TurnSeconds);
        _shank.Node.TweenMoveY(ShankTuckedY, ShankSeconds).Eased(Ease.Linear).OnDone(() => SetCapOrder(SeatedCapOrder));
        UpView.TweenMoveY(0, TurnSeconds);
    }

    private void MoveEvent(Vector2 end, Color color)
    {
        if (!_isSelect)
            return;

        StartGameManager.PlayVibrate(VibrationMilliseconds);
        CompleteTweens();
        (_UserHaveMove, _isSelect, _isMoving) = (true, false, true);
        ParentColor = color;
        Node.TweenMove(end, MoveSeconds).Eased(Ease.Linear).OnDone(() =>
        {
            _isMoving = false;
            UncheckScelectEvent();
            Events.Send(SprcialGameEvent.ControlOver);
        });
    }

    /// <summary>Takes the pose from which a lift or a lowering starts.</summary>
    private void Pose(bool lifted)
    {
        CompleteTweens();

        // A spin that started in the middle of another would leave the cap's symbol askew.
        Tweens.Kill(_cap.Node, complete: true);
        UpView.At(0, lifted ? LiftHeight : 0);
        _shank.Node.At(0, lifted ? ShankOutY : ShankTuckedY);
        _shank.SortingOrder = 0;
    }

    private void CompleteTweens()
    {
        Tweens.Kill(UpView, complete: true);
        Tweens.Kill(_shank.Node, complete: true);
    }

    private void SetCapOrder(int order)
    {
        foreach (var layer in _cap.Node.Subtree())
            layer.Get<SpriteRenderer>().SortingOrder = order;
    }
}
