namespace GameLogic;

/// <summary>The month screen: a colour-matching level for each day, free today and for a video or a ticket once missed.</summary>
public sealed partial class CalendarUI : Window
{
    private const int WeekLength = 7;

    private static readonly string[] monthslist =
        ["January", "February", "March", "April", "May", "June", "July", "August", "September", "October", "November", "December"];

    private readonly List<CalendarData> _cells = [];
    private UILoopGridWidget<CalendarItem, CalendarData> m_loopList = null!;
    private List<GameLevelStatus> _days = [];
    private int currentYear;
    private int currentMonth;
    private int currentDay;

    private static GameDataManager Saved => GameDataManager.Instance;

    /// <summary>The selected day of the month, which outlasts the window.</summary>
    private static ref int SelectedDay => ref GameTemporarilyData.Instance.currentCalendarDay;

    protected override void OnCreate()
    {
        m_loopList = CreateWidget<UILoopGridWidget<CalendarItem, CalendarData>>(Node["Panel/BG/m_scrollRect"]);
        m_loopList.itemBase = m_loopList.Node["Viewport/m_tfContent/m_itemCell"];
        initNormalData();
        initCalendarLevelData();
        initDataList(_cells);
        CountSucessLevelData();
        showPlayBtnBack(_days[SelectedDay - 1]._levelStatus);
        m_loopList.SetDatas(_cells);
    }

    private void initNormalData()
    {
        Listen(CommonEventDefine.CardRollChangeEvent, OnCardRollEvent);
        (currentYear, currentMonth, currentDay) = DateOnly.FromDateTime(Clock.Now);
        Child<Text>("Panel/BG/m_textCalendar").Value = $"{monthslist[currentMonth - 1]} {currentYear}";
        Saved.SetCurrentGameMode(GameModeType.ScrewLevel2);

        // A day selected last month may be one that has not come yet, or that this month lacks.
        SelectedDay = Math.Min(SelectedDay, currentDay);
    }

    /// <summary>Takes the month's entries, and closes them all at the first opening in a new month.</summary>
    private void initCalendarLevelData()
    {
        var entries = Saved.GetLevel(GameModeType.ScrewLevel2);
        _days = [.. Enumerable.Range(0, DateTime.DaysInMonth(currentYear, currentMonth)).Select(day =>
            entries.ElementAtOrDefault(day) ?? new GameLevelStatus(day, GameModeType.ScrewLevel2, day, LevelStatus.NotUnlock, false))];
        if (Saved.GetCalendarMonth() == currentMonth || entries.Count == 0)
            return;

        // The days first, so that the new month is never saved with the old month's wins.
        InitDayData();
        Saved.SetCalendarMonth(currentMonth);
    }

    private void InitDayData() => _days.ForEach(day => day._levelStatus = LevelStatus.NotUnlock);

    /// <summary>Lays the month out in whole weeks from Sunday, and opens today's level.</summary>
    private void initDataList(List<CalendarData> list)
    {
        var today = currentDay - 1;
        if (_days[today]._levelStatus == LevelStatus.NotUnlock)
            _days[today]._levelStatus = LevelStatus.VideoPassed;

        list.AddRange(Enumerable.Repeat(CalendarData.Blank, (int)new DateOnly(currentYear, currentMonth, 1).DayOfWeek));
        list.AddRange(_days.Select((entry, day) => new CalendarData(day, true, today, entry, day <= today ? SelectDay : null)));
        while (list.Count % WeekLength != 0)
            list.Add(CalendarData.Blank);
    }

    private void CountSucessLevelData()
    {
        var CalendarSucessLevelNum = _days.Count(day => day._levelStatus == LevelStatus.Unlock);
        CreateWidget<CalendarProgress>(Node["Panel/BG/progress"]).Show(CalendarSucessLevelNum);
        Events.Send(CommonEventDefine.CardRollChangeEvent);
    }

    private void SelectDay(int id)
    {
        var preSelectCalendar = SelectedDay;
        SelectedDay = id + 1;
        changePreButtonStatus(_days[preSelectCalendar - 1]);
        showPlayBtnBack(_days[id]._levelStatus);
    }

    private void changePreButtonStatus(GameLevelStatus day) =>
        m_loopList.GetItem(_cells.FindIndex(cell => cell.status == day))?.OnResumPreBtn();

    private void showPlayBtnBack(LevelStatus status)
    {
        if (status == LevelStatus.Playing)
            return;
        Node["Panel/BG/m_tfplay"].Active = status == LevelStatus.VideoPassed;
        Node["Panel/BG/m_tffinish"].Active = status == LevelStatus.Unlock;
        Node["Panel/BG/m_tfVidoplay"].Active = status == LevelStatus.NotUnlock;
    }

    private void OnCardRollEvent() => Child<Text>("Panel/GoldBG/m_textGoldNum").Value = $"{Saved.GetCardRoll()}";
}
