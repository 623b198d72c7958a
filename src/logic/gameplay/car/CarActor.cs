namespace GameLogic;

/// <summary>A car that follows the pointer along its own axis. Nothing stops it.</summary>
public sealed class CarActor : Behaviour
{
    private bool _isMove;

    /// <summary>It is turned anticlockwise, and so drives up and down.</summary>
    private bool _isRotate;

    protected override void OnStart()
    {
        _isRotate = Planar.TurnBetween(0, Node.WorldRotation) > 0;
        this.Listen(CarGameEvent.CarClickEvent, (int car) => { _isMove |= car == Node.Id; });
    }

    protected override void OnLateUpdate()
    {
        _isMove &= Input.Held;
        if (!_isMove)
            return;
        var pointer = Camera.Main!.ToWorld(Input.Pointer);
        Node.Position = _isRotate ? Node.Position with { Y = pointer.Y } : Node.Position with { X = pointer.X };
    }
}
