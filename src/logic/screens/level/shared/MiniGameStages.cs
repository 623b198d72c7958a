namespace GameLogic;

/// <summary>The way between the two stages of the pig or rings game, whichever is being played.</summary>
internal static class MiniGameStages
{
    public static void Enter(int stage)
    {
        if (CurrentLevel.Mode == GameModeType.PigLevel)
            StartGameManager.EnterPigGame(stage);
        else if (CurrentLevel.Mode == GameModeType.RingsLevel)
            StartGameManager.EnterRingsGame(stage);
    }

    public static void StartOver()
    {
        AdvertisingCallback.PlugInAdvertising(ADPoint.minigame_settlement);
        Log.Debug("特殊关卡下一关插屏出来");
        Enter(0);
    }
}
