using Kestovan.Desktop;

namespace Kestovan.Dev;

/// <summary>How often a game started from here holds the whole display still, read from the lines it writes for each hold.</summary>
internal static class DisplayHoldRate
{
    /// <summary>Makes the games started from now on write their holds.</summary>
    public static void Show() => Environment.SetEnvironmentVariable(DisplayHolds.Variable, "1");

    public static int Count(RealGame game) => game.Output.Count(line => line == DisplayHolds.Line);

    /// <summary>The holds a second from a count taken <paramref name="seconds"/> ago until now.</summary>
    public static double Since(RealGame game, int count, double seconds) => (Count(game) - count) / seconds;
}
