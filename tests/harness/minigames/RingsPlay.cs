using Kestovan.Content;

namespace Kestovan.Harness;

/// <summary>Playing the rings game.</summary>
public static class RingsPlay
{
    /// <summary>A calm hand: half a turn a second.</summary>
    private const float DegreesPerFrame = 3;

    public static RingsStage Source(int stage) =>
        RingsStage.Read(Path.Combine(Repository.Root, "content", RingsStage.Folder, $"GameLevel{stage}.level"));

    public static void EnterRingsStage(this TestGame game, int stage)
    {
        StartGameManager.EnterRingsGame(stage);
        game.WaitForClose(nameof(GameAwaitUI));
    }

    public static RingsDo Ring(this TestGame game, string name) => game.Rings()["Ring_" + name].Get<RingsDo>();

    /// <summary>The names of the rings that have not been freed.</summary>
    public static string RingsLeft(this TestGame game) =>
        string.Concat(game.Rings().Children.Where(ring => !ring.Get<RingsDo>().IsEnd).Select(ring => ring.Name["Ring_".Length..]));

    /// <summary>The screen points of a hand that goes anticlockwise round a ring and then rests for a moment.</summary>
    public static Vector2[] WayRound(this TestGame game, string ring, float degrees, float degreesPerFrame = DegreesPerFrame)
    {
        var centre = game.Ring(ring).Node.WorldPosition;
        var frames = (int)MathF.Ceiling(MathF.Abs(degrees) / degreesPerFrame);
        var angles = Enumerable.Range(0, frames + 4).Select(frame => degrees * Math.Min(frame, frames) / frames);
        return [.. angles.Select(angle => TestGame.ScreenPointOf(centre + Planar.Direction(angle)))];
    }

    /// <summary>Drags a ring round, and waits for whatever that frees to slide off.</summary>
    public static void TurnRing(this TestGame game, string ring, float degrees, float degreesPerFrame = DegreesPerFrame)
    {
        game.Drag(game.WayRound(ring, degrees, degreesPerFrame));
        game.Run(1);
    }

    public static void SolveRingsStage(this TestGame game)
    {
        foreach (var (ring, degrees) in Source(CurrentLevel.Number).Solution)
            game.TurnRing(ring.Name, degrees);
    }

    private static Node Rings(this TestGame game) => game.Node($"GameLevel{CurrentLevel.Number}/Rings");
}
