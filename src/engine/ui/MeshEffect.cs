namespace Kestovan.Engine;

/// <summary>Reworks the mesh of the graphic on its node, each time that is built. An effect that is not running leaves it alone.</summary>
public abstract class MeshEffect : Behaviour
{
    public abstract void ModifyMesh(Mesh mesh);

    protected void Invalidate() => Node?.Find<Graphic>()?.Invalidate();

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Invalidate();
}
