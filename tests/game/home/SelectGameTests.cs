/*
 * Checks how the mini games in the selection window are unlocked by a video and entered. Both
 * tests open the window from the home screen, tap a game's button and compare the videos shown
 * with the window that follows. The lock state is saved, so it outlasts a rebuild of the home
 * screen.
 */
using static Kestovan.Tests.HomeScreen;

namespace Kestovan.Tests;

public sealed class SelectGameTests
{
    [GameTheory]
    [InlineData("Bg1", "Pig", "play_click_pig")]
    [InlineData("Bg2", "Rings", "play_click_unwind")]
    [InlineData("Bg3", "Car", "play_click_car")]
    public void OneWholeVideoUnlocksAGameForGood(string card, string name, string clickEvent)
    {
        using var game = TestGame.Start();
        var button = $"SelectGameUI/Panel/BG/{card}/m_btn{name}";

        // An abandoned video closes the selection window and unlocks nothing, which the next call
        // confirms by expecting the lock again.
        Choose(locked: true);
        game.CloseVideoEarly();
        game.Run(0.5f);
        Assert.Equal(["HomeUI"], game.OpenWindows);

        Choose(locked: true);
        game.WatchVideo();
        game.WaitForWindow(name + "GameUI");

        Reopen(game);
        // Any number but 0 would do here: it shows that entering the game sets the selected level
        // back to 0.
        GameDataManager.Instance.SetSelectScrewLevel(1);
        Choose(locked: false);
        game.WaitForWindow(name + "GameUI");
        Assert.Equal(0, GameDataManager.Instance.GetSelectScrewLevel());
        Assert.Equal(["0,Unlock_minigame", "0,Unlock_minigame"], game.VideosShown);
        // Both taps on the locked game send the plain event, and the tap on the unlocked one sends
        // only the event ending in _enter.
        Assert.Equal([clickEvent, clickEvent, clickEvent + "_enter"], game.TrackedEvents().Where(sent => sent.StartsWith("play_click")));

        void Choose(bool locked)
        {
            game.Tap(Controls + "m_btnSpeclal");
            Assert.Equal(locked, game.IsShown($"{button}/m_img{name}AD"));
            Assert.Equal(locked, game.Node($"{button}/m_text{name}").Position != Vector2.Zero);
            game.Tap(button);
        }
    }

    [GameFact]
    public void AGameUnlockedWhileTheWindowIsOpenStillAsksForItsVideo()
    {
        using var game = TestGame.Start();
        game.Tap(Controls + "m_btnSpeclal");
        // The status changes after the window was built, so the tap still follows the locked state
        // that the window opened with.
        GameDataManager.Instance.SetMiniGameStatus(GameModeType.PigLevel, true);
        game.Tap("SelectGameUI/Panel/BG/Bg1/m_btnPig");

        game.WatchVideo();
        game.WaitForWindow("PigGameUI");
        Assert.Equal(["0,Unlock_minigame"], game.VideosShown);
    }
}
