namespace Kestovan.Desktop;

/// <summary>Keeps a second copy of the game off a data folder. The system releases the lock however the process ends.</summary>
public static class DataFolderLock
{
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
        catch (IOException)
        {
            throw new StartException($"another copy of the game is already running on {folder}.");
        }
    }
}
