namespace Kestovan.Engine;

/// <summary>Hands the presses on its node to listeners, and tells them when one is held for long.</summary>
public sealed class PressRelay : PointerTarget
{
    private float? _heldFor;

    public Signal Pressed { get; } = new();

    public Signal Released { get; } = new();

    /// <summary>Raised once a press, when it has stayed on the node for <see cref="HoldSeconds"/>.</summary>
    public Signal Held { get; } = new();

    [Saved]
    public float HoldSeconds { get; set; } = 1;

    public override void OnPointerDown(PointerData pointer)
    {
        _heldFor = 0;
        Pressed.Raise();
    }

    public override void OnPointerUp(PointerData pointer)
    {
        _heldFor = null;
        Released.Raise();
    }

    public override void OnPointerExit(PointerData pointer) => _heldFor = null;

    protected override void OnDisable() => _heldFor = null;

    protected internal override void OnUpdate()
    {
        _heldFor += Clock.RealDelta;
        if (!(_heldFor >= HoldSeconds))
            return;
        _heldFor = null;
        Held.Raise();
    }
}
