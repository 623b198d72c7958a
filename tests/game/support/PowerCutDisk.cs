using Microsoft.Win32.SafeHandles;

namespace Kestovan.Tests;

/// <summary>
/// A disk whose power can be cut. What survives the cut is what a careful system guarantees and no more: the bytes of a file as of
/// its last flush, under the names that its folder had when that was last flushed. A write that was not flushed is lost, and so is
/// a rename, or a new file, that no flush of the folder followed.
/// </summary>
public sealed class PowerCutDisk : Disk
{
    private readonly string _folder;
    private readonly Dictionary<string, int> _names = [];
    private readonly Dictionary<int, (byte[]? Bytes, DateTime Time)> _flushed = [];
    private readonly Dictionary<int, byte[]> _written = [];
    private Dictionary<string, int> _safeNames = [];
    private int _lastFile;
    private int _stepsLeft = int.MaxValue;

    /// <summary>Takes what is in the folder as safe.</summary>
    public PowerCutDisk(string folder)
    {
        _folder = folder;
        Settle();
    }

    /// <summary>How many more writes, flushes and renames happen before the power goes; the one after that throws.</summary>
    public int StepsLeft
    {
        set => _stepsLeft = value;
    }

    /// <summary>Leaves in the folder only what survived, as after the machine had been started again.</summary>
    public void Cut()
    {
        foreach (var path in Directory.GetFiles(_folder))
            File.Delete(path);
        foreach (var (path, file) in _safeNames)
        {
            var (bytes, time) = _flushed.GetValueOrDefault(file);
            File.WriteAllBytes(path, bytes ?? []);
            File.SetLastWriteTimeUtc(path, time);
        }

        Settle();
    }

    public override void Rename(string from, string to)
    {
        Step();
        base.Rename(from, to);
        _names[to] = _names[from];
        _names.Remove(from);
    }

    public override void FlushFolder(string folder)
    {
        Step();
        base.FlushFolder(folder);
        if (Path.GetFullPath(folder) == Path.GetFullPath(_folder))
            _safeNames = new Dictionary<string, int>(_names);
    }

    protected override void Write(SafeFileHandle file, string path, ReadOnlySpan<byte> bytes)
    {
        Step();
        base.Write(file, path, bytes);

        // Creating a file over an old one truncates that same file; its old bytes are gone until the new ones are flushed.
        if (!_names.TryGetValue(path, out var written))
            _names[path] = written = ++_lastFile;
        _flushed[written] = (null, default);
        _written[written] = bytes.ToArray();
    }

    protected override void Flush(SafeFileHandle file, string path)
    {
        Step();
        base.Flush(file, path);
        var flushed = _names[path];
        _flushed[flushed] = (_written[flushed], File.GetLastWriteTimeUtc(path));
    }

    private void Step()
    {
        if (_stepsLeft-- <= 0)
            throw new PowerCutException();
    }

    private void Settle()
    {
        _names.Clear();
        _flushed.Clear();
        _written.Clear();
        foreach (var path in Directory.GetFiles(_folder))
        {
            _names[path] = ++_lastFile;
            _flushed[_lastFile] = (File.ReadAllBytes(path), File.GetLastWriteTimeUtc(path));
        }

        _safeNames = new Dictionary<string, int>(_names);
        _stepsLeft = int.MaxValue;
    }
}

/// <summary>The moment at which a <see cref="PowerCutDisk"/> lost its power.</summary>
public sealed class PowerCutException() : Exception("The power is cut.");
