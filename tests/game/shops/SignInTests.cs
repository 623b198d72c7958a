/*
 * Follows the daily sign-in window from the home screen to the player's counts. The tests move the
 * game's calendar to make days due, press collect, double or close, and compare the payment with
 * the sign-in table. Payment is checked once the window has closed or ample time has run, because
 * the press starts an animation. Between them they cover a full week, the change of date at
 * midnight, a second press and an abandoned video.
 */
using static Kestovan.Tests.ShopSteps;

namespace Kestovan.Tests;

public class SignInTests
{
    private const string Collect = "DayViewUI/Panel/m_btnSgin";
    private const string Double = "DayViewUI/Panel/m_btnDouble";
    private const string Close = "DayViewUI/Panel/m_img/m_btnClose";

    /// <summary>
    /// The list counts from 0 while a day's Date counts from 1, so Days[0] is day 1.
    /// </summary>
    private static IReadOnlyList<DaySignConfig> Days => ConfigSystem.Instance.Tables.TbDaySignConfig.DataList;

    /// <summary>
    /// The last day gives a skin. One still locked becomes unlocked, but one in use must stay
    /// selected and not fall back to merely unlocked.
    /// </summary>
    [GameTheory]
    [InlineData(SkinStatus.NotUnlock, SkinStatus.Unlock)]
    [InlineData(SkinStatus.Select, SkinStatus.Select)]
    public void AWeekPaysEveryDayAndLeavesASkinInUseAlone(SkinStatus before, SkinStatus after)
    {
        using var game = TestGame.Start();
        var (screwdrivers, bombs) = (Player.GetScrewdriverNum(), Player.GetBombsNum());
        Player.SetShopSkinDatas(Days[^1].Skin, before);
        foreach (var day in Days)
        {
            game.OpenFromHome("m_btnSign");
            var stamps = game.Node("DayViewUI/Panel/m_img/m_tfcell").Children.Count(cell => cell["m_imgSign"].IsShown);
            // Stamps are counted before collecting, so day 1 shows none and day 2 shows one.
            Assert.Equal(day.Date - 1, stamps);
            game.Tap(Collect);
            game.WaitForClose(nameof(DayViewUI));
            // Without this step the next collect would be refused as a second one on the same
            // date.
            game.Calendar.Now += TimeSpan.FromDays(1);
        }

        // Gold and card rolls are compared outright, which needs a game that starts with none;
        // screwdrivers and bombs are compared with their earlier numbers.
        Assert.Equal((Days.Sum(day => day.Gold), Days.Sum(day => day.CardRoll)), (Player.GetGold(), Player.GetCardRoll()));
        Assert.Equal(screwdrivers + Props(PropsModelType.PropDrill), Player.GetScrewdriverNum());
        Assert.Equal(bombs + Props(PropsModelType.PropBomb), Player.GetBombsNum());
        Assert.Equal(after, Player.GetShopSkinStatusDatas(Days[^1].Skin));

        static int Props(PropsModelType type) => Days.Where(day => day.Prop == type).Sum(day => day.PropNum);
    }

    [GameFact]
    public void TheNextDayIsDueAfterMidnightAndAVideoDoublesItsCoinsButNotItsProps()
    {
        using var game = TestGame.Start(new GameOptions { Date = new DateTime(2026, 3, 10, 23, 50, 0) });
        // Marks day 1 as signed on the 10th, so that collecting at 23:59 is refused.
        Player.SetSignDay(1);
        var screwdrivers = Player.GetScrewdriverNum();
        game.Calendar.Now = new DateTime(2026, 3, 10, 23, 59, 0);
        game.OpenFromHome("m_btnSign");
        game.Tap(Collect);
        game.ReadToast("ALREADY CHECKED IN TODAY!");

        // Two minutes are enough to make day 2 due, since the date counts and not 24 hours. The
        // window stays open across midnight, so the press itself has to look at the date.
        game.Calendar.Now = new DateTime(2026, 3, 11, 0, 0, 1);
        game.Tap(Double);
        game.WatchVideo();
        game.WaitForClose(nameof(DayViewUI));

        Assert.Equal((2, 2 * Days[1].Gold), (Player.GetSignDay(), Player.GetGold()));
        Assert.Equal(screwdrivers + Days[1].PropNum, Player.GetScrewdriverNum());
        Assert.Equal("""{"day_num":2}""", Assert.Single(game.Tracked(), message => message.Type == BizType.SignIn).Json);
    }

    /// <summary>
    /// The last argument is the multiple of the day's pay that the first press earns: 1 for
    /// collect, 2 for double. One less than it is the number of videos shown, so a double pressed
    /// second must not start one.
    /// </summary>
    [GameTheory]
    [InlineData(Collect, Double, 1)]
    [InlineData(Double, Collect, 2)]
    [InlineData(Double, Close, 2)]
    public void ASecondPressDuringTheAnimationLeavesTheDayPaidOnce(string first, string second, int times)
    {
        using var game = TestGame.Start();
        game.OpenFromHome("m_btnSign");
        game.Tap(first);
        if (first == Double)
            game.WatchVideo();
        // No time is run after the first press, or after its video, so this tap lands before the
        // window has closed.
        game.Tap(second);
        game.Run(10);

        Assert.Equal(times - 1, game.VideosShown.Count);
        Assert.Equal((1, times * Days[0].Gold, times * Days[0].CardRoll), (Player.GetSignDay(), Player.GetGold(), Player.GetCardRoll()));
        Assert.False(game.IsShown("HomeUI/m_goPanel/m_btnSign/m_imgSignRedDot"));
    }

    [GameFact]
    public void CollectStillPaysAfterAVideoWasBrokenOff()
    {
        using var game = TestGame.Start();
        game.OpenFromHome("m_btnSign");
        game.Tap(Double);
        // A broken-off video must neither pay nor use up the day, so the collect that follows pays
        // the single amount.
        game.CloseVideoEarly();
        game.Tap(Collect);
        game.WaitForClose(nameof(DayViewUI));
        Assert.Equal(Days[0].Gold, Player.GetGold());
    }
}
