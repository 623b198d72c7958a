namespace GameLogic;

/// <summary>The player's saved record. The names and types of its fields are the stored shape of the save.</summary>
public sealed class GameData
{
    public long Gold;
    public long Money;

    /// <summary>Every level of every mode.</summary>
    public List<GameLevelStatus> Level = [];

    public bool Vibration;

    /// <summary>The mode of the level being played or last entered.</summary>
    public GameModeType CurrentGameMode;

    public int Exp;

    /// <summary>How many sign-in days have been collected.</summary>
    public int SignDay;

    /// <summary>The local time of the last sign-in.</summary>
    public DateTime SignDate;

    public bool MusicEnable;
    public bool SoundEnable;
    public List<SkinDatas> ShopSkinDatas = [];

    /// <summary>The number, within <see cref="CurrentGameMode"/>, of the level being played or last entered.</summary>
    public int SelectScrewLevel;

    public int FirstEntryGameProcedure;

    /// <summary>The skeleton skin of the role in use.</summary>
    public string UserRoleName = "";

    public bool PigStatus;
    public bool RignsStatus;
    public bool CarStatus;
    public int RewardADNum;
    public int InterstitialADNum;

    /// <summary>Seconds of play in total.</summary>
    public int PlayerTime;

    /// <summary>The ticket balance.</summary>
    public int CardRoll;

    public List<CalendarClass>? CalendarStatus;

    /// <summary>The month, 1 to 12, to which the statuses of the calendar levels belong.</summary>
    public int CurrentCalendarMonth;

    /// <summary>Which of the four calendar milestones have been paid.</summary>
    public List<bool> CalendarRollList = [];

    /// <summary>The calendar level's guide has been shown.</summary>
    public bool First;

    public int ScrewdriverNum;
    public int BombsNum;

    /// <summary>The prop guides seen: the screwdriver's adds 1, the bomb's 10, the end of the bomb tutorial 4.</summary>
    public int Guide;

    /// <summary>How often an ordinary level was left by its home button.</summary>
    public int FirstGotoCalendar;

    public List<ThemeClass> ThemeData = [];

    // What the game server has not acknowledged. A save from before these were kept has none, which is what it means.

    /// <summary>
    /// Coins earned or spent before the run's login, which the account that logs in next takes. A save from before accounts were
    /// told apart keeps all of its unsent changes in these four.
    /// </summary>
    public long UnsentGold;

    public int UnsentCardRoll;
    public int UnsentScrewdrivers;
    public int UnsentBombs;

    /// <summary>A purchase has been confirmed, and the server's counts, which hold it, have not come back yet.</summary>
    public bool ReadBackOwed;

    /// <summary>The changes that each account has not acknowledged since its login took them, with its updates still unanswered.</summary>
    public List<UnsentChange> UnsentByAccount = [];
}
