namespace Kestovan.Framework;

/// <summary>The steps by which stored files are read and changed. Any of them can fail, and a subclass can make it fail.</summary>
public class Disk
{
    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Returns only when the bytes have reached the device.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        RandomAccess.FlushToDisk(file);
    }

    /// <summary>A new file, written in pieces. They are on the device only once the stream has been flushed to disk.</summary>
    public virtual FileStream Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1 << 16);
    }

    /// <summary>Replaces what is at <paramref name="to"/> in one step.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Writes under a temporary name and then renames, so that the file is never there in part.</summary>
    public void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        Write(path + ".part", bytes);
        Rename(path + ".part", path);
    }
}
