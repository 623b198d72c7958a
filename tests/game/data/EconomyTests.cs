/*
 * Reads the shipped tables and checks that they agree with each other and with the texts shown to
 * the player. Gifts picks the level rows that complete a gift bar; the tests use it to find what
 * grants a role or theme and to add up the coins, and walk the bars row by row. A running game is
 * needed just for the role figures, which come from the skeleton asset.
 */
namespace Kestovan.Tests;

/// <summary>The promises that the shipped tables make to the player.</summary>
public sealed class EconomyTests
{
    private static readonly Tables Tables = new(file => new TableReader(TestPatchSite.Shipped.Read(file)));

    /// <summary>
    /// LevelRewards starts with the step within a gift bar and the length of that bar; a row is a
    /// gift when the two are equal, as in 3 of 3.
    /// </summary>
    private static IEnumerable<GameLevelConfig> Gifts => Tables.TbGameLevelConfig.DataList.Where(row => row.LevelRewards[0] == row.LevelRewards[1]);

    [GameFact]
    public void EveryLockedRoleLooksLikeItselfAndEveryPrizeThatIsNotSoldSaysTrulyWhereItIsWon()
    {
        using var game = TestGame.Bare();
        var figures = Assets.Data<SkeletonData>(AssetNames.Skeleton("Role")).Skins.Keys;
        foreach (var role in Tables.TbShopSkinConfig.DataList.Where(skin => skin is { Type: SkinType.Role, Default: false }))
        {
            var levels = Gifts.Where(row => row.Reward == GameRewardType.SkinReward && row.Skin == role.Id).Select(Feat);
            var days = Tables.TbDaySignConfig.DataList.Where(day => day.Skin == role.Id).Select(day => $"Sign in on {day.Date} days");
            // Single demands exactly one way to win the role, by level or by sign-in. The added
            // space keeps "Win level 1" from matching a text about level 15.
            Assert.StartsWith(Assert.Single(levels.Concat(days)) + " ", role.Describe);
            Assert.Contains(role.Skin[0], figures);
            Assert.Equal(role.Skin[0], role.ShopImage);
        }

        foreach (var theme in Tables.TbThemeConfig.DataList)
        {
            if (theme is { Default: false, UnlockType: ThemeUnlockType.Normal or ThemeUnlockType.FinishUnlock })
                Assert.Equal(Feat(Gifts.Single(row => row.Reward == GameRewardType.ThemeReward && row.Theme == theme.Id)), theme.Tips);
        }
    }

    [Fact]
    public void WithoutVideosFifteenLevelsPayForADrawAndTheWholeGameForEverything()
    {
        var coinGifts = Gifts.Where(row => row.Reward == GameRewardType.GoldReward).ToList();
        // Level counts from 0, so the levels below 15 are the first fifteen.
        Assert.True(coinGifts.Where(row => row is { Type: GameModeType.ScrewLevel, Level: < 15 }).Sum(row => row.Gold) >= ShopUI.DrawPrice);

        var draws = Tables.TbShopSkinConfig.DataList.Count(skin => skin is { Type: not SkinType.Role, Default: false });
        var earned = coinGifts.Where(row => row.Type is not (GameModeType.PigLevel or GameModeType.RingsLevel)).Sum(row => row.Gold);
        Assert.True(earned >= draws * ShopUI.DrawPrice + Tables.TbThemeConfig.DataList.Sum(theme => theme.GlodNum));
    }

    [Fact]
    public void EachGiftBarFillsStepByStepAndEndsInAGift()
    {
        foreach (var mode in new[] { GameModeType.ScrewLevel, GameModeType.ScrewSpecialLevel })
        {
            var step = 0;
            foreach (var (number, row) in Tables.TbGameLevelConfig.DataList.Where(row => row.Type == mode).Index())
            {
                Assert.Equal((number, ++step), (row.Level, row.LevelRewards[0]));
                Assert.Equal(step == row.LevelRewards[1], row.Reward != GameRewardType.NoneReward);
                // Back to 0 after a full bar: with a length of 3 the steps run 1, 2, 3 and then 1
                // again. Ending at 0 means that the last row completes its bar.
                step %= row.LevelRewards[1];
            }

            Assert.Equal(0, step);
        }
    }

    /// <summary>
    /// Levels are stored from 0 and told from 1. A challenge covers two rows, so levels 4 and 5
    /// both give "Win challenge 3".
    /// </summary>
    private static string Feat(GameLevelConfig row) =>
        row.Type == GameModeType.ScrewLevel ? $"Win level {row.Level + 1}" : $"Win challenge {row.Level / 2 + 1}";
}
