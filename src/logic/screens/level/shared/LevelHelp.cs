namespace GameLogic;

/// <summary>The kinds of help in a screw level, by the numbers that tracking knows them by.</summary>
internal enum LevelHelp
{
    Hint = 1,
    Skip = 2,
    Screwdriver = 3,
    Bomb = 4,
}

/// <summary>The tracking events of asking for help and of getting it.</summary>
internal static class LevelHelpReports
{
    public static LevelHelp AsHelp(this PropsModelType prop) => prop == PropsModelType.PropDrill ? LevelHelp.Screwdriver : LevelHelp.Bomb;

    public static void ReportAsked(this LevelHelp help) =>
        CurrentLevel.Report(CurrentLevel.IsNormal ? "normal_level_ordinary_props" : "special_level_ordinary_props", (int)help);

    public static void ReportGiven(this LevelHelp help) => CurrentLevel.Report(
        CurrentLevel.IsNormal ? "normal_level_ordinary_props_finish" : "special_level_ordinary_props_finish", (int)help);
}
