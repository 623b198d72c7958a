using NetTopologySuite.Geometries;

namespace Kestovan.Content;

/// <summary>A marking on a board, such as an eye or a stripe. It has no part in the physics.</summary>
public sealed record Marking(Hue Hue, Geometry Shape);

/// <summary>One rigid piece of a level. Its picture and its collider both come from <see cref="Drilled"/>.</summary>
public sealed record Board(Hue Hue, int Layer, Geometry Shape, int Line)
{
    public IReadOnlyList<Marking> Markings { get; init; } = [];

    /// <summary>The sockets at which it is drilled.</summary>
    public IReadOnlyList<Socket> Bores { get; init; } = [];

    public Polygon Drilled
    {
        get
        {
            var solid = (Polygon)Shape;
            var bores = Bores.Select(bore => Plane.Ring(Plane.Circle(bore.At, new Vector2(Measures.BoreRadius), Measures.BoreSides)));
            return new Polygon(solid.Shell, [.. solid.Holes, .. bores]);
        }
    }

    public Board Mirrored(int layer) => this with
    {
        Layer = layer,
        Shape = Plane.Mirror(Shape),
        Markings = [.. Markings.Select(marking => marking with { Shape = Plane.Mirror(marking.Shape) })],
    };

    /// <summary>Drills it at every open socket that it surrounds with a full rim.</summary>
    public Board DrilledAt(IEnumerable<Socket> sockets) => this with
    {
        Bores = [.. sockets.Where(socket => socket.Kind != SocketKind.CoveredHole && Plane.Depth(Shape, socket.At) >= Measures.Rim)],
    };

    public override string ToString() => $"the {Hue.Name} board of line {Line}";
}
