namespace Kestovan.Tests;

public sealed class PropTests : LevelScreenTest
{
    private const string Prompt = "ScrewGameUI/m_goHead/m_imgPrompt";
    private const string Offer = "PropGetUI/Panel/BG/";

    private static List<Node> Screws => Stage.FindTagged("Screw");

    [GameTheory]
    [InlineData("Unlock", 1, "SCREWDRIVER", 3)]
    [InlineData("Bomb", 3, "BOMB", 4)]
    public void APropIsLockedAtFirstThenExplainedAndSpentWhileTheClockWaits(string prop, int lastLocked, string title, int data)
    {
        var button = $"ScrewGameUI/m_btn{prop}";
        Game.ReachLevel(lastLocked);
        Game.Tap(button);
        Assert.False(Game.IsShown(Prompt) || Game.IsShown($"{button}/m_img{prop}BG"));
        Assert.True(ClockRuns());

        Game.ReachLevel(lastLocked + 1);
        Assert.True(Game.IsShown($"{button}/m_img{prop}Red"));
        Assert.Equal("1", Game.Text($"{button}/m_img{prop}BG/m_text{prop}"));
        Game.Tap(button);
        Game.WaitForPopup(nameof(PropGuidUI));
        Assert.Equal(title, Game.Text("PropGuidUI/Panel/BG/m_textTitle"));
        Game.Tap("PropGuidUI/Panel/BG/m_btnOk");
        Assert.False(ClockRuns());
        Game.Tap("ScrewGameUI/m_goHead/m_btnHome");
        Assert.True(Game.IsShown(Prompt));

        var screws = Screws.Count;
        Game.TapWorld(prop == "Bomb" ? PointOnABoard() : Screws[0].WorldPosition);
        Assert.True(ClockRuns());
        Assert.True(Screws.Count < screws);
        Assert.Equal([$"m_img{prop}"], Game.Node(button).Children.Where(badge => badge.Active).Select(badge => badge.Name));
        Assert.Equal((false, Color.White), (Game.IsShown(Prompt), Game.Node("ScrewGameUI/m_btnHint").Get<Image>().Color));
        Assert.Equal(2, Game.Tracked().Count(message => message.Json.Contains($"\"data\":{data}")));
    }

    [GameTheory]
    [InlineData("Unlock", "Screw_driver", 300)]
    [InlineData("Bomb", "Bomb", 450)]
    public void APropThatHasRunOutIsSoldForAVideoOrForItsFullPrice(string prop, string placement, int price)
    {
        var (button, stock) = ($"ScrewGameUI/m_btn{prop}", $"ScrewGameUI/m_btn{prop}/m_img{prop}BG/m_text{prop}");
        Game.ReachLevel(0, special: true);
        OpenOffer();
        Assert.False(ClockRuns());
        Game.Tap(Offer + "Image01/m_btnAdGet");
        Game.WatchVideo();
        Assert.Equal(["0," + placement], Game.VideosShown);
        Assert.Equal(("1", true), (Game.Text(stock), ClockRuns()));

        Saved.SetGold(price - 1);
        OpenOffer();
        Game.Tap(Offer + "Image02/m_btnBuy");
        Game.WaitForWindow(nameof(PopMessage));
        Game.WaitForClose(nameof(PopMessage));
        Saved.SetGold(1);
        Assert.Equal($"{price}", Game.Text(Offer + "GoldBG/m_textGoldNum"));
        Game.Tap(Offer + "Image02/m_btnBuy");
        Assert.Equal((true, "3", 0L), (ClockRuns(), Game.Text(stock), Saved.GetGold()));

        void OpenOffer()
        {
            Saved.SetScrewdriverNum(-Saved.GetScrewdriverNum());
            Saved.SetBombsNum(-Saved.GetBombsNum());
            Game.Tap(button);
            Game.WaitForPopup(nameof(PropGetUI));
        }
    }

    [GameFact]
    public void OneVideoOpensTheAnswerUntilTheLevelIsReplayed()
    {
        Game.ReachLevel(1);
        Game.Tap("ScrewGameUI/m_btnHint");
        Game.WatchVideo();
        CloseAnswer();
        Game.Tap("ScrewGameUI/m_btnHint");
        CloseAnswer();
        Assert.Equal(["0,Level_tips"], Game.VideosShown);

        Game.Tap("ScrewGameUI/m_goHead/m_btnRefresh");
        Game.WaitForLevel();
        Game.Tap("ScrewGameUI/m_btnHint");
        Game.CloseVideoEarly();
        Assert.Equal([nameof(ScrewGameUI)], Game.OpenWindows);

        void CloseAnswer()
        {
            Game.WaitForPopup(nameof(PopAnswerImgUI));
            Assert.Equal("Answer_Leavel1", Game.Node("PopAnswerImgUI/Panel/BG/m_imgLogo").Get<Image>().Sprite);
            Game.Tap("PopAnswerImgUI/Panel/m_btnClose");
            Game.WaitForClose(nameof(PopAnswerImgUI));
        }
    }

    private static Vector2 PointOnABoard() => Screws
        .SelectMany(screw => new[] { 0, 90, 180, 270 }.Select(angle => screw.WorldPosition + Planar.Direction(angle) * 0.42f))
        .First(point => Physics.CollidersAt(point).Exists(hit => hit.Node.Tag == "Board"));
}
