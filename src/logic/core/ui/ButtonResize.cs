namespace GameLogic;

/// <summary>Scales a button while it is pressed.</summary>
public sealed class ButtonResize : PointerTarget
{
    private const float DefaultScale = 1.2f;
    private const float Seconds = 0.2f;

    [Saved]
    public bool IfScale = true;

    /// <summary>The pressed scale; 0 or less means the default.</summary>
    [Saved]
    public float targetScaleSize;

    private Vector2 originalScale = Vector2.One;
    private Action? Resizeclick;
    private Action? Resizedown;
    private Action? Resizeexit;
    private bool IfDown;
    private Tween? _scaling;

    public void setLargerScaleWithDownHandleAndExitHandle(float scale, Action? click = null, Action? exit = null, Action? down = null)
    {
        if (!IfScale)
            return;
        if (scale > 0)
            targetScaleSize = scale;
        (Resizeclick, Resizeexit, Resizedown) = (click ?? Resizeclick, exit ?? Resizeexit, down ?? Resizedown);
    }

    public void setRepeatButtonLargeAndSmall() =>
        Node.Sequence().Then(Node.TweenScale(DefaultScale, 1)).Then(Node.TweenScale(originalScale, 1)).Forever();

    public override void OnPointerDown(PointerData pointer)
    {
        if (!IfScale)
            return;
        IfDown = true;
        ScaleTo(new Vector2(targetScaleSize > 0 ? targetScaleSize : DefaultScale));
        Node.Sequence().ThenWait(Seconds).ThenCall(() => Resizedown?.Invoke());
    }

    public override void OnPointerExit(PointerData pointer)
    {
        if (IfScale)
            ScaleTo(originalScale).OnDone(ReportExit);
    }

    public override void OnPointerClick(PointerData pointer)
    {
        if (!IfScale)
            return;

        // After a click quicker than the press tween, that tween would leave the button at its pressed size.
        _scaling?.Kill();
        Node.Scale = originalScale;
        Resizeclick?.Invoke();
    }

    protected override void OnStart() => originalScale = Node.Scale;

    protected override void OnDestroy()
    {
        Node.Scale = Vector2.One;
        Tweens.Kill(Node, complete: true);
    }

    private Tween ScaleTo(Vector2 scale)
    {
        _scaling?.Kill();
        return _scaling = Node.TweenScale(scale, Seconds);
    }

    private void ReportExit()
    {
        if (!IfDown || Resizeexit is null)
            return;
        IfDown = false;
        Resizeexit();
    }
}
