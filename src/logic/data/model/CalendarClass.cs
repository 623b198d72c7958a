namespace GameLogic;

/// <summary>The status of a <see cref="CalendarClass"/>.</summary>
public enum CalendarLevelStatus
{
    NotPlay = 0,
    Passed = 1,
    VideoPassed = 2,
}

/// <summary>An entry of <see cref="GameData.CalendarStatus"/>, which is part of the stored shape but never filled.</summary>
public sealed class CalendarClass
{
    public int _playing;
    public CalendarLevelStatus _status;
}
