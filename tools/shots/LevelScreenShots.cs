/*
 * Plays screw levels through the test game's input helpers and saves a picture at each state or
 * window worth seeing. Every shot method starts its own game and brings it to a state by taps,
 * waits or direct changes to the player's data. Later steps build on what earlier ones left, so
 * their order matters. Windows pictured only once go through Popup, which also closes them before
 * the next step.
 */
namespace Kestovan.Dev;

/// <summary>The screw HUD and the windows that open over a level or between two.</summary>
public static class LevelScreenShots
{
    [Shots]
    public static void Props(Action<string> take)
    {
        using var game = TestGame.Start();
        game.ReachLevel(1);
        take("ScrewGameUI-locked");
        game.Tap("ScrewGameUI/m_btnHint");
        game.WatchVideo();
        Popup<PopAnswerImgUI>(game, take);

        foreach (var prop in (string[])["Unlock", "Bomb"])
        {
            // The level is reached again for each prop, so Bomb does not start from the level in
            // which Unlock is being used.
            game.ReachLevel(5);
            game.Tap($"ScrewGameUI/m_btn{prop}");
            Popup<PropGuidUI>(game, take, "-" + prop);
            take($"ScrewGameUI-using-{prop}");
        }

        // These changes come before the special level is reached, and the taps below then wait for
        // PropGetUI where level 5 brought PropGuidUI.
        GameDataManager.Instance.SetScrewdriverNum(-1);
        GameDataManager.Instance.SetBombsNum(-1);
        GameDataManager.Instance.SetGold(12345);
        game.ReachLevel(0, special: true);
        take("ScrewGameUI-special");
        foreach (var prop in (string[])["Unlock", "Bomb"])
        {
            game.Tap($"ScrewGameUI/m_btn{prop}");
            Popup<PropGetUI>(game, take, "-" + prop);
        }
    }

    [Shots]
    public static void TimeoutAndWin(Action<string> take)
    {
        using var game = TestGame.Start();
        game.ReachLevel(2);
        take("ScrewGameUI");
        // Waits for this exact text, so the shot depends on the label's format as well as on the
        // time left.
        game.RunUntil(() => game.Text("ScrewGameUI/m_goHead/m_textTimer") == "0:07", 900);
        game.Run(0.2f);
        take("ScrewGameUI-warning");
        game.WaitForPopup(nameof(PopFailUI));
        take(nameof(PopFailUI));
        game.Tap("PopFailUI/Panel/m_btnAddScore");
        game.WatchVideo();
        game.Run(1.5f);
        take("ScrewGameUI-added-time");

        game.ReachLevel(2);
        game.WinLevel();
        game.WaitForPopup(nameof(GameSettleAccountUI));
        take("GameSettleAccountUI-opening");
        // Popup closes the rewards window, so the next picture shows the settlement without it.
        Popup<PopRewardsUI>(game, take);
        take(nameof(GameSettleAccountUI));
    }

    [Shots]
    public static void Popups(Action<string> take)
    {
        using var game = TestGame.Start();
        game.ReachLevel(7);
        Popup<PopHintUI>(game, take);
        Show<PopRewardsUI>("-skin", GameRewardType.SkinReward, 2);
        Show<PopRewardsUI>("-plate", GameRewardType.SkinReward, 12);
        Show<PopRewardsUI>("-screw", GameRewardType.SkinReward, 22);
        Show<PopRewardsUI>("-unknown-skin", GameRewardType.SkinReward, 9999);
        Show<PopRewardsUI>("-theme", GameRewardType.ThemeReward, 3);
        Show<PopRewardsUI>("-tickets", GameRewardType.CardRollReward, 3);
        Show<PopRewardsUI>("-bombs", GameRewardType.PropBomb, 2);
        Show<PopNoticeHoleUI>("", 0);
        Show<PopSucessUI>("", 37, false);
        Show<PopUpdateLevelAnimateUI>("", 0);
        Show<PopLevelChangeAnimateUI>();
        Show<PopGuidChallenge>();
        Show<GameAwaitUI>();
        Show<GamePauseUI>();

        // The suffix comes before the window's own arguments, so a window that takes arguments but
        // needs no suffix must still be given an empty one.
        void Show<T>(string state = "", params object[] arguments) where T : Window, new()
        {
            Windows.Open<T>(arguments);
            Popup<T>(game, take, state);
        }
    }

    /// <summary>
    /// The suffix keeps pictures of the same window apart: PropGuidUI with "-Bomb" is saved as
    /// PropGuidUI-Bomb, and without it both props would share one file.
    /// </summary>
    private static void Popup<T>(TestGame game, Action<string> take, string state = "") where T : Window
    {
        game.WaitForPopup(typeof(T).Name);
        take(typeof(T).Name + state);
        Windows.Close<T>();
        game.Step();
    }
}
