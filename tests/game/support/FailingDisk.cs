using Microsoft.Win32.SafeHandles;

namespace Kestovan.Tests;

/// <summary>A disk that breaks after a number of changes. The write at which it breaks leaves half of its bytes behind.</summary>
public sealed class FailingDisk : Disk
{
    private int _changes;

    /// <summary>How many more writes and renames succeed.</summary>
    public int StepsLeft
    {
        set => (_changes, FailsAfter) = (0, value);
    }

    public Func<Exception> Failure { get; set; } = () => new IOException("The disk is full.");

    public bool HasFailed => _changes > FailsAfter;

    public int Writes { get; private set; }

    /// <summary>While set, no file or folder can be removed.</summary>
    public bool DeletesFail { get; set; }

    /// <summary>While set, no file can be opened to be read in pieces.</summary>
    public bool ReadsFail { get; set; }

    /// <summary>The files that cannot be read whole.</summary>
    public Func<string, bool> Unreadable { get; set; } = _ => false;

    /// <summary>The files whose writes fail, however many steps are left.</summary>
    public Func<string, bool> Unwritable { get; set; } = _ => false;

    private int FailsAfter { get; set; } = int.MaxValue;

    /// <summary>A file that fails is made, but nothing reaches it.</summary>
    public override FileStream Create(string path)
    {
        var fails = Interlocked.Increment(ref _changes) > FailsAfter;
        var file = base.Create(path);
        if (!fails)
            return file;
        file.Dispose();
        throw Failure();
    }

    public override void Rename(string from, string to)
    {
        if (Interlocked.Increment(ref _changes) > FailsAfter)
            throw Failure();
        base.Rename(from, to);
    }

    public override Stream OpenRead(string path) => ReadsFail ? throw Failure() : base.OpenRead(path);

    public override byte[] Read(string path) => Unreadable(path) ? throw Failure() : base.Read(path);

    public override void Delete(string path)
    {
        if (DeletesFail)
            throw Failure();
        base.Delete(path);
    }

    public override void DeleteFolder(string folder)
    {
        if (DeletesFail)
            throw Failure();
        base.DeleteFolder(folder);
    }

    protected override void Write(SafeFileHandle file, string path, ReadOnlySpan<byte> bytes)
    {
        Writes++;
        var fails = Interlocked.Increment(ref _changes) > FailsAfter || Unwritable(path);
        base.Write(file, path, fails ? bytes[..(bytes.Length / 2)] : bytes);
        if (fails)
            throw Failure();
    }
}
