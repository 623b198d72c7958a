namespace Kestovan.Engine;

/// <summary>A part of the interface that fills its node's <see cref="Box"/> with a mesh, built anew only when something changes.</summary>
public abstract class Graphic : Renderer
{
    private readonly Mesh _mesh = new();
    private Texture? _texture;
    private (Rect Area, Color Color, int Stamp)? _builtFor;

    /// <summary>Whether an effect changed the mesh, which may move it or thin its colour: then it is not known to hide anything.</summary>
    private bool _changedByEffects;

    /// <summary>The pointer hits it, and so does not reach what lies behind.</summary>
    [Saved]
    public bool TakesPointer { get; set; } = true;

    /// <summary>Darkens it for a moment, apart from its own colour.</summary>
    internal float Shade { get; set; } = 1;

    /// <summary>The colour's hue is in the mesh, where effects can replace it; its alpha fades the effects too.</summary>
    internal override Color Tint => new(Shade, Shade, Shade, Color.A);

    internal Rect Area => Node.Box?.Rect ?? default;

    /// <summary>Changes when something outside the graphic spoils its mesh.</summary>
    private protected virtual int Stamp => 0;

    public void Invalidate() => _builtFor = null;

    protected internal sealed override void Draw(in Brush brush)
    {
        var state = (Area, Color with { A = 1 }, Stamp);
        if (_builtFor != state)
        {
            _builtFor = state;
            _mesh.Clear();
            _texture = Build(_mesh, state.Area, state.Item2);
            _changedByEffects = false;
            for (var i = 0; i < Node.Behaviours.Count; i++)
            {
                if (Node.Behaviours[i] is not MeshEffect effect)
                    continue;
                effect.ModifyMesh(_mesh);
                _changedByEffects = true;
            }
        }

        if (_texture is null)
            return;
        var start = brush.List.VertexCount;
        brush.Paint(_texture, _mesh.Span);
        if (SolidArea is { } solid && !_changedByEffects)
            brush.Cover(solid, start);
    }

    /// <summary>Fills the empty mesh and returns its texture, or none when there is nothing to draw.</summary>
    protected abstract Texture? Build(Mesh mesh, Rect area, Color color);

    /// <summary>The part of the last mesh built, in the node's units, that hides whatever is under it; none where no part does.</summary>
    private protected virtual Rect? SolidArea => null;

    protected void Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;
        storage = value;
        Invalidate();
    }
}
