namespace Kestovan.Tests;

public sealed class RoadTests : LevelScreenTest
{
    private static int InvitingLevel => ConfigSystem.Instance.Tables.TbGameLevelConfig.DataList.First(row => row.TipsLevel != 0).Level;

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpecialPairPaysItsGiftAndLeadsToTheNextPairOrBackToTheInvitingLevel(bool invited)
    {
        Game.ReachLevel(invited ? InvitingLevel : 0, special: !invited);
        if (invited)
        {
            Assert.Equal("+300", Game.Text("PopHintUI/Panel/m_textNumn"));
            Game.Tap("PopHintUI/Panel/m_btnPlay");
            Game.WaitForLevel();
        }

        Game.WinLevel();
        Game.WaitForWindow(nameof(PopUpdateLevelAnimateUI));
        Game.WaitForLevel();
        Assert.Equal(((Special, 1), "LEVEL 1"), (Playing, Game.Text(Caption)));
        Game.WinLevel();
        Game.PressNext();
        Game.WaitForLevel();

        Assert.Equal(invited ? (Normal, InvitingLevel) : (Special, 2), Playing);
        Assert.Equal([nameof(ScrewGameUI)], Game.OpenWindows);
        Assert.Equal((300L, LevelStatus.Playing), (Saved.GetGold(), Entry(Special, 2)._levelStatus));
        Assert.True(GameTemporarilyData.Instance.NormalProceed);
    }

    [GameFact]
    public void TheInvitationHoldsTheClockUntilItIsDeclined()
    {
        Game.ReachLevel(InvitingLevel);
        Assert.False(ClockRuns());
        Game.Tap("PopHintUI/Panel/m_btnNoThanks");
        Assert.True(ClockRuns());
    }

    [GameTheory]
    [InlineData(Normal, Special, 2)]
    [InlineData(Special, Normal, 0)]
    public void SkippingTheLastLevelOfAModeLeadsIntoTheOther(GameModeType mode, GameModeType nextMode, int nextLevel)
    {
        TestGame.PassLevelsBefore(3, Special);
        Game.ReachLevel(LastLevel(mode), mode == Special);
        Game.DeclineInvitation();
        Game.Tap("ScrewGameUI/m_btnAddTime");
        Game.WatchVideo();
        Game.WaitForLevel();

        Assert.Equal((nextMode, nextLevel), Playing);
        Assert.Equal(LevelStatus.Unlock, Entry(mode, LastLevel(mode))._levelStatus);
    }

    [GameTheory]
    [InlineData(nameof(GameAwaitUI))]
    [InlineData(nameof(GameSettleAccountUI))]
    [InlineData(nameof(PopFailUI))]
    [InlineData(nameof(PopUpdateLevelAnimateUI))]
    public void BackOnTheWayToALevelEndsOnTheHomeScreenAndStaysThere(string window)
    {
        Game.ReachLevel(0, special: window == nameof(PopUpdateLevelAnimateUI));
        if (window == nameof(GameAwaitUI))
        {
            Game.Tap("ScrewGameUI/m_goHead/m_btnRefresh");
        }
        else if (window == nameof(PopFailUI))
        {
            TimeOut();
            Game.Tap("PopFailUI/Panel/m_btnAgain");
        }
        else
        {
            Game.WinLevel();
            if (window == nameof(GameSettleAccountUI))
                Game.PressNext();
        }

        Game.WaitForWindow(window);
        Game.Back();
        Game.Run(5);
        Assert.Equal([nameof(HomeUI)], Game.OpenWindows);
    }

    [GameTheory]
    [InlineData(false, "m_btnRefresh", "Normal_replay", "normal_level_ordinary_replay", nameof(ScrewGameUI))]
    [InlineData(true, "m_btnRefresh", "Challenge_replay", "special_level_ordinary_replay", nameof(ScrewGameUI))]
    [InlineData(false, "m_btnHome", "Normal_return_home", "level_ordinary_main", nameof(HomeUI))]
    [InlineData(true, "m_btnHome", "Challenge_return_home", "level_special_main", nameof(HomeUI))]
    public void ReplayAndHomeShowTheirInterstitialAndAreTracked(bool special, string button, string placement, string tracked, string window)
    {
        Game.EnterLevel(special ? 1 : 6, special);
        Game.Run(125);
        Game.Faults = Publisher.SdkFaults.None;
        Game.Tap("ScrewGameUI/m_goHead/" + button);
        Game.CloseInterstitial();
        Game.Run(1);

        Assert.Equal([placement], Game.InterstitialsShown);
        Assert.Contains(window, Game.OpenWindows);
        Assert.Contains(tracked, Game.TrackedEvents());
    }
}
