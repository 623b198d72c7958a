using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;

namespace Kestovan.Content;

/// <summary>A board's own frame: the narrowest box round it, with its centre and its anticlockwise turn in degrees.</summary>
public sealed record BoardPose(Vector2 Centre, float Turn, Vector2 Size)
{
    public static BoardPose Of(Board board)
    {
        var side = new MinimumDiameter(board.Shape).SupportingSegment.Coordinates;
        var turn = (float)double.RadiansToDegrees(AngleUtility.Angle(side[0], side[1]));
        var box = Plane.Turn(board.Shape, -turn, Vector2.Zero).EnvelopeInternal;
        var centre = Vector2.Transform(box.Centre.ToVector(), Matrix3x2.CreateRotation(float.DegreesToRadians(turn)));
        return new BoardPose(centre, turn, new Vector2((float)box.Width, (float)box.Height));
    }

    /// <summary>The board's collider, in this frame.</summary>
    public Outline OutlineOf(Board board)
    {
        var drilled = board.Drilled;
        return new Outline(Local(drilled.Shell), [.. drilled.Holes.Select(Local)]);
    }

    private Vector2[] Local(LineString ring) =>
        [.. Plane.Corners(ring).Select(corner => Vector2.Transform(corner - Centre, Matrix3x2.CreateRotation(-float.DegreesToRadians(Turn))))];
}
