namespace Kestovan.Framework;

/// <summary>The largest counts that a game server takes, far beyond what any player earns or buys: a larger one was made up.</summary>
public static class CountLimits
{
    public const long MostCoins = 1_000_000_000_000;

    /// <summary>For the tickets, the screwdrivers and the bombs.</summary>
    public const int MostOfOthers = 1_000_000_000;
}
