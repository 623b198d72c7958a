namespace GameLogic;

/// <summary>The way through the normal levels and the special pairs.</summary>
internal static class ScrewRoad
{
    /// <summary>The selected level is the last of its mode.</summary>
    public static bool IsAtEnd => CurrentLevel.Number + 1 >= CurrentLevel.Entries.Count;

    private static GameDataManager Player => GameDataManager.Instance;

    public static int FirstStageOf(int specialLevel) => specialLevel & ~1;

    public static bool IsPlaying(GameLevelStatus entry) => entry._levelStatus == LevelStatus.Playing;

    /// <summary>Marks the selected level passed and the next one playing. A replayed level changes nothing.</summary>
    public static void UpdateLevelStatus()
    {
        var entries = CurrentLevel.Entries;
        var index = entries.FindIndex(entry => entry._level == CurrentLevel.Number && IsPlaying(entry));
        if (index < 0)
            return;

        Player.InOneWrite(() =>
        {
            Player.SetLevel(entries[index]._id, LevelStatus.Unlock, entries[index]._rewardStatus);
            if (entries.ElementAtOrDefault(index + 1) is { } next)
                Player.SetLevel(next._id, LevelStatus.Playing, next._rewardStatus);
        });
    }

    /// <summary>Leads on from a finished normal level or special pair.</summary>
    public static void GoOn()
    {
        if (CurrentLevel.IsSpecial && !GameTemporarilyData.Instance.NormalProceed)
        {
            GameTemporarilyData.Instance.NormalProceed = true;
            Player.SetCurrentGameMode(GameModeType.ScrewLevel);
            if (CurrentLevel.Entries.Find(IsPlaying) is { } waiting)
                StartGameManager.EnterScrewGame(waiting._level);
        }
        else if (!IsAtEnd)
        {
            StartGameManager.EnterScrewGame(CurrentLevel.Number + 1);
        }
        else if (CurrentLevel.IsNormal)
        {
            Windows.Open<PopLevelChangeAnimateUI>();
        }
        else
        {
            Player.SetCurrentGameMode(GameModeType.ScrewLevel);
            StartGameManager.EnterScrewGame(0);
        }
    }
}
