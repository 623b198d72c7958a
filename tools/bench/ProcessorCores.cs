using System.Diagnostics;

namespace Kestovan.Dev;

/// <summary>How many of the machine's cores a process keeps busy: its processor time, over all its threads, per second.</summary>
internal static class ProcessorCores
{
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(10);

    public static double Of(Process process)
    {
        process.Refresh();
        var (before, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Span);
        process.Refresh();
        return (process.TotalProcessorTime - before) / clock.Elapsed;
    }
}
