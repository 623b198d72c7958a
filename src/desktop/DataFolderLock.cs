namespace Kestovan.Desktop;

/// <summary>Keeps a second copy of the game off a data folder. The system releases the lock however the process ends.</summary>
public static class DataFolderLock
{
    /// <summary>What Windows reports when another process holds the file.</summary>
    private const int SharingViolation = unchecked((int)0x80070020);

    /// <summary>Elsewhere the lock's own error number: "would block" on Linux and on macOS.</summary>
    private static readonly int[] LockHeld = [11, 35];

    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SettingException("Data:Folder", $"names a folder that cannot be made ({error.Message.TrimEnd('.')})");
        }

        try
        {
            return new FileStream(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (OperatingSystem.IsWindows() ? error.HResult == SharingViolation : LockHeld.Contains(error.HResult))
        {
            throw new StartException($"another copy of the game is already running on {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder on a read-only disk, say: no copy is running, and the player must hear what is wrong.
            throw new StartException($"the data folder {folder} cannot be written ({error.Message.TrimEnd('.')}).");
        }
    }
}
