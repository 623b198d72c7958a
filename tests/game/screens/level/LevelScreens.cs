namespace Kestovan.Tests;

/// <summary>What the tests of the level screens ask of a running game.</summary>
internal static class LevelScreens
{
    public const GameModeType Normal = GameModeType.ScrewLevel;
    public const GameModeType Special = GameModeType.ScrewSpecialLevel;
    public const string Caption = "ScrewGameUI/m_goHead/m_textGoldNum";
    public const string ClockText = "ScrewGameUI/m_goHead/m_textTimer";

    public static GameDataManager Saved => GameDataManager.Instance;

    public static (GameModeType Mode, int Level) Playing => (Saved.GetCurrentGameMode(), Saved.GetSelectScrewLevel());

    public static GameLevelStatus Entry(GameModeType mode, int level) => Saved.GetLevel(mode).Single(entry => entry._level == level);

    public static bool ClockRuns(TestGame game)
    {
        game.Run(1);
        var before = game.Text(ClockText);
        game.Run(2);
        return game.Text(ClockText) != before;
    }

    /// <summary>Lets the level's time run out, in long frames since nothing moves meanwhile.</summary>
    public static void TimeOut(TestGame game)
    {
        for (var frame = 0; frame < 9000 && !game.IsOpen(nameof(PopFailUI)); frame++)
            game.Step(0.1f);
        game.WaitForPopup(nameof(PopFailUI), seconds: 0);
    }
}
