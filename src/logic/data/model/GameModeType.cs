namespace GameLogic;

/// <summary>The kinds of level. Levels are numbered from 0 within each mode.</summary>
public enum GameModeType
{
    /// <summary>The ordinary screw levels.</summary>
    ScrewLevel = 1,

    /// <summary>Challenges in pairs: an even level is the first stage, the next one the second, which holds the gift.</summary>
    ScrewSpecialLevel = 2,

    PigLevel = 3,

    RingsLevel = 4,

    CarLevel = 5,

    /// <summary>The calendar: level N belongs to day N + 1 of the month.</summary>
    ScrewLevel2 = 6,
}
