/*
 * Takes the player from the menus into a play scene and back. The public Enter methods differ only
 * in the scene, the game mode, the HUD window and the windows they close; all of them end in the
 * private Enter, which shows a wait window, pauses briefly and then loads. The shared _entry lets
 * a newer entry, or a leave, call off one that is still pausing.
 */
namespace GameLogic;

/// <summary>The only way into a play scene, and the one way back to the home screen.</summary>
public sealed class StartGameManager : Singleton<StartGameManager>
{
    /// <summary>Lets the wait window show before the load holds up a frame.</summary>
    private const float WaitBeforeLoad = 0.1f;

    /// <summary>
    /// Belongs to the latest entry and is null before the first. It stays set after the load, when
    /// cancelling it has no effect because nothing waits on it any more.
    /// </summary>
    private CancellationTokenSource? _entry;

    public static void EnterScrewGame(int level) => EnterGame(level);

    /// <summary>Enters an ordinary or a special level, by the game mode that the caller has set.</summary>
    public static void EnterGame(int level) => Enter<ScrewGameUI>("Game", null, level, afterLoad: () =>
    {
        Windows.Close<ScrewGameUI>();
        Windows.Close<PopAnswerImgUI>();
        Windows.Close<PopNoticeHoleUI>();
    }).Forget();

    public static void EnterCalendarGame(int level) =>
        Enter<CalendarGameUI>("ChallengeGame", GameModeType.ScrewLevel2, level, beforeLoad: Windows.Close<CalendarGameUI>).Forget();

    public static void EnterPigGame(int level) => EnterMiniGame<PigGameUI>("PigGame", GameModeType.PigLevel, level);

    public static void EnterRingsGame(int level) => EnterMiniGame<RingsGameUI>("RingsGame", GameModeType.RingsLevel, level);

    public static void EnterCarGame(int level) => EnterMiniGame<CarGameUI>("CarGame", GameModeType.CarLevel, level);

    /// <summary>Leaves whatever level is running, or being entered, for the home screen.</summary>
    public static void LeaveScrewGame(bool resetMusic)
    {
        // Comes first, so that an entry still in its pause does not load its scene over the home
        // screen.
        Instance._entry?.Cancel();
        if (resetMusic)
            GameAudio.PlayMusic(EnumSound.BgmMusic);
        // Must precede the opening of the home screen, which it would otherwise close too.
        Windows.CloseAll();
        Windows.Open<HomeUI>();
        // SpecialGameControl destroys its level on this event, ahead of the unload below.
        Events.Send(CommonEventDefine.LeaveGameEvent);
        Assets.UnloadUnused();
    }

    public static void PlaySound(EnumSound enumSound) => GameAudio.PlaySound(enumSound);

    public static void PlayVibrate(int militime)
    {
        if (GameDataManager.Instance.GetVibration())
            AdvertisingCallback.sdkVibrate(militime);
    }

    private static void EnterMiniGame<THud>(string scene, GameModeType mode, int level) where THud : Window, new() =>
        Enter<THud>(scene, mode, level, afterLoad: () =>
        {
            Windows.Close<HomeUI>();
            Windows.Close<THud>();
        }).Forget();

    /// <summary>
    /// A null mode leaves the current game mode as the caller set it.
    /// </summary>
    private static async Task Enter<THud>(string scene, GameModeType? mode, int level, Action? beforeLoad = null, Action? afterLoad = null)
        where THud : Window, new()
    {
        Instance._entry?.Cancel();
        var entry = Instance._entry = new CancellationTokenSource();
        if (mode is not null)
            GameDataManager.Instance.SetCurrentGameMode(mode.Value);
        // Nothing here closes this window. The scene's own script does so by sending
        // CloseGameAwaitUIEvent when it starts.
        Windows.Open<GameAwaitUI>();
        // The only await in the method: a cancellation can stop the entry here, but from the next
        // line on it runs to its end.
        await Wait.Seconds(WaitBeforeLoad).Unless(entry.Token);

        // Must be set before the scene loads, because scripts such as SpecialGameControl read it
        // in OnStart to pick their level.
        GameDataManager.Instance.SetSelectScrewLevel(level);
        beforeLoad?.Invoke();
        Stage.LoadScene(scene);
        Assets.UnloadUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        // The callbacks close an old HUD of the same type, so they have to run before the new one
        // opens.
        afterLoad?.Invoke();
        Windows.Open<THud>();
        GameAudio.PlayMusic(EnumSound.GuankabeijingyinxiaoMusic);
    }
}
