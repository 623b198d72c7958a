/*
 * Checks what winning a level pays and how the settlement and reward windows show it. Some tests
 * play to the win through the Win helper, which returns once GameSettleAccountUI is open, so the
 * waits that follow are counted from there. Others open GameSettleAccountUI or PopRewardsUI
 * directly, after setting the saved state the window reads or passing it a reward kind and id.
 * Results are read from the window nodes, from Saved, and in one test from the save on disk.
 */
using static Kestovan.Tests.LevelScreens;

namespace Kestovan.Tests;

public sealed class SettlementTests
{
    private const string Panel = "GameSettleAccountUI/Panel/";

    /// <summary>
    /// Fill of the normal levels' bar, where 1 is full.
    /// </summary>
    private static float NormalFill(TestGame game) => game.Node(Panel + "m_imgscheduleBG/m_imgProgress1").Get<Image>().Fill;

    /// <summary>
    /// Reads both bars as text, normal levels first: after one win from a new game they are "1/3"
    /// and "0/2".
    /// </summary>
    private static (string, string) BarLabels(TestGame game) =>
        (game.Text(Panel + "m_imgscheduleBG/m_textProgress1"), game.Text(Panel + "m_imgscheduleBG2/m_textProgress2"));

    [GameFact]
    public void ThreeWinsFromTheHomeScreenEarnAGiftAndLeadToTheFourthLevel()
    {
        using var game = TestGame.Start();
        // Searches the window's subtree by name; Single throws if there is no such button or more
        // than one.
        game.Tap(game.Node("HomeUI").Subtree().Single(node => node.Name == "m_btnPlay"));
        // The loop counts captions, which run one ahead of the level index: LEVEL 1 is index 0.
        // The gift is due on the third win, at index 2.
        for (var level = 1; level <= 2; level++)
        {
            game.WaitForLevel();
            Assert.Equal($"LEVEL {level}", game.Text(Caption));
            Win(game);
            Assert.Equal(($"{level}/3", "0/2"), BarLabels(game));
            game.PressNext();
        }

        game.WaitForLevel();
        Assert.Equal(0, Saved.GetGold());
        Win(game);
        // The bar opens at the share earned before this win, two of three, and then grows to full.
        // The tolerance allows for movement already made.
        Assert.Equal(2 / 3f, NormalFill(game), 0.01f);
        game.Run(2.3f);
        Assert.Equal(1, NormalFill(game));
        Assert.Equal("open", game.Node(Panel + "m_imgscheduleBG/m_goGift1").Get<SkeletonRenderer>().Animation);
        // At 2.3 seconds the gift is opening, but neither the reward popup nor the next button is
        // there. The popup has to follow within the next 0.3 seconds.
        Assert.False(game.IsOpen(nameof(PopRewardsUI)) || game.IsShown(Panel + "m_btnNext"));
        game.Run(0.3f);
        Assert.Equal("x300", game.Text("PopRewardsUI/Panel/BG/m_textNum"));
        game.PressNext();
        game.WaitForLevel();

        Assert.Equal(("LEVEL 4", 300L), (game.Text(Caption), Saved.GetGold()));
        Assert.Equal([nameof(ScrewGameUI)], game.OpenWindows);
        Assert.Equal((LevelStatus.Unlock, LevelStatus.Playing), (Entry(Normal, 2)._levelStatus, Entry(Normal, 3)._levelStatus));
        // Only the last three events are compared, in order: award, pass, then entry into the next
        // level.
        Assert.Equal(
            ["normal_level_award_number", "normal_level_pass_ordinary", "normal_level_enter_ordinary"], game.TrackedEvents().TakeLast(3));
    }

    [GameFact]
    public void AGiftIsOnDiskWithItsFlagAsTheSettlementOpensAndIsNotGivenTwice()
    {
        using var game = TestGame.Start();
        game.ReachLevel(2);
        Win(game);
        // Loading into a separate GameData shows what was written to the save, not what the
        // running game holds in memory.
        var onDisk = new GameData();
        SaveFileManager.Instance.LoadInto(GameDataManager.GameDataKey, onDisk);
        // Gold and flag must be in the same save: gold stored without the flag could be paid again
        // after a restart.
        Assert.Equal((300L, true), (onDisk.Gold, onDisk.Level.Single(entry => entry._id == Entry(Normal, 2)._id)._rewardStatus));

        game.EnterLevel(2);
        Win(game);
        // Three seconds is longer than the 2.6 within which the popup appears after a first win,
        // so its absence means that no gift is given.
        game.Run(3);
        Assert.Equal([nameof(ScrewGameUI), nameof(GameSettleAccountUI)], game.OpenWindows);
        Assert.Equal(300, Saved.GetGold());
        // Winning index 2 again leaves index 4 locked, so a replay does not move progress on.
        Assert.Equal(LevelStatus.NotUnlock, Entry(Normal, 4)._levelStatus);
    }

    [GameFact]
    public void ASkippedLevelPaysItsGiftWhenItIsWonLater()
    {
        using var game = TestGame.Start();
        game.ReachLevel(2);
        game.Tap("ScrewGameUI/m_btnAddTime");
        game.WatchVideo();
        game.WaitForLevel();
        // The skip opens level 3 and marks level 2 Unlock but pays nothing, which leaves the gift
        // to be earned.
        Assert.Equal(((Normal, 3), 0L, LevelStatus.Unlock), (Playing, Saved.GetGold(), Entry(Normal, 2)._levelStatus));

        game.EnterLevel(2);
        Win(game);
        Assert.Equal((("3/3", "0/2"), 300L), (BarLabels(game), Saved.GetGold()));
    }

    /// <summary>
    /// A skin not yet owned goes to Await, while one that is owned or in use keeps its status.
    /// </summary>
    [GameTheory]
    [InlineData(SkinStatus.NotUnlock, SkinStatus.Await)]
    [InlineData(SkinStatus.Unlock, SkinStatus.Unlock)]
    [InlineData(SkinStatus.Select, SkinStatus.Select)]
    public void ASkinGiftLeavesAnOwnedSkinAloneAndCanBeUsedAtOnce(SkinStatus before, SkinStatus after)
    {
        using var game = TestGame.Start();
        // Skin ids: the first two are roles and the third is a plate, which must stay selected
        // when the role changes.
        const int Beaver = 1, Fox = 2, FirstPlate = 11;
        Saved.SetShopSkinDatas(Fox, before);
        game.ReachLevel(11);
        Win(game);
        game.WaitForWindow(nameof(PopRewardsUI));
        Assert.Equal(after, Saved.GetShopSkinStatusDatas(Fox));

        game.Tap("PopRewardsUI/Panel/m_btnDraw");
        Assert.Equal("Fox", Saved.GetUserRoleName());
        // Using Fox puts Beaver back to Unlock.
        Assert.Equal(
            [SkinStatus.Unlock, SkinStatus.Select, SkinStatus.Select],
            new[] { Beaver, Fox, FirstPlate }.Select(Saved.GetShopSkinStatusDatas));
    }

    [GameTheory]
    [InlineData(ThemeStatus.NotUnlock, ThemeStatus.Unlock)]
    [InlineData(ThemeStatus.Select, ThemeStatus.Select)]
    public void AThemeGiftLeavesAThemeInUseAlone(ThemeStatus before, ThemeStatus after)
    {
        using var game = TestGame.Start();
        var row = ConfigSystem.Instance.Tables.TbGameLevelConfig.DataList.First(row => row.Reward == GameRewardType.ThemeReward);
        Saved.SetTheme(row.Theme, before);
        // The settlement works from the saved mode and level, so setting these two stands for a
        // win without playing a board.
        Saved.SetCurrentGameMode(row.Type);
        Saved.SetSelectScrewLevel(row.Level);
        Windows.Open<GameSettleAccountUI>();

        Assert.Equal(after, Saved.GetAllTheme().Single(theme => theme._id == row.Theme)._status);
    }

    /// <summary>
    /// Theme 3 is put in use, while the unknown id 99 leaves theme 0 as the one in use.
    /// </summary>
    [GameTheory]
    [InlineData(GameRewardType.ThemeReward, 3, 3)]
    [InlineData(GameRewardType.ThemeReward, 99, 0)]
    public void UsingAGiftLeavesOneRoleAndOneThemeInUse(GameRewardType kind, int id, int themeInUse)
    {
        using var game = TestGame.Start();
        Windows.Open<PopRewardsUI>(kind, id);
        game.Tap("PopRewardsUI/Panel/m_btnDraw");

        Assert.Equal(themeInUse, Assert.Single(Saved.GetAllTheme(), theme => theme._status == ThemeStatus.Select)._id);
        // Skin 1 stays selected, since a theme gift does not touch the role.
        Assert.Equal(SkinStatus.Select, Saved.GetShopSkinStatusDatas(1));
        Assert.False(game.IsOpen(nameof(PopRewardsUI)));
    }

    [GameTheory]
    [InlineData(2, "Shop_Fox")]
    [InlineData(12, "Top2_Img_HoleBoard")]
    [InlineData(22, "ScrewControl2")]
    public void ASkinGiftShowsTheSecondResourceOfItsSkin(int skin, string picture)
    {
        using var game = TestGame.Start();
        Windows.Open<PopRewardsUI>(GameRewardType.SkinReward, skin);

        var logo = game.Node("PopRewardsUI/Panel/BG/m_imgLogo");
        Assert.Equal(picture, logo.Get<Image>().Sprite);
        // The logo's box takes the size of the sprite, so pictures of different sizes are not
        // stretched.
        Assert.Equal(Assets.Sprite(picture)!.Info.Size, logo.Box!.Size);
        Assert.Equal("x1", game.Text("PopRewardsUI/Panel/BG/m_textNum"));
    }

    [GameFact]
    public void ASkinGiftThatTheTableDoesNotKnowShowsTheTemplateAndUsingItGivesUpTheRoleInUse()
    {
        const string Popup = "PopRewardsUI/Panel/BG/";
        using var game = TestGame.Start();
        Windows.Open<PopRewardsUI>(GameRewardType.NoneReward, 0);
        // NoneReward leaves the template's picture and number in place; they are kept to compare
        // with the unknown skin.
        var template = Shown();
        Windows.Close<PopRewardsUI>();
        var (role, others) = (Saved.GetUserRoleName(), Saved.GetAllShopSkinDatas().Where(skin => skin._skinType != SkinType.Role).ToList());
        // ToList reads the statuses now. A lazy query would be read after the gift is used and
        // would match whatever had changed.
        var kept = others.Select(skin => skin._status).ToList();

        Windows.Open<PopRewardsUI>(GameRewardType.SkinReward, 99);
        Assert.Equal(template, Shown());
        Assert.Equal("More Skins!", game.Text(Popup + "m_textConten"));
        game.Tap("PopRewardsUI/Panel/m_btnDraw");

        // No role is left selected, yet the saved role name below stays as it was.
        Assert.DoesNotContain(Saved.GetAllShopSkinDatas(), skin => skin is { _skinType: SkinType.Role, _status: SkinStatus.Select });
        Assert.Equal(role, Saved.GetUserRoleName());
        Assert.Equal(kept, others.Select(skin => skin._status));
        Assert.False(game.IsOpen(nameof(PopRewardsUI)));

        (string?, string) Shown() => (game.Node(Popup + "m_imgLogo").Get<Image>().Sprite, game.Text(Popup + "m_textNum"));
    }

    private static void Win(TestGame game)
    {
        game.WinLevel();
        game.WaitForWindow(nameof(GameSettleAccountUI));
    }
}
