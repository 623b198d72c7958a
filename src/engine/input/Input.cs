namespace Kestovan.Engine;

/// <summary>The player's input in this frame.</summary>
public static class Input
{
    /// <summary>The pointer's screen point; <see cref="Camera.ToWorld"/> gives the place in the scene.</summary>
    public static Vector2 Pointer => Queue.Point;

    public static bool Pressed => Queue.Action == InputKind.Press;

    public static bool Released => Queue.Action == InputKind.Release;

    public static bool Held => Queue.Held;

    public static bool BackPressed => Queue.Action == InputKind.Back;

    /// <summary>The latest press landed on the interface.</summary>
    public static bool PressedOnInterface => Runtime.Current.Pointer.PressHitSomething;

    private static InputQueue Queue => Runtime.Current.Input;
}
