namespace GameLogic;

/// <summary>Leads from the last normal level into the special pairs.</summary>
public sealed class PopLevelChangeAnimateUI : LevelTransition
{
    protected override void EnterNextLevel()
    {
        Player.SetCurrentGameMode(GameModeType.ScrewSpecialLevel);
        StartGameManager.EnterScrewGame(ScrewRoad.FirstStageOf(CurrentLevel.Entries.Find(ScrewRoad.IsPlaying)?._level ?? 0));
    }
}
