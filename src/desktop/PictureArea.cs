namespace Kestovan.Desktop;

/// <summary>The largest 9:16 area of a window, in its pixels from the top left.</summary>
public readonly record struct PictureArea(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels of the window per design pixel.</summary>
    public float Scale => Height / Screen.Height;

    public static PictureArea Within(int windowWidth, int windowHeight)
    {
        var height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / Screen.Aspect)));
        var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(height * Screen.Aspect)));
        return new PictureArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToScreenPoint(int x, int y) => new Vector2(x + 0.5f - X - Width / 2f, Y + Height / 2f - y - 0.5f) / Scale;

    public Xna.Point ToPixel(Vector2 screenPoint) =>
        new((int)MathF.Round(X + Width * (0.5f + screenPoint.X / Screen.Width)), (int)MathF.Round(Y + Height * (0.5f - screenPoint.Y / Screen.Height)));
}
