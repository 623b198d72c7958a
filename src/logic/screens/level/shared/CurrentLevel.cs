namespace GameLogic;

/// <summary>The level being played: its table rows, its saved entry and its tracking events.</summary>
public static class CurrentLevel
{
    public static GameModeType Mode => GameDataManager.Instance.GetCurrentGameMode();

    public static int Number => GameDataManager.Instance.GetSelectScrewLevel();

    public static bool IsNormal => Mode == GameModeType.ScrewLevel;

    public static bool IsSpecial => Mode == GameModeType.ScrewSpecialLevel;

    public static IEnumerable<GameLevelConfig> Rows => RowsOf(Mode, Number);

    /// <summary>The saved entries of every level of the current mode.</summary>
    public static List<GameLevelStatus> Entries => GameDataManager.Instance.GetLevel(Mode);

    public static IEnumerable<GameLevelConfig> RowsOf(GameModeType mode, int level) =>
        ConfigSystem.Instance.Tables.TbGameLevelConfig.DataList.Where(row => row.Type == mode && row.Level == level);

    public static GameLevelConfig? RowOf(GameLevelStatus entry) => ConfigSystem.Instance.Tables.TbGameLevelConfig.GetOrDefault(entry._id);

    /// <summary>Sends a level event.</summary>
    public static void Report(string eventName, int? data = null)
    {
        var fields = new Dictionary<string, object> { ["event_name"] = eventName, ["level_id"] = Number };
        if (data is not null)
            fields["data"] = data;
        WebSocket.instance.SendServiceMessage(BizType.Level, fields);
    }

    /// <summary>Sends a mini-game event.</summary>
    public static void ReportMiniGame(string eventName) =>
        WebSocket.instance.SendServiceMessage(BizType.MiniGame, new() { ["event_name"] = eventName });
}
