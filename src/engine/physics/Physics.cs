namespace Kestovan.Engine;

/// <summary>Questions about the colliders of the running game.</summary>
public static class Physics
{
    /// <summary>Every collider, solid or trigger and on any layer, that covers a point of the world; the oldest first.</summary>
    public static List<Collider> CollidersAt(Vector2 point) => Runtime.Current.Physics.CollidersAt(point);
}
