using System.Runtime.InteropServices;

namespace Kestovan.Dev;

/// <summary>The processor time that the calling thread has used, where the system tells it; elsewhere that of the whole process.</summary>
internal static partial class ThreadCpu
{
    private const int ThreadClock = 3;

    public static TimeSpan Now()
    {
        if (OperatingSystem.IsLinux() && ClockGetTime(ThreadClock, out var time) == 0)
            return TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100);
        return System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeValue time);

    private readonly record struct TimeValue(long Seconds, long Nanoseconds);
}
