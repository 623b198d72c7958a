using System.Security.Cryptography;

namespace Kestovan.Framework;

/// <summary>
/// The downloaded files, on top of the package that came with the program, and the signed manifest of the last version that was
/// complete. A file is named by its hash and never changes, so fetching a new version cannot spoil an old one.
/// </summary>
public sealed class PatchCache(string folder, string shippedFolder, Disk disk)
{
    private const string KeptEnding = ".json";

    private string DownloadedFiles => Path.Combine(folder, PackageManifest.FilesFolder);

    private string ShippedFiles => Path.Combine(shippedFolder, PackageManifest.FilesFolder);

    private PackageManifest Shipped => AssetPackage.Open(shippedFolder).Manifest;

    /// <summary>Named after the shipped version, so that a patch of an earlier program is not laid over a later one.</summary>
    private string KeptManifest => Path.Combine(folder, $"over-{Shipped.Version}{KeptEnding}");

    public static PatchCache Of(GameHost game) =>
        new(Path.Combine(game.Settings.DataFolder, "patches"), game.Resources.ShippedFolder, game.Surroundings.Disk);

    public AssetPackage OpenShipped()
    {
        var package = AssetPackage.Open(shippedFolder);
        var missing = package.Manifest.Entries.FirstOrDefault(entry => !IsShipped(entry));
        return missing is null ? package : throw new MissingAssetException(missing.Address);
    }

    /// <summary>The version last kept if all of it is still sound and its manifest is the publisher's, or else the shipped one.</summary>
    public AssetPackage OpenLastComplete(string publicKey) =>
        ReadKept(publicKey) is { } kept && Missing(kept) is [] ? Open(kept) : OpenShipped();

    /// <summary>
    /// The sequence of the version installed: the one last kept, even if some of its files have been lost since, or else the shipped
    /// one. A manifest below it would take the player back.
    /// </summary>
    public long InstalledSequence(string publicKey) => Math.Max(ReadKept(publicKey)?.Sequence ?? 0, Shipped.Sequence);

    public AssetPackage Open(PackageManifest manifest) => new(manifest, DownloadedFiles, ShippedFiles);

    /// <summary>The files of a version that are not here. Downloaded ones that have been damaged since count too, and are deleted.</summary>
    public List<PackageEntry> Missing(PackageManifest manifest) =>
        [.. manifest.Entries.DistinctBy(entry => entry.Sha256).Where(entry => !IsDownloaded(entry) && !IsShipped(entry))];

    /// <summary>Takes a file as it arrives. It is in the cache only once it is whole and sound.</summary>
    public IncomingFile Receive(PackageEntry entry) => new(entry, PathOf(entry), disk);

    public void Discard(PackageEntry entry)
    {
        if (File.Exists(PathOf(entry)))
            File.Delete(PathOf(entry));
    }

    /// <summary>Makes a complete version the one that later starts begin with.</summary>
    public void Keep(SignedManifest manifest) => disk.Replace(KeptManifest, manifest.Bytes);

    /// <summary>
    /// Deletes the downloaded files that no kept manifest names, and whatever was left half written. Only for when an update is
    /// complete and kept, so that the files of the version in force are never among them.
    /// </summary>
    public void RemoveUnused(string publicKey)
    {
        var named = Directory.CreateDirectory(folder).GetFiles($"over-*{KeptEnding}")
            .Select(file => Read(file.FullName, publicKey))
            .OfType<PackageManifest>()
            .SelectMany(manifest => manifest.Entries.Select(entry => entry.Sha256))
            .ToHashSet();
        var unused = Directory.CreateDirectory(DownloadedFiles).GetFiles().Where(file => !named.Contains(file.Name))
            .Concat(new DirectoryInfo(folder).GetFiles($"*{IncomingFile.PartEnding}"));
        foreach (var file in unused)
            file.Delete();
    }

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

    private PackageManifest? ReadKept(string publicKey) => File.Exists(KeptManifest) ? Read(KeptManifest, publicKey) : null;

    private PackageManifest? Read(string file, string publicKey)
    {
        try
        {
            return SignedManifest.Read(disk.Read(file), publicKey).Manifest;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"The downloaded version cannot be used: {error.Message}");
            return null;
        }
    }

    private string PathOf(PackageEntry entry) => Path.Combine(DownloadedFiles, entry.Sha256);

    private bool IsShipped(PackageEntry entry) =>
        new FileInfo(Path.Combine(ShippedFiles, entry.Sha256)) is { Exists: true } file && file.Length == entry.Size;

    /// <summary>Reads the file in pieces, so that a large one is never held whole.</summary>
    private bool IsDownloaded(PackageEntry entry)
    {
        var file = new FileInfo(PathOf(entry));
        if (!file.Exists)
            return false;
        if (file.Length == entry.Size)
        {
            using var stream = file.OpenRead();
            if (Convert.ToHexStringLower(SHA256.HashData(stream)) == entry.Sha256)
                return true;
        }

        Discard(entry);
        return false;
    }
}
