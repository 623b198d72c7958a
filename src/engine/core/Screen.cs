namespace Kestovan.Engine;

/// <summary>
/// The design frame that the game is laid out in, whatever the size of the window. Screen points are design pixels from the
/// centre, with y up; the interface uses them as its world.
/// </summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float Aspect = Width / Height;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = new(-Size / 2, Size / 2);
}
