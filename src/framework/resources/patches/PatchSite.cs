namespace Kestovan.Framework;

/// <summary>Where the static files of a patch site lie, below its address or folder.</summary>
public static class PatchSite
{
    public const string VersionFile = "version.txt";
    public const string UpdateDataFile = "update.json";

    public static string ManifestFile(string version) => $"manifests/{version}.json";

    public static string AssetFile(PackageEntry entry) => $"{PackageManifest.FilesFolder}/{entry.Sha256}";

    /// <summary>Adds a package to a site. The version is switched last, so that the site can be served all the while.</summary>
    public static void Write(AssetPackage package, string folder)
    {
        var disk = new Disk();
        foreach (var entry in package.Manifest.Entries)
            disk.Replace(Path.Combine(folder, AssetFile(entry)), package.Read(entry.Address));
        disk.Replace(Path.Combine(folder, ManifestFile(package.Manifest.Version)), AssetJson.Write(package.Manifest));
        disk.Replace(Path.Combine(folder, VersionFile), System.Text.Encoding.UTF8.GetBytes(package.Manifest.Version + "\n"));
    }
}
