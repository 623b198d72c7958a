/*
 * Records the chosen level, leads back to the home screen, and passes sounds and vibrations on.
 */
namespace GameLogic;

// PLACEHOLDER
public static class StartGameManager
{
    public static void EnterScrewGame(int level) { }

    public static void EnterPigGame(int level) { }

    public static void EnterRingsGame(int level) { }

    public static void EnterCarGame(int level) { }

    /// <summary>
    /// Only stores the number; GameDropDetection reads it when it awakes and loads that level.
    /// </summary>
    public static void EnterGame(int level) => GameDataManager.Instance.SetSelectScrewLevel(level);

    public static void EnterCalendarGame(int level) => GameDataManager.Instance.SetSelectScrewLevel(level);

    public static void LeaveScrewGame(bool resetMusic)
    {
        if (resetMusic)
            GameAudio.PlayMusic(EnumSound.BgmMusic);
        Windows.CloseAll();
        // Opened after CloseAll, which would otherwise close it too.
        Windows.Open<HomeUI>();
        // GameDropDetection answers this by destroying the current level.
        Events.Send(CommonEventDefine.LeaveGameEvent);
    }

    public static void PlaySound(EnumSound sound) => GameAudio.PlaySound(sound);

    public static void PlayVibrate(int militime)
    {
        if (GameDataManager.Instance.GetVibration())
            AdvertisingCallback.sdkVibrate(militime);
    }
}
