using Microsoft.Win32.SafeHandles;

namespace Kestovan.Framework;

/// <summary>
/// The steps by which stored files are read and changed. Any of them can fail, and a subclass can make it fail. A file's bytes are
/// safe from a power cut once it has been flushed, and a rename or a new name once its folder has been flushed.
/// </summary>
public class Disk
{
    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>For reading in pieces.</summary>
    public virtual Stream OpenRead(string path) => File.OpenRead(path);

    public virtual bool Exists(string path) => File.Exists(path);

    /// <summary>The length of the file, or null when there is none.</summary>
    public virtual long? SizeOf(string path) => new FileInfo(path) is { Exists: true } file ? file.Length : null;

    public virtual DateTime LastWriteTimeUtc(string path) => File.GetLastWriteTimeUtc(path);

    /// <summary>The files of a folder whose names match <paramref name="pattern"/>; none when there is no such folder.</summary>
    public virtual string[] Files(string folder, string pattern = "*") => Directory.Exists(folder) ? Directory.GetFiles(folder, pattern) : [];

    /// <summary>Removes a file; one that is not there is no fault.</summary>
    public virtual void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Removes a folder and all that it holds; one that is not there is no fault.</summary>
    public virtual void DeleteFolder(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>Returns only when the bytes have reached the device.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        Write(file, path, bytes);
        Flush(file, path);
    }

    /// <summary>A new file, written in pieces. They are on the device only once the stream has been flushed to disk.</summary>
    public virtual FileStream Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1 << 16);
    }

    /// <summary>Replaces what is at <paramref name="to"/> in one step.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Makes the renames and the new names in a folder safe, where the system offers that.</summary>
    public virtual void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsWindows())
            FolderFlush.Run(folder);
    }

    /// <summary>Writes under a temporary name and then renames, so that the file is never there in part.</summary>
    public void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        Write(path + ".part", bytes);
        Rename(path + ".part", path);
    }

    protected virtual void Write(SafeFileHandle file, string path, ReadOnlySpan<byte> bytes) => RandomAccess.Write(file, bytes, 0);

    protected virtual void Flush(SafeFileHandle file, string path) => RandomAccess.FlushToDisk(file);
}
