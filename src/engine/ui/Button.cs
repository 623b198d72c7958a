namespace Kestovan.Engine;

/// <summary>How a button shows that it is pressed.</summary>
public enum ButtonTransition
{
    None,
    Darken,
}

/// <summary>Raises <see cref="Clicked"/> when a press on it is released on it.</summary>
public class Button : PointerTarget
{
    private const float PressedShade = 0.82f;

    public Signal Clicked { get; } = new();

    /// <summary>A button that is not interactable still takes the pointer, and does nothing with it.</summary>
    [Saved]
    public bool Interactable { get; set; } = true;

    [Saved]
    public ButtonTransition Transition { get; set; } = ButtonTransition.Darken;

    public override void OnPointerDown(PointerData pointer) => Shade(Interactable && Transition == ButtonTransition.Darken ? PressedShade : 1);

    public override void OnPointerUp(PointerData pointer) => Shade(1);

    public override void OnPointerExit(PointerData pointer) => Shade(1);

    public override void OnPointerClick(PointerData pointer)
    {
        if (Interactable)
            Clicked.Raise();
    }

    protected override void OnDisable() => Shade(1);

    private void Shade(float shade) => Node.Find<Graphic>()?.Shade = shade;
}
