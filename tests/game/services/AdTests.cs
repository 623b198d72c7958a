/*
 * Tests rewarded videos and interstitials against a simulated ad SDK. Videos are asked for through
 * AdvertisingCallback or a game button, then watched, closed early or left with Back, and the
 * tests compare the reward, the clock and the music. Interstitials pass a gate that weighs server
 * settings, play time, mode and level; the idle home screen shows them by itself.
 * ServerScript.StartWithSettings supplies the settings, so it takes the place of TestGame.Start
 * where they matter.
 */
using Kestovan.Publisher;

namespace Kestovan.Tests;

public sealed class AdTests
{
    private static GameDataManager Saved => GameDataManager.Instance;

    [GameFact]
    public void AVideoPausesTheGameAndPaysOnlyWhenWatchedToItsEnd()
    {
        using var game = TestGame.Start();
        var rewards = new List<int>();
        // Starting from two, the one video watched to its end is the third, which gives the event
        // Reward_ad_view_3 below.
        Saved.SetRewardADNum(2);

        Ask();
        game.Run(2);
        Assert.Equal((0, null), (Clock.Scale, game.Speakers.Music));
        // The video covers the game, so a tap on a button beneath it throws.
        Assert.Throws<InvalidOperationException>(() => game.Tap("HomeUI/m_goPanel/m_btnSettings"));
        game.CloseVideoEarly();
        Ask();
        game.Back();
        game.Run(5);
        // Neither closing early nor pressing Back may call the reward callback.
        Assert.Empty(rewards);
        Assert.Equal(["HomeUI"], game.OpenWindows);

        Ask();
        game.WatchVideo();
        Assert.Equal([3], rewards);
        Assert.Equal((1, "BgmMusic"), (Clock.Scale, game.Speakers.Music));
        Assert.Equal("3,Unlock_theme", game.VideosShown[^1]);
        Assert.Equal(["Reward_ad_view_3"], game.SdkLog("event"));

        // With no video to be had, the player gets a message instead.
        game.Faults = SdkFaults.Videos;
        Ask();
        Assert.Equal("The ad wasn't ready", game.Text("PopMessage/Panel/m_textInfo"));

        void Ask() => AdvertisingCallback.MotivationalVideo(3, ADPoint.Unlock_theme, rewards.Add);
    }

    [GameFact]
    public void BackDuringAVideoLeadsBackToTheWindowThatAskedForItWithoutTheReward()
    {
        using var game = TestGame.Start();
        game.ReachLevel(0, special: true);
        // SetScrewdriverNum adds to the count, so passing the negated count brings it to zero and
        // the button offers the prop for a video.
        Saved.SetScrewdriverNum(-Saved.GetScrewdriverNum());
        game.Tap("ScrewGameUI/m_btnUnlock");
        game.WaitForPopup(nameof(PropGetUI));
        game.Tap("PropGetUI/Panel/BG/Image01/m_btnAdGet");
        game.Run(2);
        Assert.Equal(0, Clock.Scale);

        game.Back();
        game.Run(5);
        Assert.Equal((1, 0), (Clock.Scale, Saved.GetScrewdriverNum()));
        Assert.Equal([nameof(ScrewGameUI), nameof(PropGetUI)], game.OpenWindows);

        // With the video gone, Back is the game's own again.
        game.Back();
        game.WaitForWindow(nameof(HomeUI));
        Assert.Equal([nameof(HomeUI)], game.OpenWindows);
    }

    [GameFact]
    public void TheGateKeepsToTheQuietPeriodTheFirstLevelsAndEachPlacementsGap()
    {
        // The quiet period is 20 seconds, normal levels up to 4 show nothing, and each placement
        // has its own gap. Normal_replay has no setting and is refused.
        using var game = ServerScript.StartWithSettings(
            """{"auto_30s":999,"no_ad_time":20,"Noads_in_levels":4,"Normal_win":5,"Normal_fail":30}""");
        Saved.SetInterstitialADNum(4);
        (float Wait, GameModeType Mode, int Level, ADPoint Point, bool Shown)[] steps =
        [
            (10, GameModeType.ScrewLevel, 9, ADPoint.Normal_win, false),
            (0, GameModeType.ScrewLevel, 0, ADPoint.auto_30s, true),
            (12, GameModeType.ScrewLevel, 9, ADPoint.Normal_win, false),
            (4, GameModeType.ScrewLevel, 4, ADPoint.Normal_win, false),
            (0, GameModeType.ScrewLevel, 5, ADPoint.Normal_win, true),
            (20, GameModeType.PigLevel, 0, ADPoint.Normal_fail, false),
            (11, GameModeType.PigLevel, 0, ADPoint.Normal_replay, false),
            (0, GameModeType.PigLevel, 0, ADPoint.Normal_fail, true),
        ];
        // The waits add up: Normal_win is refused at 22 seconds and passes at 26, once the level
        // is above 4. Normal_fail is refused 20 seconds after that and passes at 31, against a gap
        // of 30. It passes on PigLevel 0, so the level limit holds for ScrewLevel only.
        foreach (var step in steps)
        {
            game.Run(step.Wait);
            Saved.SetCurrentGameMode(step.Mode);
            Saved.SetSelectScrewLevel(step.Level);
            AdvertisingCallback.PlugInAdvertising(step.Point);
            // Comparing the whole step with a copy holding the observed result makes a failure
            // name the step.
            Assert.Equal(step, step with { Shown = game.IsShown(SdkScreen.Interstitial) });
            if (step.Shown)
                game.CloseInterstitial();
        }

        Assert.Equal(["auto_30s", "Normal_win", "Normal_fail"], game.InterstitialsShown);
        Assert.Equal(2, GameTemporarilyData.Instance.ad_play_num);
        Assert.Equal(["Interstitial_ad_view_5"], game.SdkLog("event"));
    }

    /// <summary>
    /// A quiet period of zero does not open the gate but shuts it, as does a missing quiet period
    /// or level limit.
    /// </summary>
    [GameTheory]
    [InlineData("""{"no_ad_time":0,"Noads_in_levels":0,"Normal_win":0}""")]
    [InlineData("""{"Noads_in_levels":0,"Normal_win":0}""")]
    [InlineData("""{"no_ad_time":1,"Normal_win":0}""")]
    public void WithoutAQuietPeriodOrASettingTheGateStaysShut(string settings)
    {
        using var game = ServerScript.StartWithSettings(settings);
        Saved.SetCurrentGameMode(GameModeType.ScrewLevel);
        Saved.SetSelectScrewLevel(9);
        game.Run(5);

        Assert.False(GameTemporarilyData.Instance.AdInspect(ADPoint.Normal_win));
    }

    [GameFact]
    public void TheIdleHomeScreenShowsAnInterstitialEveryThirtyFiveSecondsWithoutANewWindow()
    {
        using var game = ServerScript.StartWithSettings("{}");
        game.Run(20);
        game.Tap("HomeUI/m_goPanel/m_btnSettings");
        game.WaitForWindow("SettingUI");
        for (var round = 0; round < 2; round++)
        {
            var since = Clock.Elapsed;
            game.WaitForShown(SdkScreen.Interstitial, 60);
            // Opening the settings starts the count afresh, or the first round would end after 15
            // seconds. The second round has no new window, so closing the interstitial starts the
            // count again.
            Assert.Equal(35, Clock.Elapsed - since, tolerance: 0.2);
            game.CloseInterstitial();
        }
    }
}
