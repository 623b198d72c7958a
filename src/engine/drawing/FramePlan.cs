namespace Kestovan.Engine;

/// <summary>How a frame reaches the window.</summary>
public enum FrameWay
{
    /// <summary>Nothing differs from the last frame shown, or the window cannot be drawn now: nothing is drawn.</summary>
    Nothing,

    /// <summary>The whole window is drawn and swapped in, by the means that the display may hold to its rate.</summary>
    Swap,

    /// <summary>The areas are drawn and copied to the window; the rest of it keeps what it shows.</summary>
    Copy,
}

/// <summary>What one frame does to reach the window, decided before it is drawn.</summary>
/// <param name="List">What is drawn; none where nothing is.</param>
/// <param name="Size">The window's size in pixels.</param>
/// <param name="Areas">For a copy, the pixel areas of the window to draw and copy; they hold until the next frame is planned.</param>
public readonly record struct FramePlan(FrameWay Way, DrawList? List, PictureArea Picture, (int Width, int Height) Size, ReadOnlyMemory<PixelArea> Areas)
{
    public static readonly FramePlan Nothing = default;
}
