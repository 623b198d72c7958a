namespace GameLogic;

/// <summary>Whether a theme is owned and in use.</summary>
public enum ThemeStatus
{
    NotUnlock = 0,

    /// <summary>Owned and in use.</summary>
    Select = 1,

    /// <summary>Owned.</summary>
    Unlock = 2,
}

/// <summary>How a theme is obtained. The shop sells for coins or a video; the other two kinds only come as gifts.</summary>
public enum ThemeUnlockType
{
    Normal = 0,
    GoldUnlock = 1,
    ADUnlock = 2,
    FinishUnlock = 3,
}

/// <summary>The saved status of one theme, with the price and texts that its table row had when the entry was added.</summary>
public sealed class ThemeClass(
    int _id, ThemeStatus _status, ThemeUnlockType _unlockType, int _num, string _icon, string _name, string _tips)
{
    public int _id = _id;
    public ThemeStatus _status = _status;
    public ThemeUnlockType _unlockType = _unlockType;

    /// <summary>The price in coins.</summary>
    public int _num = _num;

    public string _icon = _icon;
    public string _name = _name;
    public string _tips = _tips;
}
