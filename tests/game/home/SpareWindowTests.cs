/*
 * Covers windows that these tests mostly open directly through Windows.Open instead of by a home
 * button: the ticket exchange, a sample scroll list and a start window. Each test taps the
 * window's controls and checks the saved amounts, the visible rows or the sounds played.
 */
namespace Kestovan.Tests;

public sealed class SpareWindowTests
{
    private const string Offers = "PopConvertUI/Panel/BG/";

    private static GameDataManager Saved => GameDataManager.Instance;

    [GameFact]
    public void FiveTicketsBuyFiveHundredCoinsAndFourBuyNothing()
    {
        using var game = TestGame.Start();
        Windows.Open<PopConvertUI>();
        // SetCardRoll and SetGold add to what is there. Four tickets buy nothing, one more makes
        // five, and the exchange then leaves 0 tickets and 7 + 500 = 507 coins.
        Saved.SetCardRoll(4);
        Saved.SetGold(7);
        game.Tap(Offers + "m_btnCovertRollCard");
        Assert.Equal("No tickets available", game.Text("PopMessage/Panel/m_textInfo"));
        Assert.Equal(("4", "7"), (game.Text(Offers + "m_goCardBG/m_textCardNum"), game.Text(Offers + "m_goGoldBG/m_textGoldNum")));
        game.WaitForClose("PopMessage");

        Saved.SetCardRoll(1);
        game.Tap(Offers + "m_btnCovertRollCard");
        Assert.Equal((0, 507, false), (Saved.GetCardRoll(), Saved.GetGold(), game.IsOpen("PopConvertUI")));
    }

    /// <summary>
    /// The ticket is not there right after the video but follows within the 1.5 seconds run below.
    /// Closing the popup in between must neither lose nor double it.
    /// </summary>
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoPaysOneTicketEvenWhenThePopupIsClosedDuringItsPop(bool closeEarly)
    {
        using var game = TestGame.Start();
        Windows.Open<PopConvertUI>();
        game.Tap(Offers + "m_btnFreePlay");
        game.WatchVideo();
        Assert.Equal(0, Saved.GetCardRoll());

        if (closeEarly)
            game.Tap("PopConvertUI/Panel/m_btnClose");
        game.Run(1.5f);
        Assert.Equal((1, false), (Saved.GetCardRoll(), game.IsOpen("PopConvertUI")));
    }

    [GameFact]
    public void TheSampleListReachesItsLastRowAndAnUpdateRestoresATappedOne()
    {
        using var game = TestGame.Start();
        Windows.Open<ScrollViewUI>();
        game.Tap(Row("1")["m_btnBuy"]);
        game.Step();
        Assert.True(Row("OnClickBuyBtn").IsShown);
        game.Tap("ScrollViewUI/m_btnUpdate");
        game.Step();
        Assert.True(Row("1").IsShown);

        // Scrolling goes on for a while after the wheel turns, so the run gives the list time to
        // reach its end before row 99 is looked up.
        game.Wheel("ScrollViewUI/m_scrollRect", -120);
        game.Run(3);
        game.Tap(Row("99")["m_btnBuy"]);

        // Finds a row by the text it shows now, so a row must be looked up again after its text
        // changes. Single fails if no active row, or more than one, has that text.
        Node Row(string text) =>
            game.Node("ScrollViewUI").ActiveSubtree().Single(node => node.Find("m_textName")?.Get<Text>().Value == text);
    }

    [GameFact]
    public void TheStartWindowsButtonsOnlyClick()
    {
        using var game = TestGame.Start();
        var buttons = Windows.Open<StartUI>().Node.Children.Where(child => child.Find<Button>() is not null).ToList();
        // Sounds from starting the game and opening the window are dropped, so the count below is
        // one for each of the five taps.
        game.Speakers.Played.Clear();
        buttons.ForEach(game.Tap);
        Assert.Equal(5, game.Speakers.Played.Count);
        Assert.Equal(["HomeUI", "StartUI"], game.OpenWindows);
    }
}
