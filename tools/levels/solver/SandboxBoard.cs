/*
 * Wraps one board as a physics body and answers questions about its shape. The constructor uses
 * the simplified outline twice: its convex parts become the fixtures that collide, and its rings
 * stay in the board's own coordinates. Touches and IsThreadedOn bring the asked point into those
 * coordinates, so the rings and bores never have to follow the body. A board that is gone is only
 * a disabled body, which lets the State setter bring it back.
 */
using Kestovan.Content;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using PhysicsVector = nkast.Aether.Physics2D.Common.Vector2;
using Plane = Kestovan.Content.Plane;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Kestovan.Dev;

/// <summary>Where a board is and how it moves.</summary>
public readonly record struct BoardState(bool IsGone, bool IsAwake, Vector2 At, float Angle, Vector2 Velocity, float Spin);

/// <summary>A board of the sandbox.</summary>
public sealed class SandboxBoard
{
    private readonly Body _body;
    private readonly Vector2[][] _rings;
    private readonly Vector2[] _bores;
    private readonly Vector2 _halfSize;

    public SandboxBoard(World world, Board board, float tolerance)
    {
        var pose = BoardPose.Of(board);
        var outline = pose.OutlineOf(board).Simplified(tolerance);
        (Source, _halfSize, _rings) = (board, pose.Size / 2, [outline.Rim, .. outline.Holes]);
        _body = world.CreateBody(Physical(pose.Centre), float.DegreesToRadians(pose.Turn), BodyType.Dynamic);
        (_body.LinearDamping, _body.AngularDamping) = (Materials.LinearDamping, Materials.AngularDamping);
        foreach (var part in outline.ConvexParts())
        {
            var fixture = _body.CreateFixture(new PolygonShape(new Vertices(part.Select(Physical)), Materials.Density));
            fixture.Friction = Materials.Friction;
            // Each layer has its own bit, so boards collide only within their layer and with Cat1,
            // the library's default category, which the screw pins keep. Layer 2 gives bit 4,
            // layer 3 gives bit 8, and the two pass each other.
            fixture.CollisionCategories = (Category)(1 << board.Layer);
            fixture.CollidesWith = fixture.CollisionCategories | Category.Cat1;
        }

        _bores = [.. board.Bores.Select(bore => Local(bore.At))];
    }

    public Board Source { get; }

    public bool IsGone => !_body.Enabled;

    public bool IsAwake => _body.Enabled && _body.Awake;

    /// <summary>
    /// The first limit is a squared speed: 0.04 stands for 0.2 units a second.
    /// </summary>
    public bool IsLively => _body.LinearVelocity.LengthSquared() > 0.04f || MathF.Abs(_body.AngularVelocity) > 0.15f;

    public Vector2 CentreOfMass => Plain(_body.WorldCenter);

    public BoardState State
    {
        get => new(IsGone, IsAwake, Plain(_body.Position), _body.Rotation, Plain(_body.LinearVelocity), _body.AngularVelocity);
        set
        {
            // Leaves the body alone when nothing differs, or when it is gone in both states and
            // its place no longer matters.
            if (value == State || (value.IsGone && IsGone))
                return;
            _body.SetTransform(Physical(value.At), value.Angle);
            _body.Enabled = !value.IsGone;
            (_body.LinearVelocity, _body.AngularVelocity) = (Physical(value.Velocity), value.Spin);
            // Comes after the velocities, because setting one that is not zero wakes the body and
            // would undo a saved sleep.
            _body.Awake = value.IsAwake;
        }
    }

    public static PhysicsVector Physical(Vector2 vector) => new(vector.X, vector.Y);

    /// <summary>The board as it hangs now, to be drawn.</summary>
    public Board Snapshot()
    {
        var start = BoardPose.Of(Source);
        // The source shape is already drawn turned, so only the difference is applied: drawn at 30
        // degrees and now at 50, it turns by 20.
        var (turn, shift) = (float.RadiansToDegrees(_body.Rotation) - start.Turn, Plain(_body.Position) - start.Centre);
        return Source with
        {
            Shape = Plane.Shift(Plane.Turn(Source.Shape, turn, start.Centre), shift),
            Markings = [],
            Bores = [.. _bores.Select(bore => new Socket("", Plain(_body.GetWorldPoint(Physical(bore))), SocketKind.Hole, 0))],
        };
    }

    public void Remove() => _body.Enabled = false;

    public void HoldToTopSpeed()
    {
        // Scales both components alike, which keeps the direction; at twice the top speed each is
        // halved.
        if (_body.LinearVelocity.Length() is var speed && speed > Materials.TopSpeed)
            _body.LinearVelocity *= Materials.TopSpeed / speed;
    }

    public void Wake() => _body.Awake = true;

    /// <summary>Starts its fall when it balances on top of a single screw, as the game does.</summary>
    public void Upset() => Tipping.Upset(_body);

    /// <summary>Whether the board comes within <paramref name="radius"/> of a point.</summary>
    public bool Touches(Vector2 point, float radius)
    {
        var at = Local(point);
        // A cheap test against the bounding box, widened by the radius, spares most distant points
        // the walk along the rings.
        if (IsGone || MathF.Abs(at.X) > _halfSize.X + radius || MathF.Abs(at.Y) > _halfSize.Y + radius)
            return false;

        var inside = false;
        foreach (var ring in _rings)
        {
            // Starting from the last corner includes the edge that closes the ring.
            var previous = ring[^1];
            foreach (var corner in ring)
            {
                var side = corner - previous;
                // Projects the point onto the edge; the clamp keeps the result between its two
                // corners.
                var nearest = previous + side * Math.Clamp(Vector2.Dot(at - previous, side) / side.LengthSquared(), 0, 1);
                if (Vector2.DistanceSquared(at, nearest) < radius * radius)
                    return true;
                // Counts the edges crossed by a ray towards greater X. In a round hole of a convex
                // board the ray crosses the hole's ring once and the rim once, so the point ends
                // up outside. Level edges fail the first comparison, which avoids a division by
                // zero.
                if (previous.Y > at.Y != corner.Y > at.Y && at.X < previous.X + side.X * (at.Y - previous.Y) / side.Y)
                    inside = !inside;
                previous = corner;
            }
        }

        return inside;
    }

    /// <summary>Whether one of its drilled holes lies over the point.</summary>
    public bool IsThreadedOn(Vector2 point)
    {
        var at = Local(point);
        return !IsGone && Array.Exists(_bores, bore => Vector2.Distance(bore, at) < Measures.BoreRadius / 2);
    }

    private static Vector2 Plain(PhysicsVector vector) => new(vector.X, vector.Y);

    private Vector2 Local(Vector2 point) => Plain(_body.GetLocalPoint(Physical(point)));
}
