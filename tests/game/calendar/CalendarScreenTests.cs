/*
 * Checks the calendar screen through its buttons, pictures and texts, and through the saved list
 * of days behind them. A test opens the calendar from the home screen on a date of its choice,
 * since the date decides which days are missed, open or still to come. Some tests write statuses
 * straight into the saved list; closing and reopening the calendar then makes the screen show
 * them. The list counts from zero, so day 4 is Days[3] and the selected level 3.
 */
using Kestovan.Publisher;

namespace Kestovan.Tests;

public sealed class CalendarScreenTests
{
    private const string Page = "CalendarUI/Panel/BG/";
    private const string Play = Page + "m_tfplay/m_btnPlay";
    private const string Video = Page + "m_tfVidoplay/m_btnVideoPlay";
    private const string Ticket = Page + "m_tfVidoplay/m_btnSign";
    private const string Solved = Page + "m_tffinish/m_btnFinish";

    private static GameDataManager Saved => GameDataManager.Instance;

    private static List<GameLevelStatus> Days => Saved.GetLevel(GameModeType.ScrewLevel2);

    /// <summary>
    /// Columns and rows count from zero. 1 March 2025 is a Saturday, column 6, so the 31st is cell
    /// 6 + 30 = 36, which is row 36 / 7 = 5. February 2026 starts on a Sunday, so the 28th is cell
    /// 27, in row 3.
    /// </summary>
    [GameTheory]
    [InlineData(2025, 3, 31, "March 2025", 6, 5)]
    [InlineData(2026, 2, 28, "February 2026", 0, 3)]
    public void TheMonthIsLaidOutInWeeksFromSunday(int year, int month, int lastDay, string title, int firstColumn, int lastRow)
    {
        using var game = Open(new DateTime(year, month, lastDay));
        var first = TestGame.CenterOf(game.DayButton(1));
        var last = TestGame.CenterOf(game.DayButton(lastDay));
        Assert.Equal(title, game.Text(Page + "m_textCalendar"));
        Assert.Equal(TestGame.CenterOf(game.Node(Page + "m_tfCAHead").Children[firstColumn]).X, first.X, 1f);
        // Y grows upwards, and rows lie one button height apart, so the drop divided by that
        // height is the number of rows.
        Assert.Equal(lastRow, (first.Y - last.Y) / game.DayButton(1).Box!.Size.Y, 0.01f);
        Assert.Equal(lastDay, game.Node(Page + "m_scrollRect").ActiveSubtree().Count(node => node.Name == "m_btnLevel"));
    }

    [GameFact]
    public void ADayWonInOneMonthIsPassedAgainInTheNextButPaysOnce()
    {
        using var game = Open(new DateTime(2026, 1, 2));
        var gold = Saved.GetGold();
        WinSelectedDay(game);
        Assert.True(game.IsShown(Solved));
        Assert.Equal(gold + 100, Saved.GetGold());

        // The 31st stays selected while the game runs on into a month that has none.
        Reopen(game, new DateTime(2026, 1, 31));
        game.Tap(game.DayButton(31));
        Assert.Equal("03", Face(game, 2));
        Reopen(game, new DateTime(2026, 2, 2));
        // The new month starts with an empty bar, and day 2 wears the face of a selected day, 04,
        // instead of that of a won one, 03.
        Assert.Equal(("04", 0), (Face(game, 2), Fill(game)));

        WinSelectedDay(game);
        Assert.True(game.IsShown(Solved));
        // The second win moves the bar by a twelfth, but the gold stays at the 100 earned in
        // January.
        Assert.Equal((gold + 100, 1 / 12f), (Saved.GetGold(), Fill(game)));
    }

    [GameFact]
    public void AMissedDayCostsATicketAndAFutureOneCannotBeChosen()
    {
        using var game = Open(new DateTime(2026, 3, 10));
        game.Tap(game.DayButton(11));
        // The tap on the 11th changes nothing: today keeps the selected face 04, the future day
        // its 05, and the free play button stays.
        Assert.Equal(("04", "05", true), (Face(game, 10), Face(game, 11), game.IsShown(Play)));

        game.Tap(game.DayButton(4));
        Assert.Equal(("02", "04", false), (Face(game, 10), Face(game, 4), game.IsShown(Play)));
        game.Tap(Ticket);
        Assert.Equal("No tickets available", game.Text("PopMessage/Panel/m_textInfo"));
        game.WaitForClose("PopMessage");

        Saved.SetCardRoll(1);
        // The label follows the saved count at once, without the calendar being reopened.
        Assert.Equal("1", game.Text("CalendarUI/Panel/GoldBG/m_textGoldNum"));
        game.Tap(Ticket);
        game.WaitForDay();
        Assert.Equal(["CalendarGameUI"], game.OpenWindows);
        // A ticket leaves the day with the same status as a watched video does, and the only
        // ticket is spent.
        Assert.Equal((0, 3, LevelStatus.VideoPassed), (Saved.GetCardRoll(), Saved.GetSelectScrewLevel(), Days[3]._levelStatus));
    }

    [GameFact]
    public void OnlyAWatchedVideoOpensADayAndOnlyTheOneItWasFor()
    {
        using var game = Open(new DateTime(2026, 3, 10));
        Days[0]._levelStatus = LevelStatus.Unlock;
        game.Tap(game.DayButton(4));
        game.Tap(Video);
        game.CloseVideoEarly();
        game.Run(2);
        Assert.Equal(LevelStatus.NotUnlock, Days[3]._levelStatus);

        game.Tap(Video);
        game.WatchVideo();
        // Selecting another day between the end of the video and the start of the level must not
        // redirect the reward: day 4 is still the one entered, and day 1 keeps its status.
        game.Tap(game.DayButton(1));
        game.WaitForDay();
        Assert.Equal(3, Saved.GetSelectScrewLevel());
        Assert.Equal((LevelStatus.VideoPassed, LevelStatus.Unlock), (Days[3]._levelStatus, Days[0]._levelStatus));
        Assert.Equal(["0,Calendar_play", "0,Calendar_play"], game.VideosShown);
        Assert.Single(game.TrackedEvents(), "level_video_calendar_finish");
    }

    [GameFact]
    public void AVideoWatchedAfterTheCalendarHasClosedStillOpensItsDay()
    {
        using var game = Open(new DateTime(2026, 3, 10));
        game.Tap(game.DayButton(4));
        game.Tap(Video);
        // The video must be showing before the calendar closes, so that its answer arrives when
        // the screen that asked for it is gone.
        game.WaitForShown(SdkScreen.Video);
        Windows.Close<CalendarUI>();
        game.WatchVideo();

        game.WaitForDay();
        Assert.Equal(["CalendarGameUI"], game.OpenWindows);
        Assert.Equal((3, LevelStatus.VideoPassed), (Saved.GetSelectScrewLevel(), Days[3]._levelStatus));
        Assert.Single(game.TrackedEvents(), "level_video_calendar_finish");
    }

    [GameFact]
    public void ADayInPlayKeepsTheFaceThatItHas()
    {
        using var game = Open(new DateTime(2026, 3, 10));
        Days[1]._levelStatus = LevelStatus.Playing;
        Reopen(game, game.Calendar.Now);

        // A day in play has the same face, 05, as a future day, although its date has passed; its
        // untouched neighbour shows 02.
        Assert.Equal(("05", "02"), (Face(game, 2), Face(game, 3)));
    }

    [GameFact]
    public void TheBarFillsAndOnlyTheHighestMilestoneReachedPaysOnce()
    {
        // The tickets add up over the openings. Seven days reach the second milestone and pay its
        // 3 but nothing for the first; 15 add 5 and 25 add 10, making 18. Eight and 26 reach
        // nothing new. Falling back to 3 days makes the first milestone the highest, still unpaid,
        // and its 2 bring the total to 20.
        using var game = Open(new DateTime(2026, 3, 31));
        (int Passed, float Fill, int Reached, int Tickets)[] openings =
        [
            (2, 0.167f, 0, 0), (7, 0.49f, 2, 3), (8, 0.53f, 2, 3), (15, 0.74f, 3, 8),
            (25, 0.95f, 4, 18), (26, 1, 4, 18), (3, 0.25f, 1, 20),
        ];
        foreach (var (passed, fill, reached, tickets) in openings)
        {
            Days.ForEach(day => day._levelStatus = day._level < passed ? LevelStatus.Unlock : LevelStatus.NotUnlock);
            Reopen(game, game.Calendar.Now);
            Assert.Equal(fill, Fill(game), 0.001f);
            // A milestone hides its number once it is reached, so the hidden numbers are counted.
            Assert.Equal(reached, Enumerable.Range(1, 4).Count(k => !game.IsShown($"{Page}progress/statusBG{k}/m_textnum{k}")));
            Assert.Equal($"{tickets}", game.Text("CalendarUI/Panel/GoldBG/m_textGoldNum"));
        }

        Assert.Equal(4, game.TrackedEvents().Count(name => name == "calendar_level_award"));
    }

    private static TestGame Open(DateTime today)
    {
        var game = TestGame.Start(new GameOptions { Date = today });
        OpenFromHome(game);
        return game;
    }

    private static void OpenFromHome(TestGame game)
    {
        game.Run(1);
        Windows.Close<DayViewUI>();
        game.Tap("HomeUI/m_goPanel/m_btnQuest");
        game.WaitForWindow("CalendarUI");
    }

    /// <summary>
    /// Needs the calendar open. The date moves while it is closed, so that the next opening lays
    /// out the new day.
    /// </summary>
    private static void Reopen(TestGame game, DateTime today)
    {
        game.Tap(Page + "m_btnClose");
        game.Calendar.Now = today;
        OpenFromHome(game);
    }

    /// <summary>
    /// Works only if the selected day can be played free, as today's can; it ends with the calendar
    /// open again, ready for the caller's checks.
    /// </summary>
    private static void WinSelectedDay(TestGame game)
    {
        game.Tap(Play);
        game.WaitForDay();
        game.SolveDay();
        game.Tap("PopSucessUI/Panel/m_btnNext");
        game.WaitForWindow("HomeUI");
        OpenFromHome(game);
    }

    /// <summary>
    /// The last two characters of the sprite's name tell the faces apart: 02 open but not selected,
    /// 03 won, 04 selected, 05 future or in play.
    /// </summary>
    private static string Face(TestGame game, int day) => game.DayButton(day).Get<Image>("m_imgbuttonbg").Sprite![^2..];

    private static float Fill(TestGame game) => game.Node(Page + "progress/m_imgProgress").Get<Image>().Fill;
}
