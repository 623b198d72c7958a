using System.Security.Cryptography;
using System.Text;

namespace Kestovan.Content;

/// <summary>How the publisher adds a version, and the update data, to a patch site of static files.</summary>
public static class PatchSiteWriter
{
    /// <summary>
    /// Adds a package to a site: the files that it lacks, then the manifest signed with the publisher's key, and last the version,
    /// so that the site can be served all the while. The manifest's sequence follows that of the version the site offered before,
    /// is at least the time in seconds, so that a new site for the same players starts above the old one, and is never below the
    /// package's own, which a program that ships it takes as the floor.
    /// </summary>
    public static SignedManifest Write(AssetPackage package, string folder, ECDsa key, DateTimeOffset now)
    {
        var disk = new Disk();
        foreach (var entry in package.Manifest.Entries.DistinctBy(entry => entry.Sha256))
        {
            var file = Path.Combine(folder, PatchSite.AssetFile(entry));
            if (!entry.IsHeldBy(file, disk))
                disk.Replace(file, package.Read(entry.Address));
        }

        var sequence = Math.Max(Math.Max(OfferedSequence(folder, key) + 1, now.ToUnixTimeSeconds()), package.Manifest.Sequence);
        var signed = Signing.Manifest(package.Manifest with { Sequence = sequence }, key);
        disk.Replace(Path.Combine(folder, PatchSite.ManifestFile(package.Manifest.Version)), signed.Bytes);
        disk.Replace(Path.Combine(folder, PatchSite.VersionFile), Encoding.UTF8.GetBytes(package.Manifest.Version + "\n"));
        return signed;
    }

    /// <summary>Writes the update data (the launcher's JSON, as it stands), and its signature beside it.</summary>
    public static void Announce(string folder, byte[] json, ECDsa key)
    {
        var disk = new Disk();
        var file = Path.Combine(folder, PatchSite.UpdateDataFile);
        disk.Replace(file, json);
        disk.Replace(file + PatchSite.SignatureEnding, Signing.UpdateData(json, key));
    }

    private static long OfferedSequence(string folder, ECDsa key)
    {
        try
        {
            var version = File.ReadAllText(Path.Combine(folder, PatchSite.VersionFile)).Trim();
            var file = File.ReadAllBytes(Path.Combine(folder, PatchSite.ManifestFile(PackageManifest.CheckVersion(version))));
            return SignedManifest.Read(file, key.ExportSubjectPublicKeyInfoPem()).Manifest.Sequence;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return 0;
        }
    }
}
