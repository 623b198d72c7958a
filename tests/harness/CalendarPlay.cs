using Kestovan.Content;

namespace Kestovan.Harness;

/// <summary>Plays the calendar as a player does. Holes go by their names in the day's file.</summary>
public static class CalendarPlay
{
    public static List<DayLevel> Days { get; } = DayReader.ReadAll(Path.Combine(Repository.Root, "content", DayReader.Folder));

    /// <summary>Enters a day's level directly, and closes the first-time guide if it shows.</summary>
    public static void EnterDay(this TestGame game, int day)
    {
        Windows.CloseAll();
        StartGameManager.EnterCalendarGame(day - 1);
        game.WaitForDay();
    }

    public static void WaitForDay(this TestGame game)
    {
        game.WaitForWindow(nameof(CalendarGameUI));
        game.WaitForClose(nameof(GameAwaitUI));
        if (game.IsOpen(nameof(PopGuidChallenge)))
            game.Tap("PopGuidChallenge/Panel/m_btnClose");
        game.Run(0.1f);
    }

    /// <summary>The button of a day on the month screen.</summary>
    public static Node DayButton(this TestGame game, int day) => game.Node("CalendarUI/Panel/BG/m_scrollRect").ActiveSubtree()
        .Single(node => node.Name == "m_btnLevel" && node.Get<Text>("m_textLevel").Value == $"{day}");

    public static void TapHole(this TestGame game, string hole) =>
        game.TapWorld(Stage.FindTagged(LevelTags.Hole).Single(node => node.Name == hole).WorldPosition);

    /// <summary>Lifts a screw, sends it to a hole and waits for it to land.</summary>
    public static void MoveScrew(this TestGame game, string from, string to)
    {
        game.TapHole(from);
        game.Run(0.6f);
        game.TapHole(to);
        game.Run(0.9f);
    }

    /// <summary>Plays the stored solution of the day that has just been entered.</summary>
    public static void SolveDay(this TestGame game) =>
        Days[CurrentLevel.Number].Solution.ForEach(move => game.MoveScrew(move.From, move.To));
}
