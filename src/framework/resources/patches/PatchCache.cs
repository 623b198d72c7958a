namespace Kestovan.Framework;

/// <summary>
/// The downloaded files, on top of the package that came with the program, and the signed manifest of the last version that was
/// complete. A file is named by its hash and never changes, so fetching a new version cannot spoil an old one. Every file of it is
/// reached through the <see cref="Disk"/>.
/// </summary>
public sealed class PatchCache(string folder, string shippedFolder, Disk disk)
{
    private const string KeptPrefix = "over-";
    private const string KeptEnding = ".json";

    private string DownloadedFiles => Path.Combine(folder, PackageManifest.FilesFolder);

    private string ShippedFiles => Path.Combine(shippedFolder, PackageManifest.FilesFolder);

    // The program's own package does not change while it runs, so its manifest is read at the first use and kept.
    private PackageManifest Shipped => field ??= PackageManifest.Parse(disk.Read(Path.Combine(shippedFolder, PackageManifest.FileName)));

    /// <summary>Named after the shipped version, so that a patch of an earlier program is not laid over a later one.</summary>
    private string KeptManifest => Path.Combine(folder, $"{KeptPrefix}{Shipped.Version}{KeptEnding}");

    public static PatchCache Of(GameHost game) =>
        new(Path.Combine(game.Settings.DataFolder, "patches"), game.Resources.ShippedFolder, game.Surroundings.Disk);

    public AssetPackage OpenShipped()
    {
        var package = new AssetPackage(Shipped, disk, ShippedFiles);
        var missing = package.Manifest.Entries.FirstOrDefault(entry => !IsShipped(entry));
        return missing is null ? package : throw new MissingAssetException(missing.Address);
    }

    /// <summary>The version last kept if all of it is still sound and its manifest is the publisher's, or else the shipped one.</summary>
    public AssetPackage OpenLastComplete(string publicKey) =>
        ReadKept(publicKey) is { } kept && Missing(kept) is [] ? Open(kept) : OpenShipped();

    /// <summary>
    /// The sequence of the version installed: the one last kept, even if some of its files have been lost since, or else the shipped
    /// one, which carries that of its build. A manifest below it would take the player back.
    /// </summary>
    public long InstalledSequence(string publicKey) => Math.Max(ReadKept(publicKey)?.Sequence ?? 0, Shipped.Sequence);

    public AssetPackage Open(PackageManifest manifest) => new(manifest, disk, DownloadedFiles, ShippedFiles);

    /// <summary>The files of a version that are not here. Downloaded ones that have been damaged since count too, and are deleted.</summary>
    public List<PackageEntry> Missing(PackageManifest manifest) =>
        [.. manifest.Entries.DistinctBy(entry => entry.Sha256).Where(entry => !IsDownloaded(entry) && !IsShipped(entry))];

    /// <summary>Takes a file as it arrives. It is in the cache only once it is whole and sound.</summary>
    public IncomingFile Receive(PackageEntry entry) => new(entry, PathOf(entry), disk);

    public void Discard(PackageEntry entry) => disk.Delete(PathOf(entry));

    /// <summary>Makes a complete version the one that later starts begin with.</summary>
    public void Keep(SignedManifest manifest) => disk.Replace(KeptManifest, manifest.Bytes);

    /// <summary>
    /// Deletes the downloaded files that the version kept by this program does not name, the versions that other programs kept, and
    /// whatever was left half written. Only for when an update is complete and kept, so that the files of the version in force are
    /// never among them.
    /// </summary>
    public void RemoveUnused(string publicKey)
    {
        var kept = ReadKept(publicKey) ?? throw new IOException("The version just kept cannot be read back.");
        foreach (var other in disk.Files(folder, $"{KeptPrefix}*{KeptEnding}").Where(file => file != KeptManifest))
            disk.Delete(other);
        foreach (var half in disk.Files(folder, $"*{IncomingFile.PartEnding}"))
            disk.Delete(half);
        ClearAllBut(kept);
    }

    public void ClearAllBut(PackageManifest manifest)
    {
        var inUse = manifest.Entries.Select(entry => entry.Sha256).ToHashSet();
        foreach (var file in disk.Files(DownloadedFiles).Where(file => !inUse.Contains(Path.GetFileName(file))))
            disk.Delete(file);
    }

    public void Clear() => disk.DeleteFolder(folder);

    private PackageManifest? ReadKept(string publicKey)
    {
        if (!disk.Exists(KeptManifest))
            return null;
        try
        {
            return SignedManifest.Read(disk.Read(KeptManifest), publicKey).Manifest;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"The downloaded version cannot be used: {error.Message}");
            return null;
        }
    }

    private string PathOf(PackageEntry entry) => Path.Combine(DownloadedFiles, entry.Sha256);

    private bool IsShipped(PackageEntry entry) => disk.SizeOf(Path.Combine(ShippedFiles, entry.Sha256)) == entry.Size;

    private bool IsDownloaded(PackageEntry entry)
    {
        if (!disk.Exists(PathOf(entry)))
            return false;
        if (entry.IsHeldBy(PathOf(entry), disk))
            return true;
        Discard(entry);
        return false;
    }
}
