namespace Kestovan.Desktop;

/// <summary>
/// Decides how each frame reaches the window. Where the display holds frames to its rate, or is being looked at to see whether
/// it does, every frame is drawn whole and swapped in. Otherwise only what changed since the last frame shown is drawn again and
/// copied to the window, and a frame in which nothing changed is not drawn at all: a device that draws in software spends most
/// of its time filling pixels, and most of a screen stands still from one frame to the next.
/// </summary>
internal sealed class FramePresenter(DisplayWindow? display)
{
    /// <summary>Pixels added around each changed area, for the edges that rounding to pixels may cut.</summary>
    private const int Margin = 2;

    private readonly FrameChanges _changes = new();
    private readonly Xna.Rectangle[] _areas = new Xna.Rectangle[FrameChanges.MostAreas];
    private int _areaCount;
    private (int Width, int Height) _size;
    private (int Width, int Height) _shownSize;
    private bool _swappedLast = true;

    public enum Way
    {
        /// <summary>Nothing has changed, and nothing need be drawn.</summary>
        None,

        /// <summary>The whole picture is drawn and swapped in.</summary>
        Swap,

        /// <summary>The <see cref="Areas"/> are drawn and copied to the window.</summary>
        Copy,
    }

    /// <summary>
    /// Whether the graphics device takes the window's size at the first drawing call of the coming frame, as it does after each
    /// swap, so that the frame will be drawn whole. After a copy it keeps the picture it has, size and all.
    /// </summary>
    public bool DeviceTakesSize => _swappedLast;

    /// <summary>The pixel areas of the window to draw; none where the whole of it is drawn and swapped in.</summary>
    public ReadOnlySpan<Xna.Rectangle> Areas => _areas.AsSpan(0, _areaCount);

    /// <param name="size">The window's size in pixels.</param>
    /// <param name="looking">Whether the frame pace is looking at the display through this frame.</param>
    /// <param name="exposed">Whether the display has lost some of what the window showed.</param>
    public Way Plan(DrawList list, PictureArea picture, (int Width, int Height) size, bool looking, bool exposed)
    {
        (_areaCount, _size) = (0, size);
        var window = new Xna.Rectangle(0, 0, size.Width, size.Height);

        // The device takes a new size only at a swap, and a swapped-in picture leaves nothing known of what will be drawn next.
        if (display is not { CanCopyParts: true } || looking || size != _shownSize)
            return Way.Swap;
        if (exposed || _swappedLast || !_changes.Find(list))
            return Only(window);

        foreach (var area in _changes.Areas)
        {
            var topLeft = picture.ToPixel(new Vector2(area.Min.X, area.Max.Y)) - new Xna.Point(Margin);
            var bottomRight = picture.ToPixel(new Vector2(area.Max.X, area.Min.Y)) + new Xna.Point(Margin);
            var pixels = Xna.Rectangle.Intersect(new Xna.Rectangle(topLeft, bottomRight - topLeft), window);
            if (pixels.Width > 0 && pixels.Height > 0)
                _areas[_areaCount++] = pixels;
        }

        return _areaCount > 0 ? Way.Copy : Way.None;
    }

    /// <summary>Puts the frame drawn as planned in the window, and keeps it to compare the next one with.</summary>
    public void Present(Way way, DrawList list, Action swap)
    {
        if (way == Way.Swap)
            swap();
        else
        {
            display!.FinishDrawing();
            foreach (var area in Areas)
                display!.CopyToWindow(area.X, _size.Height - area.Bottom, area.Width, area.Height);
        }

        _changes.Keep(list);
        (_swappedLast, _shownSize) = (way == Way.Swap, _size);
    }

    private Way Only(Xna.Rectangle area)
    {
        _areas[_areaCount++] = area;
        return Way.Copy;
    }
}
