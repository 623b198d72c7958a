using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Kestovan.Engine;

/// <summary>A running collider as physics last saw it: its pieces in the world, its layer, and whom it touches.</summary>
internal sealed class ColliderProxy(Collider collider)
{
    private (int Revision, bool IsTrigger, string Layer, LayerTable Layers, Solver.Body? Body)? _setUpFor;
    private IReadOnlyList<ConvexPiece> _localPieces = [];
    private ConvexPiece[] _pieces = [];
    private Matrix3x2 _toWorld;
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
        Body = collider.Node.Find<Body>();
        var wanted = (collider.Revision, collider.IsTrigger, collider.Node.Layer, layers, Body?.Rigid);
        if (_setUpFor == wanted)
            return;

        _setUpFor = wanted;
        (IsTrigger, LayerBit, LayerMask) = (collider.IsTrigger, layers.BitOf(collider.Node.Layer), layers.MaskOf(collider.Node.Layer));
        _localPieces = collider.Pieces();
        _pieces = [.. _localPieces.Select(piece => piece.Transformed(Matrix3x2.Identity))];
        (_toWorld, _solidIsCurrent) = (default, false);
    }

    /// <summary>Catches up with the place of the node.</summary>
    public void Follow()
    {
        var toWorld = collider.Node.LocalToWorld;
        toWorld.Translation = Vector2.Transform(collider.Offset, toWorld);
        if (toWorld == _toWorld)
            return;

        (_toWorld, HasChanged) = (toWorld, true);
        for (var i = 0; i < _pieces.Length; i++)
        {
            _pieces[i].Follow(_localPieces[i], toWorld);
            Bounds = i == 0 ? _pieces[i].Bounds : Bounds.Union(_pieces[i].Bounds);
        }
    }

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
}
