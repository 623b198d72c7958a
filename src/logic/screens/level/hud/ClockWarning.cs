namespace GameLogic;

/// <summary>The last ten seconds of a level: the clock turns red and pulses, and with it a button if the HUD has one for that.</summary>
internal sealed class ClockWarning(Text clock, Node? button)
{
    private const float SettleSeconds = 0.1f;

    private readonly Color _usualOutline = clock.StrokeColor;
    private Tween? _textTimerSequence;
    private Tween? _addTimerSequence;

    public void Show(bool urgent)
    {
        if (urgent == _textTimerSequence is not null)
            return;

        // Red would be hard to read on the clock's dark ground without a light outline.
        (clock.Color, clock.StrokeColor) = urgent ? (Color.Red, Color.White) : (Color.White, _usualOutline);
        if (urgent)
        {
            _textTimerSequence = Swell(clock.Node, 0.2f).ThenWait(0.6f).Forever();
            _addTimerSequence = button is null ? null : Swell(button, 0.5f).Forever();
        }
        else
        {
            // Ended and not paused, because the pause menu and the fail popup restart every tween there is.
            Settle(ref _textTimerSequence);
            Settle(ref _addTimerSequence);
        }
    }

    private static Sequence Swell(Node node, float seconds) =>
        node.Sequence().Then(node.TweenScale(1.2f, seconds)).Then(node.TweenScale(1, seconds));

    private static void Settle(ref Tween? pulse)
    {
        pulse?.Kill();
        pulse?.Target.TweenScale(1, SettleSeconds);
        pulse = null;
    }
}
