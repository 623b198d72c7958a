/*
 * Turns sound, music and vibration off in one run, then checks in a second run on the same data
 * folder that they are still off, and turns them on again. AtSettings begins both runs and leaves
 * the dialog open.
 */
using Kestovan.Publisher;

namespace Kestovan.Tests;

public sealed class SettingTests
{
    private const string Dialog = "SettingUI/Panel/BG/";

    [GameFact]
    public void TheSwitchesActAtOnceAndHoldAtTheNextStart()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        FreshLogic.Run(() =>
        {
            using var first = AtSettings(path);
            foreach (var name in new[] { "m_btnSound", "m_btnMusic", "m_btnShake" })
                first.Tap(Dialog + name);
            Assert.Null(first.Speakers.Music);
            // The events come in the order of the taps above; earlier ones are cut off.
            Assert.Equal(["main_click_sound", "main_click_background", "main_click_shock"], first.TrackedEvents()[^3..]);
            Assert.Empty(first.SdkLog("vibrate"));
        });

        using var game = AtSettings(path);
        Assert.Null(game.Speakers.Music);
        // Sound comes last so that the other taps stay silent; closing the dialog then makes the
        // first click heard.
        foreach (var name in new[] { "m_btnMusic", "m_btnShake", "m_btnSound" })
        {
            Assert.Equal("Settings_Btn_Off", game.Node(Dialog + name).Get<Image>().Sprite);
            game.Tap(Dialog + name);
            Assert.Equal("Settings_Btn_On", game.Node(Dialog + name).Get<Image>().Sprite);
        }

        // With the sound off only the vibration's stand-in, a tick, is heard as the switch turns it on.
        Assert.Equal([LocalSdk.VibrationSound], game.Speakers.Played);
        game.Tap(Dialog + "m_btnClose");
        Assert.Equal([LocalSdk.VibrationSound, "AnniudianjiMusic"], game.Speakers.Played);
        Assert.Equal("BgmMusic", game.Speakers.Music);
        // Only switching vibration on vibrates, and only once.
        Assert.Equal(["70 ms"], game.SdkLog("vibrate"));
        Assert.Equal(["HomeUI"], game.OpenWindows);
    }

    /// <summary>
    /// The caller owns the game and must dispose of it.
    /// </summary>
    private static TestGame AtSettings(string folder)
    {
        var game = TestGame.Start(new GameOptions { DataFolder = folder });
        game.Tap("HomeUI/m_goPanel/m_btnSettings");
        game.WaitForWindow("SettingUI");
        return game;
    }
}
