/*
 * Plays through the skin shop: choosing roles, plates and screws, and winning plates and screws by
 * coins or by video. The tests set gold and skin statuses in the player's data, open a tab with
 * OpenTab and press cells through TapSkin or the draw buttons directly. They then read the outcome
 * with Won and InUse, next to the gold left. A draw takes time before it pays out, and several
 * tests act within that time to check that skin and charge stay together.
 */
using static Kestovan.Tests.ShopSteps;

namespace Kestovan.Tests;

public class SkinShopTests
{
    private const string Shop = "ShopUI/Panel/BG/";
    private const string CoinDraw = "ShopUI/Panel/m_btnGold";
    private const string VideoDraw = "ShopUI/Panel/m_btnDraw";

    /// <summary>
    /// Looked up by skin id, not by position: the role cell at index 2 is Skins[3].
    /// </summary>
    private static TbShopSkin_Config Skins => ConfigSystem.Instance.Tables.TbShopSkinConfig;

    [GameFact]
    public void ARoleIsExplainedWhileLockedPresentedAsAGiftAndThenSwitchedQuietly()
    {
        using var game = TestGame.Start();
        // Await marks a skin that was given but not yet presented. It lights the tab's red dot
        // until the first tap, which shows the gift window and puts the skin to use.
        Player.SetShopSkinDatas(2, SkinStatus.Await);
        game.OpenFromHome("m_btnShop");
        Assert.True(game.IsShown(Shop + "m_btnRole/m_imgRoleRad"));
        Assert.False(game.IsShown(CoinDraw));

        TapSkin(game, "Role", 2);
        Assert.Equal(Skins[3].Describe, game.Text("PopNoObtain/Panel/BG/m_textConten"));
        game.Tap("PopNoObtain/Panel/m_btnDraw");
        game.WaitForClose(nameof(PopNoObtain));

        TapSkin(game, "Role", 1);
        Assert.Equal("Fox", game.Node("PopShopUI/Panel/m_goSkeleton").Get<SkeletonRenderer>().Skin);
        Assert.Equal(("Fox", 2), (Player.GetUserRoleName(), InUse(SkinType.Role)));
        Assert.False(game.IsShown(Shop + "m_btnRole/m_imgRoleRad"));
        game.Tap("PopShopUI/Panel/m_btnOK");
        game.WaitForClose(nameof(PopShopUI));

        TapSkin(game, "Role", 0);
        Assert.Equal(("Beaver", 1), (Player.GetUserRoleName(), InUse(SkinType.Role)));
        Assert.False(game.IsOpen(nameof(PopShopUI)));
        // The gift alone is reported; going back to the first role must add no second message.
        Assert.Equal("""{"skin_id":2}""", Assert.Single(game.Tracked(), message => message.Type == BizType.Skin).Json);
    }

    [GameFact]
    public void AGiftedPlateAndScrewCanBeChosenAndDressTheNextLevel()
    {
        using var game = TestGame.Start();
        Player.SetShopSkinDatas(13, SkinStatus.Await);
        Player.SetShopSkinDatas(24, SkinStatus.Await);
        OpenTab(game, "m_btnMaster");
        Assert.False(game.CellsOf(Shop + "m_scrollPlate")[2]["m_btnBG/m_goNoUnlock"].IsShown);
        TapSkin(game, "Plate", 2);
        // This plate was not given, so tapping it must leave the earlier choice alone; the level
        // below still has to show Img_Plate03.
        TapSkin(game, "Plate", 1);
        game.Tap(Shop + "m_btnScrew");
        game.Run(0.2f);
        TapSkin(game, "Screw", 3);

        game.Tap(Shop + "m_btnClose");
        game.OpenFromHome("m_btnPlay");
        game.WaitForWindow(nameof(ScrewGameUI));
        var sprites = Stage.ShownNodes().Select(node => node.Find<SpriteRenderer>()?.Sprite).ToHashSet();
        Assert.Superset(new HashSet<string?> { "Img_Plate03", "Img_Screw04" }, sprites);
    }

    [GameFact]
    public void CoinDrawsWinEveryPlateOnceAndThenCostNothing()
    {
        using var game = TestGame.Start();
        // A draw costs 1000, so five leave 1000. That would pay for a sixth, which proves that the
        // refusal below comes from having no skins left and not from lack of coins.
        Player.SetGold(6000);
        OpenTab(game, "m_btnMaster");
        for (var won = 1; won <= 5; won++)
        {
            Assert.True(game.IsShown(Shop + "m_btnMaster/m_imgMasterRad"));
            game.Tap(CoinDraw);
            // Looked at while the draw is still running: its highlight may rest on only one plate
            // at a time.
            Assert.Single(game.CellsOf(Shop + "m_scrollPlate"), cell => cell["m_btnBG/m_imgSelectBG"].IsShown);
            game.WaitForWindow(nameof(PopShopUI));
            // A skin that has been won is in use at once, so the window's picture is compared with
            // that of the selected plate.
            Assert.Equal(Skins[InUse(SkinType.Plate)].ShopImage, game.Node("PopShopUI/Panel/m_imgContent").Get<Image>().Sprite);
            Assert.Equal((won, $"{6000 - 1000 * won}"), (Won(SkinType.Plate), game.Text("ShopUI/Panel/GoldBG/m_textGoldNum")));
            game.Tap("PopShopUI/Panel/m_btnOK");
            game.WaitForClose(nameof(PopShopUI));
        }

        foreach (var draw in new[] { CoinDraw, VideoDraw })
        {
            game.Tap(draw);
            game.ReadToast("ALL THE SKINS ARE ALREADY UNLOCKED");
        }

        Assert.Equal((1000, 0), (Player.GetGold(), game.VideosShown.Count));
        Assert.False(game.IsShown(Shop + "m_btnMaster/m_imgMasterRad"));
    }

    [GameFact]
    public void ACoinShortOnlyTheVideoDrawsAndClosingTheShopDoesNotWasteIt()
    {
        using var game = TestGame.Start();
        // One coin short of the price, which also keeps the red dot off.
        Player.SetGold(999);
        OpenTab(game, "m_btnScrew");
        Assert.False(game.IsShown(Shop + "m_btnScrew/m_imgScrewRad"));
        game.Tap(CoinDraw);
        game.ReadToast("INSUFFICIENT COINS.");

        game.Tap(VideoDraw);
        game.WatchVideo();
        game.WaitForWindow(nameof(PopShopUI));
        game.Tap("PopShopUI/Panel/m_btnOK");
        game.WaitForClose(nameof(PopShopUI));
        game.Tap(VideoDraw);
        game.WatchVideo();
        // The shop is closed without waiting for the second prize window. The skin must still be
        // won, and no window may open over the home screen afterwards.
        game.Tap(Shop + "m_btnClose");
        game.Run(2);

        Assert.Equal((2, 999), (Won(SkinType.Screw), Player.GetGold()));
        Assert.Equal([nameof(HomeUI)], game.OpenWindows);
    }

    /// <summary>
    /// Closing the shop calls the draw off, with no skin and no charge. Changing the tab or
    /// pressing a draw button again lets it finish, once.
    /// </summary>
    [GameTheory]
    [InlineData(Shop + "m_btnClose", 0)]
    [InlineData(Shop + "m_btnRole", 1)]
    [InlineData(VideoDraw, 1)]
    [InlineData(CoinDraw, 1)]
    public void AnInterruptedCoinDrawGivesSkinAndChargeOrNeither(string interruption, int won)
    {
        using var game = TestGame.Start();
        Player.SetGold(2000);
        OpenTab(game, "m_btnMaster");
        game.Tap(CoinDraw);
        game.Run(0.7f);
        // Well into the draw nothing has been won or charged yet; both happen together at its end,
        // which is why an interruption can cancel both.
        Assert.Equal((0, 2000), (Won(SkinType.Plate), Player.GetGold()));

        game.Tap(interruption);
        game.Run(10);
        Assert.Equal((won, 2000 - 1000 * won), (Won(SkinType.Plate), Player.GetGold()));
        // Neither the tab that was switched to nor the video button may have started a draw of its
        // own.
        Assert.Equal((0, 0), (Won(SkinType.Role), game.VideosShown.Count));
    }

    [GameFact]
    public void ADrawWhoseCoinsHaveGoneMeanwhileIsCalledOff()
    {
        using var game = TestGame.Start();
        Player.SetGold(1000);
        OpenTab(game, "m_btnMaster");
        game.Tap(CoinDraw);
        // SetGold adds its argument to the balance: -1 turns 1000 into 999, one short when the
        // draw comes to charge. The draw must then take nothing and give nothing.
        Player.SetGold(-1);
        game.Run(3);
        Assert.Equal((0, 999), (Won(SkinType.Plate), Player.GetGold()));
    }

    /// <summary>
    /// Screws can be won even before their cells exist, but roles cannot be drawn, so on that tab
    /// the tap on the draw button costs nothing.
    /// </summary>
    [GameTheory]
    [InlineData("m_btnScrew", 1)]
    [InlineData("m_btnRole", 0)]
    public void ADrawRightAfterATabSwitchFindsScrewsWithoutCellsAndNeverARole(string tab, int screwsWon)
    {
        using var game = TestGame.Start();
        Player.SetGold(1000);
        OpenTab(game, "m_btnMaster");
        game.Tap(Shop + tab);
        // No time is run between the two taps, so the new tab has had no frame in which to build
        // its cells.
        game.Tap(CoinDraw);
        game.Run(2);
        Assert.Equal((screwsWon, 0, 1000 - 1000 * screwsWon), (Won(SkinType.Screw), Won(SkinType.Role), Player.GetGold()));
    }

    private static void OpenTab(TestGame game, string tab)
    {
        game.OpenFromHome("m_btnShop");
        game.Tap(Shop + tab);
        game.Run(0.2f);
    }

    /// <summary>
    /// The index counts from 0 in reading order. The wait gives a window opened by the tap time to
    /// settle before it is read.
    /// </summary>
    private static void TapSkin(TestGame game, string kind, int index)
    {
        game.Tap(game.CellsOf($"{Shop}m_scroll{kind}")[index]);
        game.Run(1.5f);
    }

    /// <summary>
    /// Single throws unless exactly one skin of the type is selected, so each use also checks that
    /// rule.
    /// </summary>
    private static int InUse(SkinType type) =>
        Player.GetAllShopSkinDatas().Single(skin => skin._skinType == type && skin._status == SkinStatus.Select)._id;

    /// <summary>
    /// One skin of a type is owned from the start and is taken off. Skins in Await count as won, as
    /// only NotUnlock is left out.
    /// </summary>
    private static int Won(SkinType type) =>
        Player.GetAllShopSkinDatas().Count(skin => skin._skinType == type && skin._status != SkinStatus.NotUnlock) - 1;
}
