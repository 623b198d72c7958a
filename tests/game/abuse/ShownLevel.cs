using Kestovan.Content;

namespace Kestovan.Tests;

/// <summary>The screw level that the monkey finds shown, if any: its holes to tap, and its stored solution to play.</summary>
internal static class ShownLevel
{
    public static Node? Of(TestGame game) => game.FindNode("Game/DropZone")?.Find<GameDropDetection>()?.CurLevel is { IsAlive: true } level ? level : null;

    public static IReadOnlyList<Node> Holes(Node level) => level.Find("Holes")?.Children ?? [];

    /// <summary>Plays the solution from wherever the level is, on the frames' time, which runs on while the game is paused.</summary>
    public static string Solve(TestGame game, Node level)
    {
        var file = Path.Combine(TestGame.LevelFolder, level.Name + ".level");
        if (!File.Exists(file))
            return $"no solution for {level.Name}";
        var mishap = new FrameTable(new GameTable(game)).Play(LevelReader.Read(file).Solution, Pace.Human);
        return $"solve {level.Name}: {mishap?.Reason ?? "won"}";
    }

    private sealed class FrameTable(GameTable table) : IScrewTable
    {
        public double Seconds { get; private set; }

        public bool IsWon => table.IsWon;

        public bool IsFree(Socket socket) => table.IsFree(socket);

        public bool Lift(Socket socket) => table.Lift(socket);

        public void Put(Socket socket) => table.Put(socket);

        public void Step()
        {
            table.Step();
            Seconds += TestGame.FrameSeconds;
        }
    }
}
