using System.Runtime.InteropServices;

namespace Kestovan.Framework;

/// <summary>Flushes a folder on a system whose folders can be opened and synced like files.</summary>
internal static partial class FolderFlush
{
    private const int ReadOnly = 0;
    private const int NotSupported = 22;

    public static void Run(string folder)
    {
        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw Failure(folder);
        try
        {
            // Some file systems cannot sync a folder; they have nothing to make safe that way.
            if (Sync(handle) != 0 && Marshal.GetLastPInvokeError() != NotSupported)
                throw Failure(folder);
        }
        finally
        {
            _ = Close(handle);
        }
    }

    private static IOException Failure(string folder) =>
        new($"The folder {folder} cannot be flushed: {Marshal.GetLastPInvokeErrorMessage()}", Marshal.GetLastPInvokeError());

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
