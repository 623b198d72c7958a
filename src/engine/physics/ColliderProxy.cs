using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Kestovan.Engine;

/// <summary>A running collider as physics last saw it: its pieces in the world, its layer, and whom it touches.</summary>
internal sealed class ColliderProxy(Collider collider)
{
    private (int Revision, bool IsTrigger, string Layer, LayerTable Layers, Solver.Body? Body)? _setUpFor;
    private IReadOnlyList<ConvexPiece> _localPieces = [];
    private ConvexPiece[] _pieces = [];
    private Matrix3x2 _toWorld;
    private int _behavioursLookedAt;

    // What _toWorld was last worked out from: the offset, and the poses of the node and its ancestors.
    private readonly List<Pose> _placedBy = [];
    private Vector2 _placedWithOffset;
    private SolidShape? _solid;
    private bool _solidIsCurrent;

    public Collider Collider => collider;

    public bool IsRetired { get; private set; }

    /// <summary>Has moved or changed since the triggers were last checked.</summary>
    public bool HasChanged { get; set; }

    public bool IsTrigger { get; private set; }

    public int LayerBit { get; private set; }

    public int LayerMask { get; private set; }

    public Rect Bounds { get; private set; }

    public Body? Body { get; private set; }

    /// <summary>The colliders with which it has an open trigger contact.</summary>
    public List<ColliderProxy> Touching { get; } = [];

    public void Retire() => IsRetired = true;

    /// <summary>Catches up with changes of the shape, the layer and the body.</summary>
    public void SetUp(LayerTable layers)
    {
        // A node's behaviours are only ever added to: a body once found stays, and none can appear without a new behaviour.
        if (Body is null && collider.Node.Behaviours.Count != _behavioursLookedAt)
            (Body, _behavioursLookedAt) = (collider.Node.Find<Body>(), collider.Node.Behaviours.Count);
        var wanted = (collider.Revision, collider.IsTrigger, collider.Node.Layer, layers, Body?.Rigid);
        if (_setUpFor == wanted)
            return;

        _setUpFor = wanted;
        (IsTrigger, LayerBit, LayerMask) = (collider.IsTrigger, layers.BitOf(collider.Node.Layer), layers.MaskOf(collider.Node.Layer));
        _localPieces = collider.Pieces();
        _pieces = [.. _localPieces.Select(piece => piece.Transformed(Matrix3x2.Identity))];
        (_toWorld, _solidIsCurrent) = (default, false);
        _placedBy.Clear();
    }

    /// <summary>Catches up with the place of the node.</summary>
    public void Follow()
    {
        // Working the place out again from the same poses would give the same place, and that changes nothing.
        if (IsPlacedAsBefore())
            return;

        var toWorld = collider.Node.LocalToWorld;
        toWorld.Translation = Vector2.Transform(collider.Offset, toWorld);
        RememberPlacing(toWorld);
        if (toWorld == _toWorld)
            return;

        (_toWorld, HasChanged) = (toWorld, true);
        for (var i = 0; i < _pieces.Length; i++)
        {
            _pieces[i].Follow(_localPieces[i], toWorld);
            Bounds = i == 0 ? _pieces[i].Bounds : Bounds.Union(_pieces[i].Bounds);
        }
    }

    private static bool IsSame(Vector2 a, Vector2 b) => IsSame(a.X, b.X) && IsSame(a.Y, b.Y);

    private static bool IsSame(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    private bool IsPlacedAsBefore()
    {
        if (_placedBy.Count == 0 || !IsSame(collider.Offset, _placedWithOffset))
            return false;
        Node? node = collider.Node;
        foreach (var pose in _placedBy)
        {
            if (node != pose.Node || !pose.Holds(node))
                return false;
            node = node.Parent;
        }

        return node is null;
    }

    /// <summary>
    /// Remembers the poses that the place comes from, bit for bit. Not for a place under a box, which also depends on the
    /// rectangles above it and on the screen, nor for one with NaN in it, which never equals the place before.
    /// </summary>
    private void RememberPlacing(in Matrix3x2 toWorld)
    {
        _placedBy.Clear();
        if (!IsNumber(toWorld))
            return;
        for (var node = collider.Node; node is not null; node = node.Parent)
        {
            if (node.Box is not null)
            {
                _placedBy.Clear();
                return;
            }

            _placedBy.Add(new Pose(node, node.Position, node.Rotation, node.Scale));
        }

        _placedWithOffset = collider.Offset;
    }

    private static bool IsNumber(in Matrix3x2 m) =>
        !(float.IsNaN(m.M11) || float.IsNaN(m.M12) || float.IsNaN(m.M21) || float.IsNaN(m.M22) || float.IsNaN(m.M31) || float.IsNaN(m.M32));

    public void UpdateSolid(Solver.World world)
    {
        if (!_solidIsCurrent)
        {
            RemoveSolid();
            _solid = IsTrigger ? null : new SolidShape(world, this, Body?.Rigid);
            _solidIsCurrent = true;
        }
        else if (HasChanged)
        {
            _solid?.Follow(collider.Node);
        }
    }

    public void RemoveSolid()
    {
        _solid?.Remove();
        _solid = null;
    }

    public bool Contains(Vector2 point) => Bounds.Contains(point) && Array.Exists(_pieces, piece => piece.Reaches(point, 0));

    public bool Overlaps(ColliderProxy other)
    {
        var otherBounds = other.Bounds;
        foreach (var piece in _pieces)
        {
            if (!piece.Bounds.Overlaps(otherBounds))
                continue;
            foreach (var otherPiece in other._pieces)
            {
                if (piece.Overlaps(otherPiece))
                    return true;
            }
        }

        return false;
    }

    private readonly record struct Pose(Node Node, Vector2 Position, float Rotation, Vector2 Scale)
    {
        public bool Holds(Node node) =>
            node.Box is null && IsSame(node.Position, Position) && IsSame(node.Rotation, Rotation) && IsSame(node.Scale, Scale);
    }
}
