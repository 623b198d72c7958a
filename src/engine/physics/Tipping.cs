using nkast.Aether.Physics2D.Collision.Shapes;
using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Kestovan.Engine;

/// <summary>
/// Starts the fall of a body that stands balanced on top of a single round support, such as an upright bar left on the screw at
/// its foot. The balance is unstable, but when it is nearly exact, friction at the support holds the body and then it falls
/// asleep: it would stand for ever, where a real one topples at the slightest touch. This gives it that touch, the same every run.
/// </summary>
public static class Tipping
{
    /// <summary>Radians per second about the support: slow enough to look like a board beginning to topple by itself.</summary>
    public const float StartingSpin = 0.25f;

    /// <summary>
    /// Turns the body about its support, towards the side to which its centre of mass leans (clockwise when the lean is exact),
    /// while friction could still hold it there. Bodies that hang, rest on more than one thing, or already turn, are left as they are.
    /// </summary>
    public static void Upset(Solver.Body body)
    {
        if (body is not { BodyType: Solver.BodyType.Dynamic, Awake: true, World: { } world } || MathF.Abs(body.AngularVelocity) >= StartingSpin)
            return;
        if (SupportOf(body) is not var (pivot, hold))
            return;

        // Friction at the support can bear the weight's turning force only while the centre is within about its radius times the
        // friction of the plumb line; twice that leaves the weight the stronger, and the fall then goes on by itself.
        var up = -world.Gravity;
        up.Normalize();
        var offset = body.WorldCenter - pivot;
        var (along, across) = ((offset.X * up.X) + (offset.Y * up.Y), (offset.X * up.Y) - (offset.Y * up.X));
        if (along <= 0 || MathF.Abs(across) >= hold || offset.Length() <= hold)
            return;

        var spin = across >= 0 ? -StartingSpin : StartingSpin;
        body.LinearVelocity += (spin - body.AngularVelocity) * new SolverVector(-offset.Y, offset.X);
        body.AngularVelocity = spin;
    }

    /// <summary>The centre of the one static circle that the body touches, and the lean that friction holds there; none otherwise.</summary>
    private static (SolverVector Pivot, float Hold)? SupportOf(Solver.Body body)
    {
        Solver.Fixture? support = null;
        var friction = 0f;
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (!contact.IsTouching)
                continue;
            var other = contact.FixtureA.Body == body ? contact.FixtureB : contact.FixtureA;
            if (other.Body.BodyType != Solver.BodyType.Static || other.Shape is not CircleShape || (support is not null && support != other))
                return null;
            (support, friction) = (other, MathF.Max(friction, contact.Friction));
        }

        if (support?.Shape is not CircleShape circle)
            return null;
        return (support.Body.GetWorldPoint(circle.Position), 2 * friction * circle.Radius);
    }
}
