using System.Security.Cryptography;
using System.Text.Json;

namespace Kestovan.Framework;

/// <summary>One version of an asset package: every asset with its size and hash.</summary>
public sealed record PackageManifest(string Version, IReadOnlyList<PackageEntry> Entries)
{
    public const string FileName = "manifest.json";
    public const string FilesFolder = "files";

    /// <summary>Grows with each publication, so that an older one cannot be passed off as the current one. The shipped package has that of its build.</summary>
    public long Sequence { get; init; }

    /// <summary>Reads a manifest that may come from anywhere. Whatever in it becomes part of a path or an address is checked.</summary>
    /// <exception cref="InvalidDataException">It is not a sound manifest.</exception>
    public static PackageManifest Parse(ReadOnlySpan<byte> json)
    {
        PackageManifest manifest;
        try
        {
            manifest = AssetJson.Read<PackageManifest>(json);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The manifest is malformed at byte {error.BytePositionInLine}.", error);
        }

        CheckVersion(manifest.Version);
        if (!manifest.Entries.All(entry => entry is not null && entry.IsSound()))
            throw new InvalidDataException("An entry of the manifest has a bad hash or size.");
        if (manifest.Entries.DistinctBy(entry => entry.Address).Count() < manifest.Entries.Count)
            throw new InvalidDataException("The manifest lists an asset twice.");
        return manifest;
    }

    public static string CheckVersion(string version) =>
        version.Length is > 0 and <= 64 && version.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' or '_')
            ? version
            : throw new InvalidDataException("The version is not a plain name.");
}

/// <summary>An asset of a package. Its file is named by its hash, so an address never becomes a path.</summary>
public sealed record PackageEntry(string Address, long Size, string Sha256, IReadOnlyList<string> Tags)
{
    private const long LargestSize = 256L << 20;

    public static string HashOf(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public bool Matches(ReadOnlySpan<byte> bytes) => Matches(bytes.Length, SHA256.HashData(bytes));

    /// <summary>Whether bytes of this size and SHA-256 digest are this asset.</summary>
    public bool Matches(long size, ReadOnlySpan<byte> sha256) => size == Size && Convert.ToHexStringLower(sha256) == Sha256;

    /// <summary>Whether the file holds this asset. It is read in pieces, so that a large one is never held whole, and only if its size fits.</summary>
    public bool IsHeldBy(string path, Disk disk)
    {
        if (disk.SizeOf(path) is not { } size || size != Size)
            return false;
        using var stream = disk.OpenRead(path);
        return Matches(size, SHA256.HashData(stream));
    }

    internal bool IsSound() => Size is >= 0 and <= LargestSize && Sha256.Length == 64 && Sha256.All(char.IsAsciiHexDigitLower);
}
