using System.Security.Cryptography;

namespace Kestovan.Framework;

/// <summary>
/// A file of a package as it arrives: written beside its place and hashed on the way, so that it never has to be held whole.
/// Only a file that matches its entry is put in place; anything else is deleted.
/// </summary>
public sealed class IncomingFile : IDisposable
{
    private readonly IncrementalHash _hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    private readonly PackageEntry _entry;
    private readonly string _path;
    private readonly Disk _disk;
    private readonly FileStream _file;
    private long _size;
    private bool _inPlace;

    internal IncomingFile(PackageEntry entry, string path, Disk disk)
    {
        (_entry, _path, _disk) = (entry, path, disk);
        _file = disk.Create(PartPath);
    }

    /// <summary>The ending of a file that is not whole yet.</summary>
    public static string PartEnding => ".part";

    private string PartPath => _path + PartEnding;

    public void Write(byte[] piece, int count)
    {
        _file.Write(piece, 0, count);
        _hash.AppendData(piece, 0, count);
        _size += count;
    }

    /// <exception cref="InvalidDataException">It is not the file that the entry names.</exception>
    public void PutInPlace()
    {
        if (!_entry.Matches(_size, _hash.GetHashAndReset()))
            throw new InvalidDataException("The file does not match its size and hash.");
        _file.Flush(flushToDisk: true);
        _file.Dispose();
        _disk.Rename(PartPath, _path);
        _inPlace = true;
    }

    public void Dispose()
    {
        _file.Dispose();
        _hash.Dispose();
        try
        {
            if (!_inPlace)
                _disk.Delete(PartPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What is left is removed once an update is complete.
        }
    }
}
