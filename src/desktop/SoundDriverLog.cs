using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kestovan.Desktop;

/// <summary>
/// Sends the system sound library's own complaints to the log file rather than to the terminal. Where there is no sound card it
/// writes eight lines to standard error while the device is opened, and the game's one line says all that a player needs.
/// </summary>
internal static unsafe class SoundDriverLog
{
    private static Action<string>? _keep;

    /// <summary>Takes over the library's messages from now on, where the system has that library (Linux's own sound system).</summary>
    public static void SendTo(Action<string> keep)
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            return;

        // The library stays loaded for the rest of the run, so the sound device that opens it later shares its handler.
        _keep = keep;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Keep);
    }

    /// <summary>
    /// The library calls this with the place of the complaint and a format, followed by the format's values. Those are left
    /// unread: on the systems that have this library the named arguments arrive as in any call, and the rest may be ignored.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Keep(nint file, int line, nint function, int error, nint format)
    {
        try
        {
            var code = error == 0 ? "" : $" (error {error})";
            _keep?.Invoke($"sound driver: {Marshal.PtrToStringUTF8(function)}: {Marshal.PtrToStringUTF8(format)}{code}");
        }
        catch (Exception problem)
        {
            // Nothing may be thrown back into the library.
            Console.Error.WriteLine(problem.Message);
        }
    }
}
