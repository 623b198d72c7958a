using System.Globalization;

namespace GameLogic;

/// <summary>How every coin counter writes its number: 9999, then 10.0k.</summary>
public static class CoinText
{
    private const long LargestInFull = 9999;

    public static string Format(long coins) => coins > LargestInFull
        ? string.Create(CultureInfo.InvariantCulture, $"{coins / 1000f:N1}k")
        : coins.ToString(CultureInfo.InvariantCulture);
}
