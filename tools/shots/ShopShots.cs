/*
 * Pictures the level list, sign-in, skin and ticket windows with player data prepared for each.
 * The data is set first and the window opened after it, mostly through Open, which clears the
 * other windows and lets the new one settle. Pictures of further pages follow from taps within the
 * open window.
 */
namespace Kestovan.Dev;

/// <summary>The level list, the sign-in, the skin shop with every skin, and the ticket shop.</summary>
public static class ShopShots
{
    private static GameDataManager Player => GameDataManager.Instance;

    [Shots]
    public static void LevelList(Action<string> take)
    {
        using var game = TestGame.Start();
        // Gives the list two kinds of entry: one with _level 9 becomes Unlock, one with _level 10
        // becomes Playing.
        foreach (var entry in Player.GetLevel(GameModeType.ScrewLevel).Take(11))
            Player.SetLevel(entry._id, entry._level < 10 ? LevelStatus.Unlock : LevelStatus.Playing, false);
        GameTemporarilyData.Instance.SpecialLevelStart = 1;
        Open<LevelUI>(game);
        take(nameof(LevelUI));
        game.Tap("LevelUI/Panel/BG/m_btnChallenge");
        take(nameof(LevelUI) + "-challenges");
    }

    [Shots]
    public static void SignIn(Action<string> take)
    {
        using var game = TestGame.Start();
        Player.SetSignDay(2);
        // The clock must move before the window opens, so that DayViewUI opens on the day after
        // the game started.
        game.Calendar.Now += TimeSpan.FromDays(1);
        Open<DayViewUI>(game);
        take(nameof(DayViewUI));
        game.Tap("DayViewUI/Panel/m_btnSgin");
        game.Run(1);
        take(nameof(DayViewUI) + "-collecting");
    }

    [Shots]
    public static void Skins(Action<string> take)
    {
        using var game = TestGame.Start();
        Player.SetGold(1250);
        Player.SetShopSkinDatas(2, SkinStatus.Unlock);
        Player.SetShopSkinDatas(3, SkinStatus.Await);
        Player.SetShopSkinDatas(13, SkinStatus.Unlock);
        Open<ShopUI>(game);
        take(nameof(ShopUI) + "-roles");
        game.Tap("ShopUI/Panel/BG/m_btnMaster");
        game.Run(1);
        take(nameof(ShopUI) + "-plates");
        game.Tap("ShopUI/Panel/BG/m_btnScrew");
        game.Run(1);
        take(nameof(ShopUI) + "-screws");
        game.Tap("ShopUI/Panel/m_btnGold");
        game.Run(1);
        take(nameof(ShopUI) + "-draw");
    }

    [Shots]
    public static void SkinNotices(Action<string> take)
    {
        using var game = TestGame.Start();
        var skins = ConfigSystem.Instance.Tables.TbShopSkinConfig;
        Open<PopNoObtain>(game, skins[5]);
        take(nameof(PopNoObtain));
        foreach (var skin in skins.DataList)
        {
            Open<PopShopUI>(game, skin);
            // The extra time varies by skin, so the windows are caught at different moments: Id 5
            // waits 0.5, and Id 13 waits 1.3 % 0.8, which is 0.5 as well. It comes on top of the
            // run in Open.
            game.Run(0.1f * skin.Id % 0.8f);
            take($"{nameof(PopShopUI)}-{skin.ShopImage}");
        }
    }

    [Shots]
    public static void SkinsInALevel(Action<string> take)
    {
        using var game = TestGame.Start();
        var skins = Player.GetAllShopSkinDatas().ToLookup(skin => skin._skinType);
        // Plates and screws are paired in order, and pairing stops at the end of the shorter list,
        // so a skin left over in the longer one gets no picture.
        foreach (var (index, (plate, screw)) in skins[SkinType.Plate].Zip(skins[SkinType.Screw]).Index())
        {
            // Leaves exactly one plate and one screw selected, which has to be done before the
            // level is entered below.
            foreach (var skin in skins[SkinType.Plate].Concat(skins[SkinType.Screw]))
                skin._status = skin == plate || skin == screw ? SkinStatus.Select : SkinStatus.Unlock;
            Windows.CloseAll();
            Player.SetCurrentGameMode(GameModeType.ScrewLevel);
            StartGameManager.EnterScrewGame(6 + index);
            game.Run(3);
            take($"Skins-{index + 1}");
        }
    }

    [Shots]
    public static void Tickets(Action<string> take)
    {
        using var game = TestGame.Start();
        Player.SetCardRoll(12);
        Open<BuyCardRollUI>(game);
        take(nameof(BuyCardRollUI));
        game.Tap("BuyCardRollUI/Panel/img/m_btn_Buy4");
        game.Run(0.6f);
        take(nameof(BuyCardRollUI) + "-exchange");
    }

    /// <summary>
    /// HomeUI is opened first so that it lies beneath the window being pictured, as nothing else is
    /// left open.
    /// </summary>
    private static void Open<T>(TestGame game, params object[] arguments) where T : Window, new()
    {
        Windows.CloseAll();
        Windows.Open<HomeUI>();
        Windows.Open<T>(arguments);
        game.Run(1.1f);
    }
}
