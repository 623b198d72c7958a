/*
 * Checks the level's two props, Unlock and Bomb, and the answer hint, from the locked button to
 * the purchase with video or gold. A prop is chosen by its button and spent by a tap in the world,
 * and the clock has to stand still from the choice until it is spent. ClockRuns lets three seconds
 * pass with each call, so it moves the game on as well as asking about it.
 */
using static Kestovan.Tests.LevelScreens;

namespace Kestovan.Tests;

public sealed class PropTests
{
    private const string Prompt = "ScrewGameUI/m_goHead/m_imgPrompt";
    private const string Offer = "PropGetUI/Panel/BG/";

    /// <summary>
    /// Searches the stage anew at each use, so a count taken before a prop is used has to be kept
    /// in a local.
    /// </summary>
    private static List<Node> Screws => Stage.FindTagged("Screw");

    /// <summary>
    /// The second column is the last level in which the prop is still locked: Unlock opens at level
    /// 2 and Bomb at level 4. The last one is the data number expected in the tracked messages.
    /// </summary>
    [GameTheory]
    [InlineData("Unlock", 1, "SCREWDRIVER", 3)]
    [InlineData("Bomb", 3, "BOMB", 4)]
    public void APropIsLockedAtFirstThenExplainedAndSpentWhileTheClockWaits(string prop, int lastLocked, string title, int data)
    {
        using var game = TestGame.Start();
        var button = $"ScrewGameUI/m_btn{prop}";
        game.ReachLevel(lastLocked);
        game.Tap(button);
        Assert.False(game.IsShown(Prompt) || game.IsShown($"{button}/m_img{prop}BG"));
        Assert.True(ClockRuns(game));

        game.ReachLevel(lastLocked + 1);
        Assert.True(game.IsShown($"{button}/m_img{prop}Red"));
        Assert.Equal("1", game.Text($"{button}/m_img{prop}BG/m_text{prop}"));
        game.Tap(button);
        game.WaitForPopup(nameof(PropGuidUI));
        Assert.Equal(title, game.Text("PropGuidUI/Panel/BG/m_textTitle"));
        game.Tap("PropGuidUI/Panel/BG/m_btnOk");
        // Closing the explanation does not start the clock, because the prop is now waiting for
        // its target.
        Assert.False(ClockRuns(game));
        // While a target is awaited the home button must do nothing, so the prompt is still there
        // afterwards.
        game.Tap("ScrewGameUI/m_goHead/m_btnHome");
        Assert.True(game.IsShown(Prompt));

        // The other buttons, both red dots and the other prop's count go grey; the chosen button and the video marks do not.
        var (grey, other) = (new Color(0.3137255f, 0.3137255f, 0.3137255f, 1), prop == "Bomb" ? "Unlock" : "Bomb");
        Assert.Equal(
            [grey, grey, grey, grey, Color.White, Color.White],
            [.. ((string[])["m_btnHint", $"m_btn{prop}/m_img{prop}Red", $"m_btn{other}", $"m_btn{other}/m_img{other}BG/m_text{other}", $"m_btn{prop}", "m_btnHint/VideoMark"])
                .Select(widget => game.Node("ScrewGameUI/" + widget).Get<Graphic>().Color)]);

        var screws = Screws.Count;
        // The bomb needs a bare spot on a board, the screwdriver a screw.
        game.TapWorld(prop == "Bomb" ? PointOnABoard() : Screws[0].WorldPosition);
        Assert.True(ClockRuns(game));
        Assert.True(Screws.Count < screws);
        // The only piece has been spent, so the red dot and the count badge are both gone and just
        // the prop's own picture is left.
        Assert.Equal([$"m_img{prop}"], game.Node(button).Children.Where(badge => badge.Active).Select(badge => badge.Name));
        Assert.Equal((false, Color.White), (game.IsShown(Prompt), game.Node("ScrewGameUI/m_btnHint").Get<Image>().Color));
        Assert.Equal(2, game.Tracked().Count(message => message.Json.Contains($"\"data\":{data}")));
    }

    [GameTheory]
    [InlineData("Unlock", "Screw_driver", 300)]
    [InlineData("Bomb", "Bomb", 450)]
    public void APropThatHasRunOutIsSoldForAVideoOrForItsFullPrice(string prop, string placement, int price)
    {
        using var game = TestGame.Start();
        var (button, stock) = ($"ScrewGameUI/m_btn{prop}", $"ScrewGameUI/m_btn{prop}/m_img{prop}BG/m_text{prop}");
        game.ReachLevel(0, special: true);
        OpenOffer();
        Assert.False(ClockRuns(game));
        game.Tap(Offer + "Image01/m_btnAdGet");
        game.WatchVideo();
        Assert.Equal(["0," + placement], game.VideosShown);
        Assert.Equal(("1", true), (game.Text(stock), ClockRuns(game)));

        // SetGold adds to the balance. For a price of 300 this gives 299, which is one short and
        // only brings a message; the 1 added later makes exactly 300, and the purchase leaves 0.
        Saved.SetGold(price - 1);
        OpenOffer();
        game.Tap(Offer + "Image02/m_btnBuy");
        game.WaitForWindow(nameof(PopMessage));
        game.WaitForClose(nameof(PopMessage));
        Saved.SetGold(1);
        Assert.Equal($"{price}", game.Text(Offer + "GoldBG/m_textGoldNum"));
        game.Tap(Offer + "Image02/m_btnBuy");
        // A purchase gives three pieces where the video gave one; the stock was emptied before the
        // offer was opened.
        Assert.Equal((true, "3", 0L), (ClockRuns(game), game.Text(stock), Saved.GetGold()));

        void OpenOffer()
        {
            // These setters add as well, so passing the negated stock brings it to zero, which
            // makes the button open the offer.
            Saved.SetScrewdriverNum(-Saved.GetScrewdriverNum());
            Saved.SetBombsNum(-Saved.GetBombsNum());
            game.Tap(button);
            game.WaitForPopup(nameof(PropGetUI));
        }
    }

    [GameFact]
    public void OneVideoOpensTheAnswerUntilTheLevelIsReplayed()
    {
        using var game = TestGame.Start();
        game.ReachLevel(1);
        game.Tap("ScrewGameUI/m_btnHint");
        game.WatchVideo();
        CloseAnswer();
        // The second look comes without a video, as the single entry in VideosShown confirms.
        game.Tap("ScrewGameUI/m_btnHint");
        CloseAnswer();
        Assert.Equal(["0,Level_tips"], game.VideosShown);

        game.Tap("ScrewGameUI/m_goHead/m_btnRefresh");
        game.WaitForLevel();
        game.Tap("ScrewGameUI/m_btnHint");
        // After the replay the hint asks for a video again, and leaving it early must open no
        // answer.
        game.CloseVideoEarly();
        Assert.Equal([nameof(ScrewGameUI)], game.OpenWindows);

        void CloseAnswer()
        {
            game.WaitForPopup(nameof(PopAnswerImgUI));
            Assert.Equal("Answer_Leavel1", game.Node("PopAnswerImgUI/Panel/BG/m_imgLogo").Get<Image>().Sprite);
            game.Tap("PopAnswerImgUI/Panel/m_btnClose");
            game.WaitForClose(nameof(PopAnswerImgUI));
        }
    }

    /// <summary>
    /// Tries four points at 0.42 around each screw and takes the first that lies on a board, so the
    /// bomb lands beside a screw and not on it. First throws if no point fits.
    /// </summary>
    private static Vector2 PointOnABoard() => Screws
        .SelectMany(screw => new[] { 0, 90, 180, 270 }.Select(angle => screw.WorldPosition + Planar.Direction(angle) * 0.42f))
        .First(point => Physics.CollidersAt(point).Exists(hit => hit.Node.Tag == "Board"));
}
