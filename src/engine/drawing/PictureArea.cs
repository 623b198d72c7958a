namespace Kestovan.Engine;

/// <summary>
/// The largest 9:16 area of a window, in its pixels from the top left, where the design frame is drawn. Rounded to whole pixels,
/// it is stretched a little more one way than the other, so each way has a scale of its own.
/// </summary>
public readonly record struct PictureArea(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels of the window per design pixel, down the picture; the size that text is drawn at.</summary>
    public float Scale => Height / Screen.Height;

    public static PictureArea Within(int windowWidth, int windowHeight)
    {
        var height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / Screen.Aspect)));
        var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(height * Screen.Aspect)));
        return new PictureArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The screen point at a place in the window, given in pixels from its top left corner.</summary>
    public Vector2 ToScreen(float x, float y) => new((x - X) / Width * Screen.Width - Screen.Width / 2, Screen.Height / 2 - (y - Y) / Height * Screen.Height);

    /// <summary>The screen point at the centre of a pixel.</summary>
    public Vector2 ToScreenPoint(int x, int y) => ToScreen(x + 0.5f, y + 0.5f);

    /// <summary>What a pixel area covers of the screen, from edge to edge.</summary>
    public Rect ToScreen(in PixelArea area) => new(ToScreen(area.X, area.Bottom), ToScreen(area.Right, area.Y));

    /// <summary>The pixel corner nearest to a screen point.</summary>
    public (int X, int Y) ToPixel(Vector2 screenPoint) =>
        ((int)MathF.Round(X + Width * (0.5f + screenPoint.X / Screen.Width)), (int)MathF.Round(Y + Height * (0.5f - screenPoint.Y / Screen.Height)));

    /// <summary>The pixels between the pixel corners nearest to a screen rectangle's corners.</summary>
    public PixelArea ToPixels(in Rect area) => PixelArea.Between(ToPixel(new Vector2(area.Min.X, area.Max.Y)), ToPixel(new Vector2(area.Max.X, area.Min.Y)));
}
