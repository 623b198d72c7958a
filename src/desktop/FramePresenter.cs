namespace Kestovan.Desktop;

/// <summary>
/// Brings each frame to the window as one plan says: keeps the window within what the device can draw where the device is about
/// to take its size, lays out the game's picture, and after drawing swaps it in or copies its areas to the window.
/// </summary>
internal sealed class FramePresenter(DisplayWindow? display, WindowSizeLimit limit, Action clearWindow)
{
    private readonly FrameDelivery _delivery = new(display is { CanCopyParts: true });

    /// <summary>Decides how the coming frame reaches the window; see <see cref="FrameDelivery"/>.</summary>
    /// <param name="size">The window's size in pixels, as the window library last heard it.</param>
    /// <param name="looking">Whether the frame pace is looking at the display through this frame.</param>
    public FramePlan Plan(Runtime runtime, (int Width, int Height) size, bool looking, WindowEvents events)
    {
        if (_delivery.DeviceTakesSize && !limit.Takes(events.TakeResized(), clearWindow))
            return FramePlan.Nothing;
        var list = DrawListRenderer.Prepare(runtime, PictureArea.Within(size.Width, size.Height));
        return _delivery.Plan(list, size, looking, events.TakeExposed());
    }

    /// <summary>Puts a frame drawn as planned in the window.</summary>
    public void Present(in FramePlan plan, Action swap)
    {
        if (plan.Way == FrameWay.Swap)
            swap();
        else
        {
            foreach (var area in plan.Areas.Span)
                display!.CopyToWindow(area.X, plan.Size.Height - area.Bottom, area.Width, area.Height);
        }

        _delivery.Shown(plan);
    }
}
