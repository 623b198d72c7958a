/*
 * Turns each stored stage of the two games into a replay that starts its own game, enters the
 * stage, plays the solution and waits for the window that marks a win. A win that takes over half
 * of the allowed time still counts as lost.
 */
namespace Kestovan.Dev;

/// <summary>Plays both stages of the pig and rings games in the whole game. Each must be won within half of its allowed time.</summary>
public sealed class MiniGameReplays : ILevelReplays
{
    private static readonly int[] Stages = [0, 1];

    /// <summary>
    /// The position in Stages serves as the stage number, so Stages must stay 0, 1 in that order.
    /// </summary>
    public IEnumerable<LevelReplay> All() =>
    [
        .. Stages.Select(PigPlay.Source).Select((stage, number) => Replay(stage.Name, stage.Solution.Count, isPig: true, number)),
        .. Stages.Select(RingsPlay.Source).Select((stage, number) => Replay(stage.Name, stage.Solution.Count, isPig: false, number)),
    ];

    private static LevelReplay Replay(string name, int moves, bool isPig, int stage) => new(name, () =>
    {
        var (won, seconds, allowed) = FreshLogic.Run(() => Play(isPig, stage));
        // With 90 seconds allowed, a win in 50 exceeds 45, and the row must allow 100.
        var fault = !won ? "its moves do not clear the stage"
            : seconds > allowed / 2.0 ? $"its row must allow {Math.Ceiling(2 * seconds)} seconds or more"
            : null;
        return new ReplayResult(fault, moves, seconds, allowed);
    });

    private static (bool Won, double Seconds, int Allowed) Play(bool isPig, int stage)
    {
        using var game = TestGame.Start();
        Action<int> enter = isPig ? game.EnterPigStage : game.EnterRingsStage;
        Action solve = isPig ? game.SolvePigStage : game.SolveRingsStage;
        enter(stage);
        var start = Clock.Elapsed;
        solve();
        // The first stage ends in a different window from the second; the wait for it is part of
        // the measured seconds.
        var won = game.TryRunUntil(() => game.IsOpen(stage == 0 ? nameof(PopUpdateLevelAnimateUI) : nameof(PopSucessUI)), 3);
        return (won, Clock.Elapsed - start, CurrentLevel.Rows.Last().Time);
    }
}
