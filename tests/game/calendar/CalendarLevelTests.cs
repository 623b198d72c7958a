/*
 * Plays the calendar's first day in a running game, and feeds faulty day descriptions to the
 * reader. Each game test starts its own game, enters the day, taps holes by name and lets game
 * time run, since a screw needs frames to finish its movement. Results are read back from the
 * scene: a screw's height tells whether it is lifted, its distance to a hole where it sits. Days
 * are entered by number from one, while levels and stored solutions count from zero, so day 1 is
 * SGameLevel0 and Days[0].
 */
using Kestovan.Content;

namespace Kestovan.Tests;

public sealed class CalendarLevelTests
{
    private const string Clock = "CalendarGameUI/m_goHead/Image/m_textTimer";

    [GameFact]
    public void OnlyALiftedScrewMovesAndOnlyIntoAnEmptyHole()
    {
        using var game = TestGame.Start();
        game.EnterDay(1);
        // Joins the names of the raised screws: empty means that none is up, and two names would
        // show two up at once.
        string Lifted() =>
            string.Concat(Stage.FindTagged(LevelTags.Screw).Where(screw => screw["UpView"].Position.Y > 0.4f).Select(screw => screw.Name));
        void Tap(params string[] holes)
        {
            Array.ForEach(holes, game.TapHole);
            game.Run(1.2f);
        }

        // The second tap puts screw 1 down again, so only 2 is up. The tap beside the holes then
        // lowers 2, which leaves A no screw to call.
        Tap("1", "2");
        Assert.Equal("2", Lifted());
        game.TapWorld(new Vector2(0, -6));
        Tap("A");
        Assert.Equal(("", "2"), (Lifted(), HoleOf(game, "2")));

        // Screw 1 goes up, down, up and over to A. The tap on 3 follows without the usual wait and
        // must lift nothing.
        Tap("1", "1", "1", "A", "3");
        Assert.Equal(("", "A"), (Lifted(), HoleOf(game, "1")));
        // The remainder lies between -180 and 180, so 720 gives 0 and 359.995 gives -0.005: whole
        // turns pass, however many.
        Assert.Equal(0, MathF.IEEERemainder(game.Node("SGameLevel0/Screws/1/UpView/mao").Rotation, 360), 0.01f);

        // A hole in which a screw sits does not call a second one.
        Tap("3");
        Events.Send(CommonEventDefine.HoleChangeStatusEvent, game.Node("SGameLevel0/Holes/A").Id);
        Tap("1");
        Assert.Equal("1", HoleOf(game, "3"));
    }

    [GameFact]
    public void TheLastScrewHomeWinsTheDayAndLeavingRemovesTheLevel()
    {
        using var game = TestGame.Start();
        game.EnterDay(1);
        Assert.Equal((3.35f + 0.5f) * 2.2f, Camera.Main!.Size, 0.001f);
        var solution = CalendarPlay.Days[0].Solution;
        solution[..^1].ForEach(move => game.MoveScrew(move.From, move.To));
        Assert.False(game.IsOpen("PopSucessUI"));

        game.MoveScrew(solution[^1].From, solution[^1].To);
        Assert.EndsWith(">12", game.Text("PopSucessUI/Panel/m_textTime"));
        game.Tap("PopSucessUI/Panel/m_btnNext");
        game.WaitForWindow("HomeUI");
        Assert.Empty(Stage.FindTagged(LevelTags.Screw));
        Assert.Equal(["calendar_level_enter", "calendar_level_pass"], game.TrackedEvents().Where(name => name.StartsWith("calendar_")));
    }

    [GameFact]
    public void ADayCanBePausedProlongedAndTriedAgainWithTheGuideShownOnce()
    {
        using var game = TestGame.Start();
        StartGameManager.EnterCalendarGame(0);
        game.WaitForWindow("PopGuidChallenge");
        game.WaitForDay();

        game.Tap("CalendarGameUI/m_goHead/m_btnPause");
        game.Run(1.5f);
        var pausedAt = game.Text(Clock);
        game.TapHole("1");
        game.Run(5);
        // Five seconds of frames must leave the clock alone, and the tap during the pause must not
        // raise the screw.
        Assert.Equal((pausedAt, 0), (game.Text(Clock), game.Node("SGameLevel0/Screws/1/UpView").Position.Y));
        game.Tap("GamePauseUI/Panel/m_btnContinue");

        game.WaitForWindow("PopFailUI", 200);
        game.Run(1.1f);
        game.Tap("PopFailUI/Panel/m_btnAddScore");
        game.WatchVideo();
        game.WaitForClose("PopFailUI");
        Assert.Equal("0:59", game.Text(Clock));

        // Time runs out while a screw is in the air, which must not lock the next try.
        game.TapHole("1");
        game.RunUntil(() => game.Text(Clock) == "0:00", 70);
        game.Run(0.8f);
        game.TapHole("A");
        game.WaitForWindow("PopFailUI");
        game.Run(1.1f);
        game.Tap("PopFailUI/Panel/m_btnAgain");
        game.WaitForClose("PopFailUI");
        game.Run(1);
        Assert.Equal(["CalendarGameUI"], game.OpenWindows.Except(["HomeUI"]));
        game.SolveDay();
        Assert.True(game.IsOpen("PopSucessUI"));
    }

    /// <summary>
    /// A bar stands for a line break, so a whole day fits into one string. The last case expects
    /// the file name with the line at fault, counted from one.
    /// </summary>
    [Theory]
    [InlineData("red circle 0,0 200 @ 0,0 50,0|screws red red", "too close to hole 2")]
    [InlineData("red circle 0,0 200 @ 0,0|blue circle 0,0 60|screws red", "does not lie on red")]
    [InlineData("red circle 0,0 200 @ 0,0|screws blue", "differ in number")]
    [InlineData("red circle 0,0 200 @ 0,0", "1 holes but 0 screws")]
    [InlineData("title Egg|red egg 0,0", "01-test.day(2)")]
    public void AFaultyDayFailsTheBuildWithItsReason(string lines, string reason) =>
        Assert.Contains(reason, Assert.Throws<ContentException>(() => DayReader.Read("01-test.day", lines.Split('|'))).Message);

    /// <summary>
    /// Compares positions within 0.01, so a screw still on its way between two holes gives null.
    /// </summary>
    private static string? HoleOf(TestGame game, string screw) => Stage.FindTagged(LevelTags.Hole)
        .Find(hole => Vector2.Distance(hole.Position, game.Node("SGameLevel0/Screws/" + screw).Position) < 0.01f)?.Name;
}
