namespace GameLogic;

/// <summary>The root kinds of notification. With parameters, a kind names the things within it.</summary>
public enum RedNoteNotify
{
    None = 0,
    CharacterMain = 1,
    ShopMain = 2,
    BagMain = 3,
    BagUseType = 4,
    ExploreMain = 5,
    HomeUI = 6,
}

/// <summary>Whether a dot is just on or off, or shows a count.</summary>
public enum RedNoteType
{
    Simple = 0,
    WithNum = 1,
}
