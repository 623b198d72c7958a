/*
 * Checks the shop, level and sign-in tables against one another without playing a level: a locked
 * role's description must name its single source, and the early levels must give enough gold for a
 * draw. Both tests take their levels from Gifts.
 */
namespace Kestovan.Tests;

/// <summary>Holds the skins' promises to the tables of levels and sign-in days.</summary>
public class SkinSupplyTests
{
    private static Tables Tables => ConfigSystem.Instance.Tables;

    private static IEnumerable<GameLevelConfig> Gifts =>
        Tables.TbGameLevelConfig.DataList.Where(level => level.LevelRewards[0] == level.LevelRewards[1]);

    [GameFact]
    public void EveryLockedRoleIsGivenWhereItsTextSaysAndLooksLikeItself()
    {
        using var game = TestGame.Bare();
        var figures = Assets.Data<SkeletonData>(AssetNames.Skeleton("Role")).Skins.Keys;
        foreach (var role in Tables.TbShopSkinConfig.DataList.Where(skin => skin is { Type: SkinType.Role, Default: false }))
        {
            var byLevels = Gifts.Where(level => level.Reward == GameRewardType.SkinReward && level.Skin == role.Id).Select(HowToWin);
            var bySignIn = Tables.TbDaySignConfig.DataList.Where(day => day.Skin == role.Id).Select(day => $"Sign in on {day.Date} days ");
            // Assert.Single fails for a role that nothing gives as well as for one given twice.
            // The trailing space keeps "Win level 1 " from matching a text about level 10.
            Assert.StartsWith(Assert.Single(byLevels.Concat(bySignIn)), role.Describe);
            Assert.Contains(role.Skin[0], figures);
            Assert.Equal(role.Skin[0], role.ShopImage);
        }

        // Screw levels count from 0, so row 4 reads level 5; challenges halve the row, so 6 and 7
        // both read challenge 4.
        static string HowToWin(GameLevelConfig row) =>
            row.Type == GameModeType.ScrewLevel ? $"Win level {row.Level + 1} " : $"Win challenge {row.Level / 2 + 1} ";
    }

    [GameFact]
    public void TheFirstFifteenLevelsPayForADraw()
    {
        using var game = TestGame.Bare();
        var coins = Gifts.Where(level => level is { Type: GameModeType.ScrewLevel, Level: < 15, Reward: GameRewardType.GoldReward });
        Assert.InRange(coins.Sum(level => level.Gold), ShopUI.DrawPrice, int.MaxValue);
    }
}
