namespace Kestovan.Dev;

/// <summary>The stored solutions of one kind of level. <see cref="LevelsCommand"/> finds every implementation by itself.</summary>
public interface ILevelReplays
{
    IEnumerable<LevelReplay> All();
}

/// <summary>A level by its template's name. Replays run side by side, so each plays in a <see cref="FreshLogic"/> of its own.</summary>
public sealed record LevelReplay(string Name, Func<ReplayResult> Play)
{
    /// <summary>How often random moves win within the allowed seconds, for the kinds of level that measure it.</summary>
    public Func<int, double>? RandomWinRate { get; init; }
}

/// <summary>How a replay went; <paramref name="Fault"/> says why it was lost, and is null when it was won.</summary>
public sealed record ReplayResult(string? Fault, int Moves, double Seconds, int Allowed);
