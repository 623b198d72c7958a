namespace GameLogic;

/// <summary>Leads from the first stage of a special pair or mini-game to the second.</summary>
public sealed class PopUpdateLevelAnimateUI : LevelTransition
{
    protected override void OnCreate()
    {
        CurrentLevel.Report("special_level_pass_ordinary");
        base.OnCreate();
    }

    protected override void EnterNextLevel()
    {
        if (CurrentLevel.IsSpecial)
            StartGameManager.EnterScrewGame(CurrentLevel.Number + 1);
        else
            MiniGameStages.Enter(CurrentLevel.Number + 1);
    }
}
