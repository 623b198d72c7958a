/*
 * Animates a copy of the template text, so the template itself stays unchanged for the next call,
 * and destroys the copy when the sequence ends.
 */
namespace GameLogic;

/// <summary>The "+ 60" that swells beside the clock, then rises and fades.</summary>
internal static class AddedTimeText
{
    /// <summary>In world units.</summary>
    private const float floatingDistance = 0.5f;
    private const float animationDuration = 2;

    public static void OnAddTimerAnimationEvent(Text template, int seconds)
    {
        var (initialY, initialAlpha) = (template.Node.Position.Y, template.Color.A);
        // Converts the distance from world units to the pixels that the node's position is
        // measured in.
        var rise = floatingDistance * SpriteInfo.PixelsPerUnit;
        var copy = Stage.Copy(template.Node, template.Node.Parent).Scaled(1).Turned(0);
        var text = copy.Get<Text>();
        text.Value = $"+ {seconds}";
        copy.Active = true;
        copy.Sequence()
            .Then(copy.TweenScale(1.2f, 0.5f))
            .Then(copy.TweenScale(1, 0.5f))
            .With(copy.TweenMoveY(initialY + rise, animationDuration).OnStep(UpdateAlpha))
            .OnDone(copy.Destroy);

        // Opacity follows the height: with a rise of 50, a copy 25 up has half of the initial
        // alpha, and at 50 it has none.
        void UpdateAlpha() =>
            text.Color = text.Color with { A = initialAlpha * (1 - Math.Clamp((copy.Position.Y - initialY) / rise, 0, 1)) };
    }
}
