using System.Globalization;

namespace Kestovan.Dev;

/// <summary>Prints the benchmark's lines as they are measured, so that a long run shows its progress.</summary>
internal static class Report
{
    public static void Line(string name, double value, string format = "0.000") =>
        Console.WriteLine($"{name}: {value.ToString(format, CultureInfo.InvariantCulture)}");

    public static void Line(string name, string value) => Console.WriteLine($"{name}: {value}");
}
