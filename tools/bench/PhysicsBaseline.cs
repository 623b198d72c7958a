namespace Kestovan.Dev;

/// <summary>The physics alone of 30 boards that hang on 60 screws, as a floor for the time of a frame in a level.</summary>
internal static class PhysicsBaseline
{
    private const int Columns = 5;
    private const int Rows = 6;
    private const float Seconds = 3;

    /// <summary>Runs in a logic of its own; see <see cref="FreshLogic"/>. Returns the median milliseconds of a fixed step.</summary>
    public static double Run()
    {
        using var game = TestGame.Bare();
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                var centre = new Vector2((column - 2) * 3.5f, (row - 2.5f) * 1.8f);
                Stage.Add(Board(centre));
                Stage.Add(Screw(centre - Vector2.UnitX));
                Stage.Add(Screw(centre + Vector2.UnitX));
            }
        }

        var steps = new Samples();
        for (var step = 0; step < Seconds / Runtime.FixedStep; step++)
        {
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            game.Host.Runtime.Advance(Runtime.FixedStep);
            steps.AddTicks(start, System.Diagnostics.Stopwatch.GetTimestamp());
        }

        return steps.Median;
    }

    private static Node Screw(Vector2 at) => new Node("Screw").At(at).With(new CircleCollider { Radius = 0.28f });

    /// <summary>A bar of the width of a level's boards, with a hole of the usual size at each screw.</summary>
    private static Node Board(Vector2 centre)
    {
        Vector2[] rim = [new(-1.6f, -0.55f), new(1.6f, -0.55f), new(1.6f, 0.55f), new(-1.6f, 0.55f)];
        var shape = new Outline(rim, [Hole(-Vector2.UnitX), Hole(Vector2.UnitX)]);
        return new Node("Board").At(centre).With(new PolygonCollider { Shape = shape }, new Body());

        static Vector2[] Hole(Vector2 at) => [.. Enumerable.Range(0, 16).Select(i => at + 0.3f * Planar.Direction(i * 22.5f))];
    }
}
