/*
 * Drives a test game through the themes and a set of separate windows, and calls take with a name
 * for each picture. State is written straight into the game data; for themes, events then tell the
 * screens to refresh.
 */
namespace Kestovan.Dev;

/// <summary>Home and a level in every theme, the theme shop, the mini-game selection and the windows that no screen opens.</summary>
public static class HomeShots
{
    [Shots]
    public static void Themes(Action<string> take)
    {
        using var game = TestGame.Start();
        GameDataManager.Instance.SetGold(1250);
        Events.Send(CommonEventDefine.RefreshRedDotStatusEvent);
        var roles = ConfigSystem.Instance.Tables.TbShopSkinConfig.DataList.Where(skin => skin.Type == SkinType.Role);
        // Zip pairs themes and role skins by position and stops at the shorter list.
        foreach (var (theme, role) in GameDataManager.Instance.GetAllTheme().Zip(roles))
        {
            // Releases the theme selected so far before the next one is marked as selected, so
            // that two do not hold that status.
            GameDataManager.Instance.GetSelectTheme()!._status = ThemeStatus.Unlock;
            GameDataManager.Instance.SetTheme(theme._id, ThemeStatus.Select);
            GameDataManager.Instance.SetUserRoleName(role.Skin[0]);
            Events.Send(CommonEventDefine.ThemeRefreshChangeEvent);
            game.Run(0.6f);
            take($"{nameof(HomeUI)}-{theme._name}");
            game.EnterLevel(3);
            game.Run(1);
            take($"Level-theme-{theme._name}");
            game.Back();
            // The next round photographs home first, so it must be open again.
            game.WaitForWindow(nameof(HomeUI));
        }
    }

    [Shots]
    public static void Popups(Action<string> take)
    {
        using var game = TestGame.Start();
        GameDataManager.Instance.SetMiniGameStatus(GameModeType.PigLevel, true);
        foreach (var type in new[] { typeof(ThemeUI), typeof(SelectGameUI), typeof(PopConvertUI), typeof(ScrollViewUI), typeof(StartUI) })
        {
            var window = game.Host.Windows.Open(type, []);
            game.Run(1.2f);
            take(type.Name);
            // Closed before the next type opens, so that windows do not pile up in the pictures.
            window.Close();
        }
    }
}
