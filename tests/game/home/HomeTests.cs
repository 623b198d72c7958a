/*
 * Drives the home screen's buttons, labels, play button and the windows that appear on it by
 * themselves. Tests tap nodes under Controls and then compare the open windows, the texts or the
 * saved data. Saved levels, coins and counters live in global instances, so a test sets them after
 * the game has started and before the tap or rebuild that reads them.
 */
using Kestovan.Publisher;
using static Kestovan.Tests.HomeScreen;

namespace Kestovan.Tests;

public sealed class HomeTests
{
    private static GameDataManager Saved => GameDataManager.Instance;

    [GameFact]
    public void EachButtonOpensItsScreenAndTheLevelListReplacesHome()
    {
        using var game = TestGame.Start();
        (string Button, string Window)[] ways =
        [
            ("m_btnSettings", "SettingUI"), ("GoldBG/m_btnAddCardRoll", "BuyCardRollUI"), ("m_btnShop", "ShopUI"),
            ("m_btnSign", "DayViewUI"), ("m_btnSpeclal", "SelectGameUI"), ("m_btnMoveAD", "RemoveAdUI"),
            ("m_btnQuest", "CalendarUI"), ("m_btnTheme", "ThemeUI"),
        ];
        foreach (var (button, window) in ways)
        {
            game.Tap(Controls + button);
            game.Run(0.3f);
            // The list is compared whole, so a window left over from the previous turn would fail
            // here. That is why each turn closes the top window.
            Assert.Equal(["HomeUI", window], game.OpenWindows);
            Windows.Top!.Close();
        }

        // The level list comes last because it takes the home screen away, and the other buttons
        // with it.
        game.Tap(Controls + "m_btnLevel");
        game.Run(0.3f);
        Assert.Equal(["LevelUI"], game.OpenWindows);
        string[] expected = ["main_enter", "main_click_set", "main_click_shop", "main_click_theme"];
        // Other events are filtered out first, so this checks the order of these four and that
        // none of them is sent twice.
        Assert.Equal(expected, game.TrackedEvents().Where(expected.Contains));
    }

    [GameFact]
    public void ShowsTheNamesAndFollowsCoinsAndRole()
    {
        using var game = TestGame.Start();
        Assert.StartsWith("85216\n", game.Text(Controls + "Image/m_textUserName1"));
        Assert.StartsWith("63638\n", game.Text(Controls + "Image (1)/m_textUserName2"));

        // The gains add up: 9999 is shown in full, one more makes 10000 and switches to thousands,
        // and 1,224,567 more makes 1,234,567, rounded to 1,234.6k.
        foreach (var (gain, shown) in new[] { (9999, "9999"), (1, "10.0k"), (1_224_567, "1,234.6k") })
        {
            Saved.SetGold(gain);
            Assert.Equal(shown, game.Text(Controls + "GoldBG/m_textGoldNum"));
        }

        Saved.SetUserRoleName("Fox");
        game.Step();
        Assert.Equal("Fox", game.Node(Controls + "Role").Get<SkeletonRenderer>().Skin);
    }

    /// <summary>
    /// A value of -1 matches no entry, so that mode has no level being played. An ordinary level
    /// wins over a special one; with neither, the stored number decides, where 3 leads to 2 and
    /// 999, which has no pair, falls back to 0.
    /// </summary>
    [GameTheory]
    [InlineData(2, 3, 0, GameModeType.ScrewLevel, 2)]
    [InlineData(-1, 3, 0, GameModeType.ScrewSpecialLevel, 2)]
    [InlineData(-1, -1, 3, GameModeType.ScrewSpecialLevel, 2)]
    [InlineData(-1, -1, 999, GameModeType.ScrewSpecialLevel, 0)]
    public void PlayEntersTheNextLevelOrElseAPairThatExists(int ordinary, int special, int stored, GameModeType mode, int level)
    {
        using var game = TestGame.Start();
        foreach (var (kind, playing) in new[] { (GameModeType.ScrewLevel, ordinary), (GameModeType.ScrewSpecialLevel, special) })
            Saved.GetLevel(kind).ForEach(entry => entry._levelStatus = entry._level == playing ? LevelStatus.Playing : LevelStatus.Unlock);
        Saved.SetSelectScrewLevel(stored);

        game.Tap(Controls + "m_btnPlay");
        game.WaitForLevel();

        Assert.Equal((mode, level), (Saved.GetCurrentGameMode(), Saved.GetSelectScrewLevel()));
        Assert.False(game.IsOpen("HomeUI"));
    }

    /// <summary>
    /// The order of the calls matters: the first return is spent on the calendar, and only later
    /// ones look at the number of ads. One ad is too few, two bring the offer and reset the
    /// counter, and a player who has removed ads is not asked.
    /// </summary>
    [GameFact]
    public void TheFirstReturnOpensTheCalendarAndLaterOnesOfferToRemoveAdsThatWereSeen()
    {
        using var game = TestGame.Start();
        Assert.Equal("CalendarUI", ReturnFromLevel(adsSeen: 2));
        Assert.Equal("HomeUI", ReturnFromLevel(adsSeen: 1));
        Assert.Equal("RemoveAdUI", ReturnFromLevel(adsSeen: 2));
        Assert.Equal(0, GameTemporarilyData.Instance.ad_play_num);
        GlobalData.userData.UserRemoveAd = true;
        Assert.Equal("HomeUI", ReturnFromLevel(adsSeen: 2));

        // Plays one round trip and returns the topmost window. The counter is set inside the
        // level, just before leaving, so that the return to the home screen finds this number; the
        // short run afterwards lets a window open over it.
        string ReturnFromLevel(int adsSeen)
        {
            Reopen(game);
            game.Tap(Controls + "m_btnPlay");
            game.WaitForLevel();
            GameTemporarilyData.Instance.ad_play_num = adsSeen;
            game.Tap("ScrewGameUI/m_goHead/m_btnHome");
            game.WaitForWindow("HomeUI");
            game.Run(0.1f);
            return game.OpenWindows[^1];
        }
    }

    [GameFact]
    public void TheIdleInterstitialComesOnlyWhileTheHomeScreenExists()
    {
        using var game = TestGame.Start();
        game.Faults = SdkFaults.None;
        var idle = GlobalData.userData.Setting("auto_30s")!.Value;
        game.Run(idle + 1);
        game.CloseInterstitial();

        game.Tap(Controls + "m_btnLevel");
        // The same wait without a home screen must add nothing, so the list below still holds only
        // the first interstitial.
        game.Run(idle + 1);
        Assert.Equal(["auto_30s"], game.InterstitialsShown);
    }
}
