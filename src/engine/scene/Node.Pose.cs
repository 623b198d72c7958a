namespace Kestovan.Engine;

public sealed partial class Node
{
    /// <summary>The place within the parent; for a node with a <see cref="Box"/>, the distance from its anchor.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees, anticlockwise, relative to the parent.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The rectangle of an interface node.</summary>
    public Box? Box { get; internal set; }

    public Matrix3x2 LocalToParent => Planar.Pose(Position + AnchorPoint, Rotation, Scale);

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - AnchorPoint;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    /// <summary>The direction of the node's own y axis within its parent.</summary>
    public Vector2 Up => Planar.Direction(Rotation + 90);

    private Vector2 AnchorPoint => Box?.AnchorPoint ?? Vector2.Zero;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 ToLocal(Vector2 world) => Planar.Untransform(world, LocalToWorld);

    public Node At(float x, float y) => At(new Vector2(x, y));

    public Node At(Vector2 position)
    {
        Position = position;
        return this;
    }

    public Node Turned(float degrees)
    {
        Rotation = degrees;
        return this;
    }

    public Node Scaled(float scale)
    {
        Scale = new Vector2(scale);
        return this;
    }

    public Node Hidden()
    {
        Active = false;
        return this;
    }
}
