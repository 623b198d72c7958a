using Kestovan.Content;

namespace Kestovan.Dev;

/// <summary>Plays each screw level in the whole game, under its HUD and against its clock, at every required pace.</summary>
public sealed class ScrewReplays : ILevelReplays
{
    public IEnumerable<LevelReplay> All() => LevelFiles.In(TestGame.LevelFolder).Select(file =>
        new LevelReplay(Path.GetFileNameWithoutExtension(file), () => Replay(LevelReader.Read(file)))
        {
            RandomWinRate = allowed => RandomPlayer.WinRate(LevelReader.Read(file), allowed),
        });

    /// <summary>The seconds that the running game's table allows a level.</summary>
    public static int AllowedFor(Level level) => ConfigSystem.Instance.Tables.TbGameLevelConfig.DataList.LastOrDefault(row =>
        row.Type == (level.IsSpecial ? GameModeType.ScrewSpecialLevel : GameModeType.ScrewLevel) && row.Level == level.Number)?.Time ?? 0;

    /// <summary>Plays the moves at each required pace after <paramref name="enter"/>; the seconds are those of the human pace.</summary>
    public static (Mishap? Mishap, double Seconds) PlayAtAllPaces(TestGame game, IReadOnlyList<Move> moves, Action enter)
    {
        double? humanSeconds = null;
        foreach (var pace in Pace.Required)
        {
            enter();
            var table = new GameTable(game);
            var mishap = table.Play(moves, pace);
            humanSeconds ??= table.Seconds;
            if (mishap is not null)
                return (mishap, humanSeconds.Value);
        }

        return (null, humanSeconds!.Value);
    }

    /// <summary>Enters the level before each pace, under its HUD and clock, by the call that the home screen's Play button makes.</summary>
    public static (Mishap? Mishap, double Seconds) PlayInGame(TestGame game, Level level, IReadOnlyList<Move> moves) =>
        PlayAtAllPaces(game, moves, () =>
        {
            game.EnterLevel(level.Number!.Value, level.IsSpecial);
            game.DeclineInvitation();
        });

    /// <summary>What is wrong with a win in <paramref name="seconds"/>, when it must come within <paramref name="share"/> of the allowed time.</summary>
    public static string? TimeFault(double seconds, int allowed, double share = Player.TimeShare) =>
        seconds > allowed * share ? $"its row must allow {Math.Ceiling(seconds / share)} seconds or more" : null;

    private static ReplayResult Replay(Level level)
    {
        var (mishap, seconds, allowed) = FreshLogic.Run(() =>
        {
            using var game = TestGame.Start();
            var (mishap, seconds) = PlayInGame(game, level, level.Solution);
            return (mishap, seconds, AllowedFor(level));
        });
        return new ReplayResult(mishap?.Reason ?? TimeFault(seconds, allowed), level.Solution.Count, seconds, allowed);
    }
}
