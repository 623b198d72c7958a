using System.Runtime.InteropServices;

namespace Kestovan.Desktop;

/// <summary>How many threads the graphics device gets where it draws in software.</summary>
internal static partial class SoftwareDrawing
{
    private const string ThreadsVariable = "LP_NUM_THREADS";
    private const int MostThreads = 4;

    /// <summary>
    /// Such a device wakes every one of its threads for each frame, one per processor unless told otherwise, and most frames here
    /// draw only small parts of the picture again: a few threads do that in less processor time than many. Where the player has
    /// set the number, it stands. Must come before the device is made.
    /// </summary>
    public static void KeepThreadsFew()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(ThreadsVariable) is null)
            SetEnvironment(ThreadsVariable, Math.Min(MostThreads, Environment.ProcessorCount).ToString(), overwrite: 0);
    }

    /// <summary>Sets a variable in the process's own environment, which native libraries read; the runtime's copy is another.</summary>
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
