/*
 * Checks which home buttons carry a red dot as coins, skins, calendar days and the sign-in day
 * change. A test edits the saved data of the running game, makes the dots catch up by sending the
 * refresh event or by rebuilding the home screen with Reopen, and reads them with Dotted. Dotted
 * sorts the button names, so the expected arrays must be sorted too.
 */
using static Kestovan.Tests.HomeScreen;

namespace Kestovan.Tests;

public sealed class HomeRedDotTests
{
    private static GameDataManager Saved => GameDataManager.Instance;

    [GameFact]
    public void AThousandCoinsMarkTheShopsAndAVisitClearsEachDot()
    {
        using var game = TestGame.Start();
        Saved.SetGold(999);
        Events.Send(CommonEventDefine.RefreshRedDotStatusEvent);
        Assert.Equal(["m_btnLevel", "m_btnQuest", "m_btnSign"], Dotted(game));

        // SetGold adds to the balance, so 999 + 1 reaches exactly 1000.
        Saved.SetGold(1);
        Events.Send(CommonEventDefine.RefreshRedDotStatusEvent);
        foreach (var button in new[] { "m_btnQuest", "m_btnTheme", "m_btnShop" })
        {
            Assert.Contains(button, Dotted(game));
            game.Tap(Controls + button);
            Assert.DoesNotContain(button, Dotted(game));
            Windows.Top!.Close();
        }

        // A visit clears the shop and theme dots only until the home screen is rebuilt, while the
        // calendar's stays cleared.
        Reopen(game);
        Assert.Equal(["m_btnShop", "m_btnSign", "m_btnTheme"], Dotted(game));
    }

    [GameFact]
    public void AGiftedSkinMarksTheShopAndOnlyADayOfThisMonthClearsTheCalendar()
    {
        using var game = TestGame.Start(new GameOptions { Date = new DateTime(2026, 2, 10) });
        var days = Saved.GetLevel(GameModeType.ScrewLevel2);
        Saved.SetShopSkinDatas(2, SkinStatus.Await);
        days[28]._levelStatus = LevelStatus.Unlock;
        Reopen(game);
        Assert.Equal(["m_btnQuest", "m_btnShop", "m_btnSign"], Dotted(game));

        // February 2026 has 28 days, at indices 0 to 27. Index 28, unlocked above, lies past the
        // month and left the dot on; index 27 is the 28th and clears it.
        days[27]._levelStatus = LevelStatus.Unlock;
        Reopen(game);
        Assert.DoesNotContain("m_btnQuest", Dotted(game));
    }

    [GameFact]
    public void TheSignInIsDueAfterMidnightOpensOnceARunAndEndsWithTheSeventhDay()
    {
        using var game = TestGame.Start(new GameOptions { Date = new DateTime(2026, 3, 10, 23, 58, 0), SignInPage = true });
        game.Tap("DayViewUI/Panel/m_img/m_btnClose");
        Saved.SetSignDay(1);
        Reopen(game);
        Assert.DoesNotContain("m_btnSign", Dotted(game));

        // Two minutes after 23:58 is midnight, so the next day's sign-in falls due. The dot
        // returns, but the page does not open a second time.
        game.Calendar.Now += TimeSpan.FromMinutes(2);
        Reopen(game);
        Assert.Contains("m_btnSign", Dotted(game));
        Assert.Equal(["HomeUI"], game.OpenWindows);

        Saved.SetSignDay(7);
        game.Calendar.Now += TimeSpan.FromDays(3);
        // Even with this flag set again, a seventh day already signed keeps both the page and its
        // button away.
        GameTemporarilyData.Instance.showSignPage = true;
        Reopen(game);
        Assert.False(game.IsShown(Controls + "m_btnSign"));
        Assert.Equal(["HomeUI"], game.OpenWindows);
    }
}
