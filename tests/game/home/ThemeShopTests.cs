/*
 * Checks how themes are bought, unlocked by video, selected and kept. OpenShop starts a game and
 * opens the theme window, Cell finds a theme's tile by its picture, and Covers tells each tile's
 * state by the overlays active on it. The home screen behind the window shows the chosen theme,
 * which ThemeShown reads. Themes A to E stand at indices 0 to 4 of the saved list.
 */
using static Kestovan.Tests.HomeScreen;

namespace Kestovan.Tests;

public sealed class ThemeShopTests
{
    private static GameDataManager Saved => GameDataManager.Instance;

    [GameFact]
    public void ACoinThemeCostsItsPriceOnceAndSurvivesARestart()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        // The inner block ends the first game before the second one starts on the same folder.
        using (var game = OpenShop(new GameOptions { DataFolder = path }))
        {
            var price = Saved.GetAllTheme()[1]._num;
            Assert.Equal($"{price}", Cell(game, "B").Get<Text>("m_goGoldNoUnlock/GoldBG/m_textGoldNoUnlock").Value);
            // One coin short must change nothing; the single coin added later makes exactly the
            // price, so the purchase leaves 0.
            Saved.SetGold(price - 1);
            game.Tap(Cell(game, "B"));
            Assert.Equal("INSUFFICIENT COINS.", game.Text("PopMessage/Panel/m_textInfo"));
            Assert.Equal("A", ThemeShown(game));
            game.WaitForClose("PopMessage");

            Saved.SetGold(1);
            game.Tap(Cell(game, "B"));
            Assert.Equal(("B", "0"), (ThemeShown(game), game.Text("ThemeUI/Panel/GoldBG/m_textGoldNum")));
            // In the order A to E: A is owned but no longer chosen and has no cover, B is chosen,
            // C needs a video, and D and E show a hint.
            Assert.Equal(["", "m_goSelect", "m_goADNoUnlock", "m_goFinishUnlock", "m_goFinishUnlock"], Covers(game));
            // Theme ids count from 0, so B is 1. Its first tap reports the purchase and then the
            // selection.
            var aboutBeach = game.Tracked().Where(sent => sent.Json == """{"theme_id":1}""");
            Assert.Equal([BizType.GoldTheme, BizType.Theme], aboutBeach.Select(sent => sent.Type));

            game.Tap(Cell(game, "A"));
            Assert.Equal("A", ThemeShown(game));
            // B is chosen again with 0 coins, which works only because an owned theme costs
            // nothing. This is also the choice that the restart must bring back.
            game.Tap(Cell(game, "B"));
        }

        Assert.Equal(("B", 0), FreshLogic.Run(() =>
        {
            using var again = TestGame.Start(new GameOptions { DataFolder = path });
            return (ThemeShown(again), Saved.GetGold());
        }));
    }

    [GameFact]
    public void AVideoThemeNeedsTheWholeVideo()
    {
        using var game = OpenShop();
        game.Tap(Cell(game, "C"));
        game.CloseVideoEarly();
        Assert.Equal("A", ThemeShown(game));

        game.Tap(Cell(game, "C"));
        game.WatchVideo();
        Assert.Equal("C", ThemeShown(game));
        Assert.Equal("2,Unlock_theme", game.VideosShown[^1]);
        // Both attempts report a start, but only the video watched to its end reports a finish.
        Assert.Equal(["main_video_theme", "main_video_theme", "main_video_theme_finish"], game.TrackedEvents().TakeLast(3));
    }

    [GameFact]
    public void AGiftThemeOnlyShowsItsHintAndTheOtherButtonsLeadOn()
    {
        using var game = OpenShop();
        // The coins show that a gift theme cannot be bought: E keeps its hint although there is
        // plenty to spend.
        Saved.SetGold(9000);
        game.Tap(Cell(game, "E"));
        game.Tap(Cell(game, "A"));
        Assert.Equal(["m_goSelect", "m_goGoldNoUnlock", "m_goADNoUnlock", "m_goFinishUnlock", "m_goFinishUnlock"], Covers(game));
        Assert.Equal(Saved.GetAllTheme()[4]._tips, Cell(game, "E").Get<Text>("m_goFinishUnlock/m_textFinishUnlock").Value);
        // Neither the tap on the locked E nor the one on A, which is already chosen, counts as a
        // selection.
        Assert.DoesNotContain(game.Tracked(), sent => sent.Type == BizType.Theme);

        game.Tap("ThemeUI/Panel/GoldBG/m_btnAddCardRoll");
        Assert.IsType<BuyCardRollUI>(Windows.Top).Close();
        game.Tap("ThemeUI/Panel/BG/m_btnClose");
        Assert.Equal(["HomeUI"], game.OpenWindows);
    }

    /// <summary>
    /// Returns a running game that the caller has to dispose.
    /// </summary>
    private static TestGame OpenShop(GameOptions? options = null)
    {
        var game = TestGame.Start(options);
        game.Tap(Controls + "m_btnTheme");
        return game;
    }

    /// <summary>
    /// The tiles share one node name, so the sprite of the picture tells them apart. Single fails
    /// unless exactly one tile matches.
    /// </summary>
    private static Node Cell(TestGame game, string theme) => game.Node("ThemeUI").ActiveSubtree()
        .Single(node => node.Name == "m_btnBG" && node.Get<Image>("m_goNotSelect/m_imgItemBG").Sprite == "Theme_" + theme);

    /// <summary>What lies over each theme's picture.</summary>
    private static IEnumerable<string> Covers(TestGame game) => Saved.GetAllTheme()
        .Select(theme => string.Concat(Cell(game, theme._name).Children.Skip(1).Where(cover => cover.Active).Select(cover => cover.Name)));
}
