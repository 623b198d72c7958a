namespace GameLogic;

/// <summary>The kinds of gift that a level can hold.</summary>
public enum GameRewardType
{
    NoneReward = 0,
    SkinReward = 1,
    GoldReward = 2,
    CardRollReward = 3,
    PropDrill = 4,
    PropBomb = 5,
    ThemeReward = 6,
}
