namespace Kestovan.Engine;

/// <summary>Shrinks its node a little for as long as it is pressed. It gives way to anything else that scales the node meanwhile.</summary>
public sealed class PressSqueeze : PointerTarget
{
    private const float PressedScale = 0.94f;

    private Vector2? _restingScale;

    public override void OnPointerDown(PointerData pointer)
    {
        if (Node.Find<Button>() is { Interactable: false })
            return;
        _restingScale = Node.Scale;
        Node.Scale *= PressedScale;
    }

    public override void OnPointerUp(PointerData pointer) => Relax();

    public override void OnPointerExit(PointerData pointer) => Relax();

    protected override void OnDisable() => Relax();

    private void Relax()
    {
        if (_restingScale is { } resting && Node.Scale == resting * PressedScale)
            Node.Scale = resting;
        _restingScale = null;
    }
}
