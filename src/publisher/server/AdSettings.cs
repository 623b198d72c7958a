namespace Kestovan.Publisher;

/// <summary>When the game may show interstitials. The values are seconds, but for the level number.</summary>
internal static class AdSettings
{
    private const int Gap = 120;

    private static readonly string[] Placements =
    [
        "Normal_win", "Normal_fail", "Challenge_win", "Challenge_fail", "Normal_return_home", "Challenge_return_home", "Normal_replay",
        "Challenge_replay", "Calender_settlement", "Calender_return_home", "minigame_return_home", "minigame_settlement",
    ];

    public static readonly IReadOnlyDictionary<string, int> All = new Dictionary<string, int>(
        Placements.Select(placement => KeyValuePair.Create(placement, Gap)))
    {
        ["auto_30s"] = Gap,
        ["no_ad_time"] = 60,
        // Levels are numbered from 0.
        ["Noads_in_levels"] = 4,
    };
}
