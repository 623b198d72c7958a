namespace GameLogic;

/// <summary>A count as a server sends it. One below 0 or above what a server takes was made up, and its reply cannot be read.</summary>
internal static class ServerCount
{
    public static long Coins(JsonFields count) => Within(count.Long, CountLimits.MostCoins);

    /// <summary>The tickets, the screwdrivers or the bombs.</summary>
    public static int Other(JsonFields count) => (int)Within(count.Int, CountLimits.MostOfOthers);

    private static long Within(long count, long most) =>
        count is >= 0 && count <= most ? count : throw new FormatException($"A count of {count} cannot be.");
}
