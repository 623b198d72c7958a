using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestovan.Framework;

/// <summary>What became of a value whose file could not be read.</summary>
public enum SaveRecovery
{
    NotNeeded,
    FromPreviousCopy,
    NothingLeft,
}

/// <summary>
/// Encrypted values, one to a file. Whatever step of a write fails or is cut short, the old value or the new one can still be read.
/// A file that cannot be read is set aside, never overwritten, and the copy before it takes its place.
/// </summary>
public sealed class SaveStore(string folder, string password, Disk disk)
{
    private const string DraftEnding = ".new";
    private const string PreviousEnding = ".previous";
    private const string SetAsideEnding = ".unreadable";

    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly SaveCipher _cipher = new(password);

    /// <summary>Unreadable files that could not be moved away yet. Nothing is written until they have been.</summary>
    private readonly HashSet<string> _unreadable = [];

    /// <summary>How the last read that met an unreadable file ended.</summary>
    public SaveRecovery Recovery { get; private set; }

    public bool Exists(string file) => CopiesOf(file).Prepend(DraftOf(file)).Any(disk.Exists);

    /// <param name="isWhole">False for a value that opens but could not have been written whole; it is treated as unreadable.</param>
    public bool TryRead<T>(string file, string key, [MaybeNullWhen(false)] out T value, Func<T, bool>? isWhole = null)
    {
        if (TryReadDraft(file, key, isWhole, out value))
            return true;

        var metUnreadable = false;
        foreach (var path in CopiesOf(file).Where(disk.Exists))
        {
            try
            {
                value = Open(path, key, isWhole);
                if (metUnreadable)
                    Recovery = SaveRecovery.FromPreviousCopy;
                return true;
            }
            catch (Exception error) when (IsUnreadable(error))
            {
                Log.Warning($"The save {path} cannot be read and is set aside: {error.Message}");
                metUnreadable = true;
                Recovery = SaveRecovery.NothingLeft;
                TrySetAside(path);
            }
        }

        value = default;
        return false;
    }

    public void Write<T>(string file, string key, T value)
    {
        foreach (var unreadable in _unreadable.ToArray())
            SetAside(unreadable);

        var path = Path.Combine(folder, file);
        disk.Write(path + DraftEnding, _cipher.Seal(JsonSerializer.SerializeToUtf8Bytes(value, Json), key));
        if (disk.Exists(path))
            disk.Rename(path, path + PreviousEnding);
        disk.Rename(path + DraftEnding, path);
        disk.FlushFolder(folder);
    }

    public void Delete(string file)
    {
        foreach (var path in CopiesOf(file).Prepend(DraftOf(file)).Where(disk.Exists).Reverse())
            disk.Delete(path);
    }

    private static bool IsUnreadable(Exception error) =>
        error is CryptographicException or JsonException or NotSupportedException or IOException or UnauthorizedAccessException;

    /// <summary>
    /// A write that was cut short after its new copy was whole, by a kill between the renames or a power cut before the folder was
    /// flushed, leaves the newest value in the draft. A draft that is not whole is only the start of a write, and no damage.
    /// </summary>
    private bool TryReadDraft<T>(string file, string key, Func<T, bool>? isWhole, [MaybeNullWhen(false)] out T value)
    {
        var (draft, main) = (DraftOf(file), Path.Combine(folder, file));
        value = default;
        if (!disk.Exists(draft) || (disk.Exists(main) && disk.LastWriteTimeUtc(draft) < disk.LastWriteTimeUtc(main)))
            return false;
        try
        {
            value = Open(draft, key, isWhole);
            Log.Info($"The save {main} is taken from its new copy, which a write left behind.");
            return true;
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            return false;
        }
    }

    private T Open<T>(string path, string key, Func<T, bool>? isWhole)
    {
        var value = JsonSerializer.Deserialize<T>(_cipher.Open(disk.Read(path), key), Json) ?? throw new JsonException("It is empty.");
        return isWhole is null || isWhole(value) ? value : throw new JsonException("It does not hold a whole record.");
    }

    private string DraftOf(string file) => Path.Combine(folder, file + DraftEnding);

    /// <summary>Newest first, after the draft. Between the two renames of a write, only the previous copy and the draft exist.</summary>
    private string[] CopiesOf(string file) => [Path.Combine(folder, file), Path.Combine(folder, file + PreviousEnding)];

    private void TrySetAside(string path)
    {
        try
        {
            SetAside(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _unreadable.Add(path);
        }
    }

    private void SetAside(string path)
    {
        var number = 1;
        while (disk.Exists(path + SetAsideEnding + number))
            number++;
        if (disk.Exists(path))
            disk.Rename(path, path + SetAsideEnding + number);
        _unreadable.Remove(path);
    }
}
