/*
 * Drives a test game through the calendar's month screen, a level in play and each day's level,
 * and calls take with a name whenever the screen is ready. Each method starts its own game and
 * disposes it at the end.
 */
namespace Kestovan.Dev;

/// <summary>The month screen in each of its states, and every day's level.</summary>
public static class CalendarShots
{
    [Shots]
    public static void Month(Action<string> take)
    {
        // The fixed date keeps today at the 19th, whenever the shots are made.
        using var game = TestGame.Start(new GameOptions { Date = new DateTime(2025, 3, 19) });
        GameDataManager.Instance.SetCalendarMonth(3);
        // Mixes both states: levels with remainder 2, such as 5 and 8, stay locked, and 4 and 6
        // are unlocked.
        foreach (var entry in GameDataManager.Instance.GetLevel(GameModeType.ScrewLevel2).Take(14))
            entry._levelStatus = entry._level % 3 == 2 ? LevelStatus.NotUnlock : LevelStatus.Unlock;
        Windows.Open<CalendarUI>();
        foreach (var (day, state) in new[] { (19, ""), (12, "-missed"), (4, "-passed") })
        {
            game.Tap(game.DayButton(day));
            game.Run(0.5f);
            take(nameof(CalendarUI) + state);
        }
    }

    [Shots]
    public static void Hud(Action<string> take)
    {
        using var game = TestGame.Start();
        game.EnterDay(7);
        game.MoveScrew("1", "A");
        game.TapHole("5");
        game.Run(0.6f);
        take(nameof(CalendarGameUI));
    }

    [Shots]
    public static void Days(Action<string> take)
    {
        using var game = TestGame.Start();
        foreach (var level in CalendarPlay.Days)
        {
            game.EnterDay(level.Day);
            take(level.Name);
        }
    }
}
