/*
 * Picks the largest 1024-based unit that fits a byte count.
 */
using System.Globalization;

namespace Kestovan.Framework;

/// <summary>Sizes as a person reads them.</summary>
public static class ByteSize
{
    private static readonly string[] Units = ["KB", "MB", "GB", "TB", "PB", "EB"];

    public static string Text(long bytes)
    {
        if (bytes < 1024)
            return $"{bytes} Bytes";
        // Ten bits make one unit: 1536 has Log2 10, so power 1 and "1.50 KB".
        var power = (int)long.Log2(bytes) / 10;
        return string.Create(CultureInfo.InvariantCulture, $"{bytes / Math.Pow(1024, power):F2} {Units[power - 1]}");
    }
}
