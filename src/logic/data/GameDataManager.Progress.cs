/*
 * Keeps the player's progress in the live record: level states, the chosen level and mode,
 * mini-game flags, calendar and sign-in. Level setters go by id over the whole list, while
 * GetLevel filters by mode; its list is new but its entries are live. Every setter ends in a save,
 * directly or through Store.
 */
namespace GameLogic;

// Levels, mini-games, the calendar and the sign-in.
public sealed partial class GameDataManager
{
    /// <summary>A new list of the live entries of one mode, in stored order.</summary>
    public List<GameLevelStatus> GetLevel(GameModeType gameMode) => _gameData.Level.FindAll(level => level._modeType == gameMode);

    public void SetLevel(int id, LevelStatus status, bool rewardStatus)
    {
        // Changes all entries with this id, whatever their mode. An unknown id changes none, and
        // the save still runs.
        foreach (var level in _gameData.Level.Where(level => level._id == id))
            (level._levelStatus, level._rewardStatus) = (status, rewardStatus);
        Save();
    }

    public void SetLevelShowSpecial(int id, bool showSpecial)
    {
        foreach (var level in _gameData.Level.Where(level => level._id == id))
            level._showSpecial = showSpecial;
        Save();
    }

    public int GetSelectScrewLevel() => _gameData.SelectScrewLevel;

    public void SetSelectScrewLevel(int level) => Store(out _gameData.SelectScrewLevel, level);

    public GameModeType GetCurrentGameMode() => _gameData.CurrentGameMode;

    public void SetCurrentGameMode(GameModeType gameModeType) => Store(out _gameData.CurrentGameMode, gameModeType);

    public bool GetMiniGameStatus(GameModeType gameModeType) => MiniGameFlag(gameModeType);

    /// <summary>
    /// MiniGameFlag returns a reference, so Store writes straight into the record's field.
    /// </summary>
    public void SetMiniGameStatus(GameModeType gameModeType, bool status) => Store(out MiniGameFlag(gameModeType), status);

    public List<bool> GetCalendarRollList() => _gameData.CalendarRollList;

    public void SetCalendarRollList(int level, bool result)
    {
        // level is an index from zero: a first-start record has four entries, so 0 to 3. An index
        // outside the list throws before the save.
        _gameData.CalendarRollList[level] = result;
        Save();
    }

    public int GetCalendarMonth() => _gameData.CurrentCalendarMonth;

    public void SetCalendarMonth(int month) => Store(out _gameData.CurrentCalendarMonth, month);

    public int GetSignDay() => _gameData.SignDay;

    public DateTime GetSignDate() => _gameData.SignDate;

    public void SetSignDay(int signDay)
    {
        // Day 0 resets the count and keeps the last sign-in date. The date is set before Store, so
        // one save carries both.
        if (signDay != 0)
            _gameData.SignDate = Clock.Now;
        Store(out _gameData.SignDay, signDay);
    }

    /// <summary>
    /// Modes other than PigLevel and RingsLevel all share CarStatus, so a new mini-game needs its
    /// own branch here to have its own flag.
    /// </summary>
    private ref bool MiniGameFlag(GameModeType mode) =>
        ref mode == GameModeType.PigLevel ? ref _gameData.PigStatus
        : ref mode == GameModeType.RingsLevel ? ref _gameData.RignsStatus
        : ref _gameData.CarStatus;
}
