using System.Security.Cryptography;
using System.Text;

namespace Kestovan.Content;

/// <summary>How the publisher adds a version, and the update data, to a patch site of static files.</summary>
public static class PatchSiteWriter
{
    /// <summary>
    /// Adds a package to a site: the files that it lacks, then the manifest signed with the publisher's key, and last the version,
    /// so that the site can be served all the while. The manifest keeps the package's own sequence, that of its release: a site
    /// never offers a release below the one it offered before, nor other content under the same number.
    /// </summary>
    /// <exception cref="ContentException">The package's release is older than the site's, or the site has other content under its number.</exception>
    public static SignedManifest Write(AssetPackage package, string folder, ECDsa key)
    {
        var manifest = package.Manifest;
        if (Offered(folder, key) is { } offered && (offered.Sequence > manifest.Sequence || offered.Sequence == manifest.Sequence && offered.Version != manifest.Version))
        {
            var (release, current) = (Release.Of(manifest.Sequence), Release.Of(offered.Sequence));
            throw new ContentException(folder, offered.Sequence > manifest.Sequence
                ? $"Release {release} is older than release {current}, which the site offers; nothing was published."
                : $"Release {release} is on the site already with other content (version {offered.Version}); raise the number in content/{Release.FileName}.");
        }

        var disk = new Disk();
        foreach (var entry in manifest.Entries.DistinctBy(entry => entry.Sha256))
        {
            var file = Path.Combine(folder, PatchSite.AssetFile(entry));
            if (!entry.IsHeldBy(file, disk))
                disk.Replace(file, package.Read(entry.Address));
        }

        var signed = Signing.Manifest(manifest, key);
        disk.Replace(Path.Combine(folder, PatchSite.ManifestFile(manifest.Version)), signed.Bytes);
        disk.Replace(Path.Combine(folder, PatchSite.VersionFile), Encoding.UTF8.GetBytes(manifest.Version + "\n"));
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

    /// <summary>The manifest that the site offers now, if it holds one that this key signed.</summary>
    private static PackageManifest? Offered(string folder, ECDsa key)
    {
        try
        {
            var version = File.ReadAllText(Path.Combine(folder, PatchSite.VersionFile)).Trim();
            var file = File.ReadAllBytes(Path.Combine(folder, PatchSite.ManifestFile(PackageManifest.CheckVersion(version))));
            return SignedManifest.Read(file, key.ExportSubjectPublicKeyInfoPem()).Manifest;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
