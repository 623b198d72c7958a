using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Kestovan.Engine;

public enum BodyKind
{
    /// <summary>Moved by gravity and by what it runs into.</summary>
    Dynamic,

    /// <summary>Moves only when its node is moved.</summary>
    Static,
}

/// <summary>Makes the solid colliders of its node a rigid body.</summary>
public sealed class Body : Behaviour
{
    private (Vector2 Position, float Rotation) _before;
    private (Vector2 Position, float Rotation) _now;
    private (Vector2 Position, float Rotation) _written;

    [Saved]
    public BodyKind Kind { get; set; }

    public bool IsAsleep => Rigid is not { Awake: true, BodyType: Solver.BodyType.Dynamic };

    public Vector2 Velocity => Rigid is null ? default : new Vector2(Rigid.LinearVelocity.X, Rigid.LinearVelocity.Y);

    /// <summary>Degrees per second.</summary>
    public float Spin => float.RadiansToDegrees(Rigid?.AngularVelocity ?? 0);

    internal Solver.Body? Rigid { get; private set; }

    /// <summary>Joins the world, and takes over what the game has changed since the last step.</summary>
    internal void BeforeStep(Solver.World world)
    {
        var isNew = Rigid is null;
        Rigid ??= world.CreateBody();
        (Rigid.LinearDamping, Rigid.AngularDamping) = (Materials.LinearDamping, Materials.AngularDamping);
        Rigid.BodyType = Kind == BodyKind.Dynamic ? Solver.BodyType.Dynamic : Solver.BodyType.Static;
        if (isNew || _written != (Node.Position, Node.Rotation))
        {
            _before = _now = (Node.WorldPosition, Node.WorldRotation);
            _written = (Node.Position, Node.Rotation);
            Rigid.SetTransform(new SolverVector(_now.Position.X, _now.Position.Y), float.DegreesToRadians(_now.Rotation));
            Rigid.Awake = true;
        }

        if (Velocity.Length() is var speed and > Materials.TopSpeed)
            Rigid.LinearVelocity *= Materials.TopSpeed / speed;
    }

    internal void AfterStep()
    {
        var wasMoving = _before != _now;
        _before = _now;
        if (!IsAsleep)
            _now = (new Vector2(Rigid!.Position.X, Rigid.Position.Y), float.RadiansToDegrees(Rigid.Rotation));
        if (wasMoving || _before != _now)
            Write(_now.Position, _now.Rotation);
    }

    /// <summary>Shows it a share of the way through the last step, so that it moves smoothly at any frame rate.</summary>
    internal void Interpolate(float share)
    {
        if (_before != _now && _written == (Node.Position, Node.Rotation))
            Write(Vector2.Lerp(_before.Position, _now.Position, share), float.Lerp(_before.Rotation, _now.Rotation, share));
    }

    internal void Leave()
    {
        if (Rigid is not null)
            SolidShape.WakeNeighbours(Rigid);
        Rigid?.World.Remove(Rigid);
        Rigid = null;
    }

    protected override void OnEnable() => Runtime.Current.Physics.Add(this);

    private void Write(Vector2 position, float rotation)
    {
        (Node.WorldPosition, Node.WorldRotation) = (position, rotation);
        _written = (Node.Position, Node.Rotation);
    }
}
