namespace Kestovan.Framework;

/// <summary>Where the static files of a patch site lie, below its address or folder.</summary>
public static class PatchSite
{
    public const string VersionFile = "version.txt";
    public const string UpdateDataFile = "update.json";

    /// <summary>The publisher's signature over the update data lies beside it, so that whatever reads the data can read it as it is.</summary>
    public const string SignatureEnding = ".sig";

    public static string ManifestFile(string version) => $"manifests/{version}.json";

    public static string AssetFile(PackageEntry entry) => $"{PackageManifest.FilesFolder}/{entry.Sha256}";

    /// <summary>The address of the signature of the file at <paramref name="address"/>: its path with <see cref="SignatureEnding"/>.</summary>
    public static string SignatureOf(Uri address) =>
        new UriBuilder(address) { Path = address.AbsolutePath + SignatureEnding }.Uri.AbsoluteUri;
}
