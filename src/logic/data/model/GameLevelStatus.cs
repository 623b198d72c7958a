namespace GameLogic;

/// <summary>Where the player stands with a level.</summary>
public enum LevelStatus
{
    NotUnlock = 0,

    /// <summary>The level to play next in its mode.</summary>
    Playing = 1,

    /// <summary>Passed, also by a skip.</summary>
    Unlock = 2,

    /// <summary>A calendar day that is open for play.</summary>
    VideoPassed = 3,
}

/// <summary>The saved status of one row of the level table.</summary>
public sealed class GameLevelStatus(int _id, GameModeType _modeType, int _level, LevelStatus _levelStatus, bool _rewardStatus)
{
    public int _id = _id;
    public GameModeType _modeType = _modeType;
    public int _level = _level;
    public LevelStatus _levelStatus = _levelStatus;

    /// <summary>The level's progress and gift have been handed out.</summary>
    public bool _rewardStatus = _rewardStatus;

    /// <summary>The level's challenge invitation has been shown.</summary>
    public bool _showSpecial;
}
