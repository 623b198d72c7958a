namespace Kestovan.Engine;

/// <summary>
/// Decides how each frame reaches the window. Where the display holds frames to its rate, or is being looked at to see whether
/// it does, every frame is drawn whole and swapped in. Otherwise only what changed since the last frame shown is drawn again and
/// copied to the window, and a frame in which nothing changed is not drawn at all: a device that draws in software spends most
/// of its time filling pixels, and most of a screen stands still from one frame to the next.
/// </summary>
/// <param name="canCopyParts">Whether the display can take a part of a drawn picture without the rest.</param>
public sealed class FrameDelivery(bool canCopyParts)
{
    /// <summary>
    /// Pixels added around each changed area. A changed triangle's edge is rounded to the nearest pixel edge, and the pixels
    /// that it crosses on the way are blended with it, as are those that its texture is filtered into.
    /// </summary>
    private const int Margin = 2;

    private readonly FrameChanges _changes = new();
    private readonly PixelArea[] _areas = new PixelArea[FrameChanges.MostAreas];
    private (int Width, int Height) _shownSize;
    private bool _swappedLast = true;

    /// <summary>
    /// Whether the graphics device takes the window's size at the first drawing call of the coming frame. It does after each
    /// swap; after a copy it keeps the picture it has, size and all.
    /// </summary>
    public bool DeviceTakesSize => _swappedLast;

    /// <param name="size">The window's size in pixels.</param>
    /// <param name="looking">Whether the frame pace is looking at the display through this frame.</param>
    /// <param name="exposed">Whether the display has lost some of what the window showed.</param>
    public FramePlan Plan(DrawList list, (int Width, int Height) size, bool looking, bool exposed)
    {
        var picture = PictureArea.Within(size.Width, size.Height);
        var window = new PixelArea(0, 0, size.Width, size.Height);

        // The device takes a new size only at a swap, and a swapped-in picture leaves nothing known of what will be drawn next.
        if (!canCopyParts || looking || size != _shownSize)
            return new FramePlan(FrameWay.Swap, list, picture, size, default);
        if (exposed || _swappedLast || !_changes.Find(list))
            return WholeWindowCopy(list, picture, size);

        var count = 0;
        foreach (var area in _changes.Areas)
        {
            var pixels = picture.ToPixels(area).Grown(Margin).Intersect(window);
            if (!pixels.IsEmpty)
                _areas[count++] = pixels;
        }

        return count > 0 ? new FramePlan(FrameWay.Copy, list, picture, size, _areas.AsMemory(0, count)) : FramePlan.Nothing;
    }

    /// <summary>Notes that a frame went to the window as planned, and keeps it to compare the next one with.</summary>
    public void Shown(in FramePlan plan)
    {
        if (plan.List is not { } list)
            return;
        _changes.Keep(list);
        (_swappedLast, _shownSize) = (plan.Way == FrameWay.Swap, plan.Size);
    }

    /// <summary>A copy of the whole window, as one area: everything is drawn, and nothing of it is swapped.</summary>
    private FramePlan WholeWindowCopy(DrawList list, PictureArea picture, (int Width, int Height) size)
    {
        _areas[0] = new PixelArea(0, 0, size.Width, size.Height);
        return new FramePlan(FrameWay.Copy, list, picture, size, _areas.AsMemory(0, 1));
    }
}
