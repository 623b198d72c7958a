using Kestovan.Content;

namespace Kestovan.Dev;

/// <summary>Plays each calendar day in the whole game, under its HUD and against its clock. Each must be won within half of its time.</summary>
public sealed class CalendarReplays : ILevelReplays
{
    private const double TimeShare = 0.5;

    public IEnumerable<LevelReplay> All() => CalendarPlay.Days.Select(level => new LevelReplay(level.Name, () => Replay(level)));

    private static ReplayResult Replay(DayLevel level)
    {
        var (won, seconds, allowed) = FreshLogic.Run(() =>
        {
            using var game = TestGame.Start();
            game.EnterDay(level.Day);
            var start = game.Calendar.Now;
            game.SolveDay();
            return (game.IsOpen(nameof(PopSucessUI)), (game.Calendar.Now - start).TotalSeconds, CurrentLevel.Rows.Last().Time);
        });
        var fault = won ? ScrewReplays.TimeFault(seconds, allowed, TimeShare) : "its moves do not bring every screw home";
        return new ReplayResult(fault, level.Solution.Count, seconds, allowed);
    }
}
