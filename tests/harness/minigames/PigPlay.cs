using Kestovan.Content;

namespace Kestovan.Harness;

/// <summary>Playing the pig game. A pig is named by the square on which its head starts.</summary>
public static class PigPlay
{
    public static PigStage Source(int stage) =>
        PigStage.Read(Path.Combine(Repository.Root, "content", PigStage.Folder, $"PigGameBg_{stage}.level"));

    public static void EnterPigStage(this TestGame game, int stage)
    {
        StartGameManager.EnterPigGame(stage);
        game.WaitForClose(nameof(GameAwaitUI));
    }

    public static Node Pig(this TestGame game, string square) => game.Node($"PigGameBg_{CurrentLevel.Number}/PigList/Pig_{square}");

    public static void TapPig(this TestGame game, string square) => game.TapWorld(game.Pig(square).WorldPosition);

    /// <summary>Taps each pig in turn, once the one before it has left or has come to a stand.</summary>
    public static void SendPigs(this TestGame game, params IEnumerable<string> squares)
    {
        foreach (var square in squares)
        {
            var pig = game.Pig(square).Get<PigPrefabs>();
            game.TapPig(square);
            game.TryRunUntil(() => pig.IsIdle, 5);
        }
    }

    public static void SolvePigStage(this TestGame game) => game.SendPigs(Source(CurrentLevel.Number).Solution.Select(pig => pig.Square));
}
