namespace Kestovan.Framework;

/// <summary>
/// The downloaded files, on top of the package that came with the program, and the manifest of the last version that was complete.
/// A file is named by its hash and never changes, so fetching a new version cannot spoil an old one.
/// </summary>
public sealed class PatchCache(string folder, string shippedFolder, Disk disk)
{
    private string DownloadedFiles => Path.Combine(folder, PackageManifest.FilesFolder);

    private string ShippedFiles => Path.Combine(shippedFolder, PackageManifest.FilesFolder);

    /// <summary>Named after the shipped version, so that a patch of an earlier program is not laid over a later one.</summary>
    private string KeptManifest => Path.Combine(folder, $"over-{AssetPackage.Open(shippedFolder).Manifest.Version}.json");

    public static PatchCache Of(GameHost game) =>
        new(Path.Combine(game.Settings.DataFolder, "patches"), game.Resources.ShippedFolder, game.Surroundings.Disk);

    public AssetPackage OpenShipped()
    {
        var package = AssetPackage.Open(shippedFolder);
        var missing = package.Manifest.Entries.FirstOrDefault(entry => !IsShipped(entry));
        return missing is null ? package : throw new MissingAssetException(missing.Address);
    }

    /// <summary>The version last kept if all of it is still sound, or else the shipped one.</summary>
    public AssetPackage OpenLastComplete()
    {
        try
        {
            if (File.Exists(KeptManifest) && PackageManifest.Parse(disk.Read(KeptManifest)) is var kept && Missing(kept) is [])
                return Open(kept);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"The downloaded version cannot be used: {error.Message}");
        }

        return OpenShipped();
    }

    public AssetPackage Open(PackageManifest manifest) => new(manifest, DownloadedFiles, ShippedFiles);

    /// <summary>The files of a version that are not here. Downloaded ones that have been damaged since count too, and are deleted.</summary>
    public List<PackageEntry> Missing(PackageManifest manifest) =>
        [.. manifest.Entries.DistinctBy(entry => entry.Sha256).Where(entry => !IsDownloaded(entry) && !IsShipped(entry))];

    public void Add(PackageEntry entry, byte[] bytes) => disk.Replace(PathOf(entry), bytes);

    public void Discard(PackageEntry entry)
    {
        if (File.Exists(PathOf(entry)))
            File.Delete(PathOf(entry));
    }

    /// <summary>Makes a complete version the one that later starts begin with.</summary>
    public void Keep(PackageManifest manifest) => disk.Replace(KeptManifest, AssetJson.Write(manifest));

    public void ClearAllBut(PackageManifest manifest)
    {
        var inUse = manifest.Entries.Select(entry => entry.Sha256).ToHashSet();
        foreach (var file in Directory.CreateDirectory(DownloadedFiles).GetFiles().Where(file => !inUse.Contains(file.Name)))
            file.Delete();
    }

    public void Clear()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    private string PathOf(PackageEntry entry) => Path.Combine(DownloadedFiles, entry.Sha256);

    private bool IsShipped(PackageEntry entry) =>
        new FileInfo(Path.Combine(ShippedFiles, entry.Sha256)) is { Exists: true } file && file.Length == entry.Size;

    private bool IsDownloaded(PackageEntry entry)
    {
        if (!File.Exists(PathOf(entry)))
            return false;
        if (PackageEntry.HashOf(disk.Read(PathOf(entry))) == entry.Sha256)
            return true;
        Discard(entry);
        return false;
    }
}
