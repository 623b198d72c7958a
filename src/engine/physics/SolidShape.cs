/*
 * Turns a collider's convex pieces into solver fixtures. The constructor puts them on the given
 * body, or on a static one that it creates when there is none. Follow moves only a body created
 * here and leaves a shared one alone; Remove takes away what the constructor made. Both first wake
 * the bodies in contact, so that these react to the change.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Kestovan.Engine;

/// <summary>A solid collider within the solver: fixtures on its node's body, or on a static one of its own.</summary>
internal sealed class SolidShape
{
    private readonly Solver.Body _carrier;
    private readonly List<Solver.Fixture> _fixtures = [];
    private readonly bool _standsAlone;

    public SolidShape(Solver.World world, ColliderProxy proxy, Solver.Body? body)
    {
        var (collider, toWorld) = (proxy.Collider, proxy.Collider.Node.LocalToWorld);
        _standsAlone = body is null;
        _carrier = body ?? world.CreateBody();
        Follow(collider.Node);

        // The solver knows no scale, so the node's goes into the shapes.
        var toBody = Matrix3x2.CreateTranslation(collider.Offset) * toWorld * Matrix3x2.CreateTranslation(-toWorld.Translation)
            * Planar.Pose(default, -collider.Node.WorldRotation, Vector2.One);
        // The carrier already has the node's place and rotation, so toBody leaves both out. With
        // an offset of (1, 0), a scale of 2 and a quarter turn, a piece's origin goes to (0, 2)
        // and is then turned back to (2, 0).
        foreach (var piece in collider.Pieces())
        {
            var fixture = _carrier.CreateFixture(ShapeOf(piece.Transformed(toBody)));
            (fixture.Tag, fixture.Friction) = (collider, Materials.Friction);
            (fixture.CollisionCategories, fixture.CollidesWith) = ((Solver.Category)proxy.LayerBit, (Solver.Category)proxy.LayerMask);
            _fixtures.Add(fixture);
        }
    }

    /// <summary>A sleeping body would stay in mid-air when what it rests on goes.</summary>
    public static void WakeNeighbours(Solver.Body body)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }

    public void Follow(Node node)
    {
        if (!_standsAlone)
            return;
        WakeNeighbours(_carrier);
        _carrier.SetTransform(ToSolver(node.WorldPosition), float.DegreesToRadians(node.WorldRotation));
    }

    public void Remove()
    {
        if (_carrier.World is null)
            return;
        // Must come before the removal, which destroys the contacts that this walks.
        WakeNeighbours(_carrier);
        _carrier.Awake = true;
        if (_standsAlone)
            _carrier.World.Remove(_carrier);
        else
            _fixtures.ForEach(_carrier.Remove);
    }

    private static SolverVector ToSolver(Vector2 point) => new(point.X, point.Y);

    /// <summary>
    /// For a circle, the first corner is the centre.
    /// </summary>
    private static Shape ShapeOf(ConvexPiece piece) => piece.IsCircle
        ? new CircleShape(piece.Radius, Materials.Density) { Position = ToSolver(piece.Corners[0]) }
        : new PolygonShape(new Vertices(piece.Corners.Select(ToSolver)), Materials.Density);
}
