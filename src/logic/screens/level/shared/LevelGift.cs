namespace GameLogic;

/// <summary>What a level's row gives: a kind, and an amount or the id of a skin or theme.</summary>
internal readonly record struct LevelGift(GameRewardType Kind, int Value)
{
    private static GameDataManager Player => GameDataManager.Instance;

    public static LevelGift Of(GameLevelConfig row) => new(row.Reward, row.Reward switch
    {
        GameRewardType.SkinReward => row.Skin,
        GameRewardType.GoldReward => row.Gold,
        GameRewardType.CardRollReward => row.CardRoll,
        GameRewardType.ThemeReward => row.Theme,
        _ => row.PropNum,
    });

    /// <summary>The row is the last of its cycle towards a gift.</summary>
    public static bool IsDue(GameLevelConfig row) => row.LevelRewards is [var step, var steps, ..] && step == steps;

    /// <summary>A skin's picture as a gift: its second resource. None without a row, and the caller keeps what it shows.</summary>
    public static string? SkinPicture(int id) => ConfigSystem.Instance.Tables.TbShopSkinConfig.GetOrDefault(id)?.Skin.ElementAtOrDefault(1);

    /// <summary>Hands it to the player. A skin or theme that is owned already keeps its status, so one always stays in use.</summary>
    /// <returns>False for a kind that gives nothing.</returns>
    public bool Grant()
    {
        var id = Value;
        switch (Kind)
        {
            case GameRewardType.SkinReward:
                if (Player.GetShopSkinStatusDatas(id) == SkinStatus.NotUnlock)
                    Player.SetShopSkinDatas(id, SkinStatus.Await);
                return true;
            case GameRewardType.ThemeReward:
                if (Player.GetAllTheme().Find(theme => theme._id == id)?._status == ThemeStatus.NotUnlock)
                    Player.SetTheme(id, ThemeStatus.Unlock);
                return true;
            case GameRewardType.GoldReward: Player.SetGold(Value); return true;
            case GameRewardType.CardRollReward: Player.SetCardRoll(Value); return true;
            case GameRewardType.PropDrill: Player.SetScrewdriverNum(Value); return true;
            case GameRewardType.PropBomb: Player.SetBombsNum(Value); return true;
            default: return false;
        }
    }
}
