namespace GameLogic;

/// <summary>What a skin dresses.</summary>
public enum SkinType
{
    Role = 1,
    Plate = 2,
    Screw = 3,
}

/// <summary>Whether a skin is owned and in use.</summary>
public enum SkinStatus
{
    NotUnlock = 0,

    /// <summary>Owned and in use.</summary>
    Select = 1,

    /// <summary>Owned.</summary>
    Unlock = 2,

    /// <summary>Won as a gift and not yet taken up in the shop.</summary>
    Await = 3,
}

/// <summary>The saved status of one skin.</summary>
public sealed class SkinDatas(int _id, SkinStatus _status, SkinType _skinType)
{
    public int _id = _id;
    public SkinStatus _status = _status;
    public SkinType _skinType = _skinType;
}
