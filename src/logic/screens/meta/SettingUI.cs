/*
 * Keeps three saved switches and their buttons in step. A click reports itself, flips the saved
 * value, redraws the buttons and, for sound and music, sets the mixer. The drawing and the
 * applying both read the saved value back, so saving has to come first. InitUserSetting uses the
 * same apply methods without a window, when the loading screen finishes.
 */
namespace GameLogic;

/// <summary>The switches for sound, music and vibration. Each takes effect and is saved at once.</summary>
public sealed class SettingUI : Window
{
    private Button m_btnSound = null!;
    private Button m_btnMusic = null!;
    private Button m_btnShake = null!;

    private static GameDataManager Saved => GameDataManager.Instance;

    private static AudioMixer Audio => GameHost.Current.Audio;

    /// <summary>Applies the saved switches at the start.</summary>
    public static void InitUserSetting()
    {
        ApplySound();
        ApplyMusic();
    }

    protected override void ScriptGenerator()
    {
        Bind("Panel/BG/m_btnClose", Close);
        m_btnSound = Bind("Panel/BG/m_btnSound", UpdateSoundSettings);
        m_btnMusic = Bind("Panel/BG/m_btnMusic", UpdateMusicSettings);
        m_btnShake = Bind("Panel/BG/m_btnShake", () => UpdateShakeSettings().Forget());
    }

    protected override void OnCreate() => UpdateStatus();

    private Button Bind(string path, Action action)
    {
        var button = Child<Button>(path);
        button.AddClick(action);
        return button;
    }

    private void UpdateSoundSettings()
    {
        WebSocket.instance.SendServiceCommonMessage("main_click_sound");
        Saved.SetSoundEnable(!Saved.GetSoundEnable());
        UpdateStatus();
        ApplySound();
    }

    private void UpdateMusicSettings()
    {
        WebSocket.instance.SendServiceCommonMessage("main_click_background");
        Saved.SetMusicEnable(!Saved.GetMusicEnable());
        UpdateStatus();
        ApplyMusic();
    }

    private async Task UpdateShakeSettings()
    {
        WebSocket.instance.SendServiceCommonMessage("main_click_shock");
        // Kept from before the flip, because the saved value is already the opposite when it is
        // needed below.
        var wasOn = Saved.GetVibration();
        Saved.SetVibration(!wasOn);
        UpdateStatus();
        await NextFrame();
        // Only switching on gives a buzz, as a sample of what was chosen.
        if (!wasOn)
            StartGameManager.PlayVibrate(70);
    }

    private void UpdateStatus()
    {
        // Redraws the three buttons from the saved values, so the same method serves opening and
        // each click.
        Show(m_btnSound, Saved.GetSoundEnable());
        Show(m_btnMusic, Saved.GetMusicEnable());
        Show(m_btnShake, Saved.GetVibration());

        static void Show(Button button, bool isOn) => button.Node.Get<Image>().Sprite = isOn ? "Settings_Btn_On" : "Settings_Btn_Off";
    }

    /// <summary>
    /// One switch governs two channels, the sounds and the interface sounds.
    /// </summary>
    private static void ApplySound() => Audio.Sound.Enabled = Audio.InterfaceSound.Enabled = Saved.GetSoundEnable();

    private static void ApplyMusic()
    {
        Audio.Music.Enabled = Saved.GetMusicEnable();
        // Enabling the channel does not choose a track, so the background music is requested here,
        // both at the start and when switched on. Switching off only disables the channel.
        if (Audio.Music.Enabled)
            GameAudio.PlayMusic(EnumSound.BgmMusic);
    }
}
