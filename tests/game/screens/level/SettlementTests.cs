namespace Kestovan.Tests;

public sealed class SettlementTests : LevelScreenTest
{
    private const string Panel = "GameSettleAccountUI/Panel/";

    private float NormalFill => Game.Node(Panel + "m_imgscheduleBG/m_imgProgress1").Get<Image>().Fill;

    private (string, string) BarLabels =>
        (Game.Text(Panel + "m_imgscheduleBG/m_textProgress1"), Game.Text(Panel + "m_imgscheduleBG2/m_textProgress2"));

    [GameFact]
    public void ThreeWinsFromTheHomeScreenEarnAGiftAndLeadToTheFourthLevel()
    {
        Game.Tap(Game.Node("HomeUI").Subtree().Single(node => node.Name == "m_btnPlay"));
        for (var level = 1; level <= 2; level++)
        {
            Game.WaitForLevel();
            Assert.Equal($"LEVEL {level}", Game.Text(Caption));
            Win();
            Assert.Equal(($"{level}/3", "0/2"), BarLabels);
            Game.PressNext();
        }

        Game.WaitForLevel();
        Assert.Equal(0, Saved.GetGold());
        Win();
        Assert.Equal(2 / 3f, NormalFill, 0.01f);
        Game.Run(2.3f);
        Assert.Equal(1, NormalFill);
        Assert.Equal("open", Game.Node(Panel + "m_imgscheduleBG/m_goGift1").Get<SkeletonRenderer>().Animation);
        Assert.False(Game.IsOpen(nameof(PopRewardsUI)) || Game.IsShown(Panel + "m_btnNext"));
        Game.Run(0.3f);
        Assert.Equal("x300", Game.Text("PopRewardsUI/Panel/BG/m_textNum"));
        Game.PressNext();
        Game.WaitForLevel();

        Assert.Equal(("LEVEL 4", 300L), (Game.Text(Caption), Saved.GetGold()));
        Assert.Equal([nameof(ScrewGameUI)], Game.OpenWindows);
        Assert.Equal((LevelStatus.Unlock, LevelStatus.Playing), (Entry(Normal, 2)._levelStatus, Entry(Normal, 3)._levelStatus));
        Assert.Equal(
            ["normal_level_award_number", "normal_level_pass_ordinary", "normal_level_enter_ordinary"], Game.TrackedEvents().TakeLast(3));
    }

    [GameFact]
    public void AGiftIsOnDiskWithItsFlagAsTheSettlementOpensAndIsNotGivenTwice()
    {
        Game.ReachLevel(2);
        Win();
        var onDisk = new GameData();
        SaveFileManager.Instance.LoadInto(GameDataManager.GameDataKey, onDisk);
        Assert.Equal((300L, true), (onDisk.Gold, onDisk.Level.Single(entry => entry._id == Entry(Normal, 2)._id)._rewardStatus));

        Game.EnterLevel(2);
        Win();
        Game.Run(3);
        Assert.Equal([nameof(ScrewGameUI), nameof(GameSettleAccountUI)], Game.OpenWindows);
        Assert.Equal(300, Saved.GetGold());
        Assert.Equal(LevelStatus.NotUnlock, Entry(Normal, 4)._levelStatus);
    }

    [GameFact]
    public void ASkippedLevelPaysItsGiftWhenItIsWonLater()
    {
        Game.ReachLevel(2);
        Game.Tap("ScrewGameUI/m_btnAddTime");
        Game.WatchVideo();
        Game.WaitForLevel();
        Assert.Equal(((Normal, 3), 0L, LevelStatus.Unlock), (Playing, Saved.GetGold(), Entry(Normal, 2)._levelStatus));

        Game.EnterLevel(2);
        Win();
        Assert.Equal((("3/3", "0/2"), 300L), (BarLabels, Saved.GetGold()));
    }

    [GameTheory]
    [InlineData(SkinStatus.NotUnlock, SkinStatus.Await)]
    [InlineData(SkinStatus.Unlock, SkinStatus.Unlock)]
    [InlineData(SkinStatus.Select, SkinStatus.Select)]
    public void ASkinGiftLeavesAnOwnedSkinAloneAndCanBeUsedAtOnce(SkinStatus before, SkinStatus after)
    {
        const int Beaver = 1, Fox = 2, FirstPlate = 11;
        Saved.SetShopSkinDatas(Fox, before);
        Game.ReachLevel(11);
        Win();
        Game.WaitForWindow(nameof(PopRewardsUI));
        Assert.Equal(after, Saved.GetShopSkinStatusDatas(Fox));

        Game.Tap("PopRewardsUI/Panel/m_btnDraw");
        Assert.Equal("Fox", Saved.GetUserRoleName());
        Assert.Equal(
            [SkinStatus.Unlock, SkinStatus.Select, SkinStatus.Select], new[] { Beaver, Fox, FirstPlate }.Select(Saved.GetShopSkinStatusDatas));
    }

    [GameTheory]
    [InlineData(GameRewardType.ThemeReward, 3, 3)]
    [InlineData(GameRewardType.ThemeReward, 99, 0)]
    [InlineData(GameRewardType.SkinReward, 99, 0)]
    public void UsingAGiftLeavesOneRoleAndOneThemeInUse(GameRewardType kind, int id, int themeInUse)
    {
        Windows.Open<PopRewardsUI>(kind, id);
        Game.Tap("PopRewardsUI/Panel/m_btnDraw");

        Assert.Equal(themeInUse, Assert.Single(Saved.GetAllTheme(), theme => theme._status == ThemeStatus.Select)._id);
        Assert.Equal(SkinStatus.Select, Saved.GetShopSkinStatusDatas(1));
        Assert.False(Game.IsOpen(nameof(PopRewardsUI)));
    }

    private void Win()
    {
        Game.WinLevel();
        Game.WaitForWindow(nameof(GameSettleAccountUI));
    }
}
