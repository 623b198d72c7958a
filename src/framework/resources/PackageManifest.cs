using System.Security.Cryptography;

namespace Kestovan.Framework;

/// <summary>One version of an asset package: every asset with its size and hash.</summary>
public sealed record PackageManifest(string Version, IReadOnlyList<PackageEntry> Entries)
{
    public const string FileName = "manifest.json";
    public const string FilesFolder = "files";
}

/// <summary>An asset of a package. Its file is named by its hash, so an address never becomes a path.</summary>
public sealed record PackageEntry(string Address, long Size, string Sha256, IReadOnlyList<string> Tags)
{
    public static string HashOf(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
