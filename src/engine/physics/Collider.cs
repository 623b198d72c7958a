namespace Kestovan.Engine;

/// <summary>
/// A shape for physics. A solid one moves with the <see cref="Body"/> of its node, or stands fast without one. A trigger stops
/// nothing and reports every collider that it overlaps, however that was moved, to the behaviours of both nodes. Colliders on one
/// node, on a node and its descendant, or under one body never report each other.
/// </summary>
public abstract class Collider : Behaviour
{
    private ColliderProxy? _proxy;

    [Saved]
    public bool IsTrigger { get; set; }

    [Saved]
    public Vector2 Offset { get; set; }

    /// <summary>Changes whenever the shape does.</summary>
    internal int Revision { get; private set; }

    /// <summary>The shape as convex pieces in the node's space, before <see cref="Offset"/>.</summary>
    internal abstract IReadOnlyList<ConvexPiece> Pieces();

    protected override void OnEnable() => _proxy = Runtime.Current.Physics.Add(this);

    protected override void OnDisable() => _proxy?.Retire();

    private protected void Reshape<T>(ref T storage, T value)
    {
        storage = value;
        Revision++;
    }
}

/// <summary>A round collider.</summary>
public sealed class CircleCollider : Collider
{
    [Saved]
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override IReadOnlyList<ConvexPiece> Pieces() => [new ConvexPiece([Vector2.Zero], Radius)];
}

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    [Saved]
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    internal override IReadOnlyList<ConvexPiece> Pieces() =>
        [new ConvexPiece([-Size / 2, new Vector2(Size.X, -Size.Y) / 2, Size / 2, new Vector2(-Size.X, Size.Y) / 2], 0)];
}

/// <summary>A collider of any outline, with holes.</summary>
public sealed class PolygonCollider : Collider
{
    [Saved]
    public Outline? Shape { get; set => Reshape(ref field, value); }

    /// <summary>Drops the corners of the rim that stand out by less than a tolerance. Holes stay as they are: screws must fit them.</summary>
    public void Simplify(float tolerance) => Shape = Shape?.Simplified(tolerance);

    internal override IReadOnlyList<ConvexPiece> Pieces() => Shape?.Pieces ?? [];
}
