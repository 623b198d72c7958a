namespace Kestovan.Engine;

/// <summary>
/// The rectangle of an interface node. Anchors are shares of the parent's rectangle, from (0, 0) bottom left to (1, 1) top right;
/// the node's position counts from them, and anchors that lie apart stretch it with the parent.
/// </summary>
public sealed class Box : Behaviour
{
    private static readonly Vector2 Middle = new(0.5f);

    public Box() { }

    public Box(float width, float height) => Size = new Vector2(width, height);

    /// <summary>The size, on top of the distance between the anchors.</summary>
    [Saved]
    public Vector2 Size { get; set; }

    /// <summary>The point of the rectangle that lies on the node.</summary>
    [Saved]
    public Vector2 Pivot { get; set; } = Middle;

    [Saved]
    public Vector2 AnchorMin { get; set; } = Middle;

    [Saved]
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => Rect.AroundPivot(AnchorMin == AnchorMax ? Size : Size + (AnchorMax - AnchorMin) * ParentRect.Size, Pivot);

    public Rect ScreenRect => Rect.Transformed(Node.LocalToWorld);

    internal Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    /// <summary>A parent without a box counts as large as the screen.</summary>
    private Rect ParentRect => Node.Parent?.Box?.Rect ?? Screen.Bounds;

    /// <summary>Fills the parent, but for a margin all round.</summary>
    public static Box Stretched(float margin = 0) => new(-2 * margin, -2 * margin) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    /// <summary>Anchors it to one point of the parent.</summary>
    public Box AnchoredAt(float x, float y)
    {
        AnchorMin = AnchorMax = new Vector2(x, y);
        return this;
    }

    private protected override void OnAttached() => Node.Box = this;
}
