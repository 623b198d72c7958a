using System.Security.Cryptography;
using System.Text;

namespace Kestovan.Framework;

/// <summary>Where the static files of a patch site lie, below its address or folder, and how a version is added to one.</summary>
public static class PatchSite
{
    public const string VersionFile = "version.txt";
    public const string UpdateDataFile = "update.json";

    public static string ManifestFile(string version) => $"manifests/{version}.json";

    public static string AssetFile(PackageEntry entry) => $"{PackageManifest.FilesFolder}/{entry.Sha256}";

    /// <summary>
    /// Adds a package to a site: the files that it lacks, then the manifest signed with the publisher's key, and last the version,
    /// so that the site can be served all the while. The manifest's sequence follows that of the version the site offered before,
    /// and is at least the time in seconds, so that a new site for the same players starts above the old one.
    /// </summary>
    public static SignedManifest Write(AssetPackage package, string folder, ECDsa key, DateTimeOffset now)
    {
        var disk = new Disk();
        foreach (var entry in package.Manifest.Entries.DistinctBy(entry => entry.Sha256))
        {
            var file = Path.Combine(folder, AssetFile(entry));
            if (!Holds(file, entry))
                disk.Replace(file, package.Read(entry.Address));
        }

        var sequence = Math.Max(OfferedSequence(folder, key) + 1, now.ToUnixTimeSeconds());
        var signed = SignedManifest.Sign(package.Manifest with { Sequence = sequence }, key);
        disk.Replace(Path.Combine(folder, ManifestFile(package.Manifest.Version)), signed.Bytes);
        disk.Replace(Path.Combine(folder, VersionFile), Encoding.UTF8.GetBytes(package.Manifest.Version + "\n"));
        return signed;
    }

    private static bool Holds(string file, PackageEntry entry)
    {
        if (new FileInfo(file) is not { Exists: true } info || info.Length != entry.Size)
            return false;
        using var stream = info.OpenRead();
        return Convert.ToHexStringLower(SHA256.HashData(stream)) == entry.Sha256;
    }

    private static long OfferedSequence(string folder, ECDsa key)
    {
        try
        {
            var version = File.ReadAllText(Path.Combine(folder, VersionFile)).Trim();
            var file = File.ReadAllBytes(Path.Combine(folder, ManifestFile(PackageManifest.CheckVersion(version))));
            return SignedManifest.Read(file, key.ExportSubjectPublicKeyInfoPem()).Manifest.Sequence;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return 0;
        }
    }
}
