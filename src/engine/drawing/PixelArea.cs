/*
 * Holds plain integer arithmetic on pixel rectangles, with Y growing downwards and the right and
 * bottom edges lying just past the last pixel.
 */
namespace Kestovan.Engine;

/// <summary>A rectangle of whole pixels of a window, from its top left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Corners in the wrong order give a negative size, which IsEmpty counts as empty.
    /// </summary>
    public static PixelArea Between((int X, int Y) topLeft, (int X, int Y) bottomRight) =>
        new(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);

    public PixelArea Grown(int pixels) => new(X - pixels, Y - pixels, Width + 2 * pixels, Height + 2 * pixels);

    public PixelArea Intersect(in PixelArea other)
    {
        var (left, top) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        // Areas that don't meet get size 0: spans 0 to 10 and 20 to 25 give left 20 and width
        // max(0, 10 - 20) = 0.
        return new(left, top, Math.Max(0, Math.Min(Right, other.Right) - left), Math.Max(0, Math.Min(Bottom, other.Bottom) - top));
    }
}
