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
        ScaleTo(new Vector2(targetScaleSize > 0 ? targetScaleSize : DefaultScale)).OnDone(() => Resizedown?.Invoke());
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

        // A click quicker than the press tween leaves that tween to run to its end and report the press, but not to scale.
        _scaling = null;
        Node.Scale = originalScale;
        Resizeclick?.Invoke();
    }

    protected override void OnStart() => originalScale = Node.Scale;

    protected override void OnDestroy()
    {
        Node.Scale = Vector2.One;
        Tweens.Kill(Node, complete: true);
    }

    /// <summary>A tween that runs its whole length, and scales the button for as long as no later one or a click has taken over.</summary>
    private Tween ScaleTo(Vector2 scale)
    {
        var from = Node.Scale;
        Tween? tween = null;
        tween = Node.TweenValue(0, 1, Seconds, t =>
        {
            if (_scaling == tween)
                Node.Scale = Vector2.Lerp(from, scale, t);
        });
        return _scaling = tween;
    }

    private void ReportExit()
    {
        if (!IfDown || Resizeexit is null)
            return;
        IfDown = false;
        Resizeexit();
    }
}
