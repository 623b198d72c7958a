/*
 * Follows the way from one level to the next: through special pairs and their invitation, by
 * skipping, by going back, and by replaying or going home. Each test starts its own TestGame,
 * brings it to a known level with ReachLevel, EnterLevel or EnterFixture, acts by tapping buttons,
 * then compares Playing, the saved entries and the list of open windows. Game state is reached
 * through static singletons such as Saved and Events, so a game has to be started before they are
 * used.
 */
using static Kestovan.Tests.LevelScreens;

namespace Kestovan.Tests;

public sealed class RoadTests
{
    /// <summary>
    /// Takes the first table row with a nonzero TipsLevel, so the tests follow the table instead of
    /// fixing a number; First throws if no row has one.
    /// </summary>
    private static int InvitingLevel => ConfigSystem.Instance.Tables.TbGameLevelConfig.DataList.First(row => row.TipsLevel != 0).Level;

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpecialPairPaysItsGiftAndLeadsToTheNextPairOrBackToTheInvitingLevel(bool invited)
    {
        using var game = TestGame.Start();
        // The uninvited case starts on special index 0, while the invited case starts on the
        // normal level whose popup leads to the same pair.
        game.ReachLevel(invited ? InvitingLevel : 0, special: !invited);
        if (invited)
        {
            Assert.Equal("+300", game.Text("PopHintUI/Panel/m_textNumn"));
            game.Tap("PopHintUI/Panel/m_btnPlay");
            game.WaitForLevel();
        }

        game.WinLevel();
        game.WaitForWindow(nameof(PopUpdateLevelAnimateUI));
        game.WaitForLevel();
        // A normal caption is the index plus one, but special index 1 still reads LEVEL 1, because
        // both boards of a pair share a caption.
        Assert.Equal(((Special, 1), "LEVEL 1"), (Playing, game.Text(Caption)));
        game.WinLevel();
        game.PressNext();
        game.WaitForLevel();

        Assert.Equal(invited ? (Normal, InvitingLevel) : (Special, 2), Playing);
        Assert.Equal([nameof(ScrewGameUI)], game.OpenWindows);
        // Special index 2 is marked Playing in both cases, even when the player has been sent back
        // to the normal level.
        Assert.Equal((300L, LevelStatus.Playing), (Saved.GetGold(), Entry(Special, 2)._levelStatus));
        Assert.True(GameTemporarilyData.Instance.NormalProceed);
    }

    [GameFact]
    public void TheInvitationHoldsTheClockUntilItIsDeclined()
    {
        using var game = TestGame.Start();
        game.ReachLevel(InvitingLevel);
        Assert.False(ClockRuns(game));
        game.Tap("PopHintUI/Panel/m_btnNoThanks");
        Assert.True(ClockRuns(game));
    }

    [GameTheory]
    [InlineData(Normal, Special, 2)]
    [InlineData(Special, Normal, 0)]
    public void SkippingTheLastLevelOfAModeLeadsIntoTheOther(GameModeType mode, GameModeType nextMode, int nextLevel)
    {
        using var game = TestGame.Start();
        const int Last = 3;
        // With the saved entries above 3 removed, level 3 is the last of its mode and the skip has
        // no next level there.
        Saved.Data.Level.RemoveAll(entry => entry._modeType == mode && entry._level > Last);
        TestGame.PassLevelsBefore(3, Special);
        game.ReachLevel(Last, mode == Special);
        game.Tap("ScrewGameUI/m_btnAddTime");
        game.WatchVideo();
        game.WaitForLevel();

        Assert.Equal((nextMode, nextLevel), Playing);
        // A skipped level ends with the same Unlock status as a won one.
        Assert.Equal(LevelStatus.Unlock, Entry(mode, Last)._levelStatus);
    }

    [GameFact]
    public void ASkippedLevelIsNotLeftBeforeTheNextIsLoadedButABoardThatFallsMeanwhileWinsNothing()
    {
        using var game = TestGame.Start();
        const string Drop = """
            picture Drop
            screw s=0,2
            hole h=0,5.4
            disc red 1 0,2 radius=1.5
            """;

        // The fall takes as many frames each time: the first shows how many.
        var frames = 0;
        // The first round plays the drop to its end just to count frames. MoveLevelScrew runs for
        // the same time in both rounds, so that time stays out of the count.
        game.EnterFixture(2, Drop);
        game.MoveLevelScrew("s", "h");
        for (; Fixtures.Boards.Count > 0; frames++)
            game.Step();

        game.EnterFixture(2, Drop);
        game.MoveLevelScrew("s", "h");
        // Stops LeadFrames short of the fall's end: if the first round counted 60 frames, this
        // runs 54, and the board drops out while the skip is under way.
        game.Run((frames - LeadFrames) * TestGame.FrameSeconds);
        // The counters are attached after the first round, so its success is not counted.
        var (wins, leaves) = (0, 0);
        Events.Add(CommonEventDefine.GameSuccessEvent, () => { wins++; });
        Events.Add(CommonEventDefine.LeaveGameEvent, () => { leaves++; });
        game.Tap("ScrewGameUI/m_btnAddTime");
        game.WatchVideo();
        game.WaitForLevel();

        // The skip and the fall together raise one success event and no leave event.
        Assert.Equal((1, 0), (wins, leaves));
        Assert.Equal((Normal, 3), Playing);
        Assert.Equal([nameof(ScrewGameUI)], game.OpenWindows);
    }

    /// <summary>
    /// Number of frames left in the fall when the skip button is tapped.
    /// </summary>
    private const int LeadFrames = 6;

    [GameTheory]
    [InlineData(nameof(GameAwaitUI))]
    [InlineData(nameof(GameSettleAccountUI))]
    [InlineData(nameof(PopFailUI))]
    [InlineData(nameof(PopUpdateLevelAnimateUI))]
    public void BackOnTheWayToALevelEndsOnTheHomeScreenAndStaysThere(string window)
    {
        using var game = TestGame.Start();
        // PopUpdateLevelAnimateUI appears between the two boards of a special pair, so that case
        // needs a special level; the others start from a normal one.
        game.ReachLevel(0, special: window == nameof(PopUpdateLevelAnimateUI));
        if (window == nameof(GameAwaitUI))
        {
            game.Tap("ScrewGameUI/m_goHead/m_btnRefresh");
        }
        else if (window == nameof(PopFailUI))
        {
            TimeOut(game);
            // The retry is tapped first, so that Back comes with the way to the level already
            // begun.
            game.Tap("PopFailUI/Panel/m_btnAgain");
        }
        else
        {
            game.WinLevel();
            if (window == nameof(GameSettleAccountUI))
                game.PressNext();
        }

        game.WaitForWindow(window);
        game.Back();
        // Five more seconds give a level load that Back failed to stop the time to open its
        // window.
        game.Run(5);
        Assert.Equal([nameof(HomeUI)], game.OpenWindows);
    }

    [GameTheory]
    [InlineData(false, "m_btnRefresh", "Normal_replay", "normal_level_ordinary_replay", nameof(ScrewGameUI))]
    [InlineData(true, "m_btnRefresh", "Challenge_replay", "special_level_ordinary_replay", nameof(ScrewGameUI))]
    [InlineData(false, "m_btnHome", "Normal_return_home", "level_ordinary_main", nameof(HomeUI))]
    [InlineData(true, "m_btnHome", "Challenge_return_home", "level_special_main", nameof(HomeUI))]
    public void ReplayAndHomeShowAnInterstitialAndAreTracked(bool special, string button, string placement, string tracked, string window)
    {
        using var game = TestGame.Start();

        // Past the quiet period and the gap between two interstitials.
        game.RunUntil(() => Clock.Elapsed > 185, 200);
        game.EnterLevel(special ? 1 : 6, special);
        game.Faults = Publisher.SdkFaults.None;
        game.Tap("ScrewGameUI/m_goHead/" + button);
        game.CloseInterstitial();
        game.Run(1);

        // The whole list is compared, so an interstitial shown during the long wait or on entering
        // the level would fail the test too.
        Assert.Equal([placement], game.InterstitialsShown);
        Assert.Contains(window, game.OpenWindows);
        Assert.Contains(tracked, game.TrackedEvents());
    }
}
