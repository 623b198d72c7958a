namespace Kestovan.Framework;

/// <summary>The assets of a manifest, read through the disk from the first of its folders that holds each file.</summary>
public sealed class AssetPackage(PackageManifest manifest, Disk disk, params string[] fileFolders) : IAssetSource
{
    private readonly Dictionary<string, PackageEntry> _entries = manifest.Entries.ToDictionary(entry => entry.Address);

    public PackageManifest Manifest => manifest;

    /// <summary>Opens a package as the content build wrote it.</summary>
    public static AssetPackage Open(string folder, Disk? disk = null)
    {
        disk ??= new Disk();
        var manifest = PackageManifest.Parse(disk.Read(Path.Combine(folder, PackageManifest.FileName)));
        return new(manifest, disk, Path.Combine(folder, PackageManifest.FilesFolder));
    }

    public bool Has(string address) => _entries.ContainsKey(address);

    public byte[] Read(string address)
    {
        var entry = _entries.GetValueOrDefault(address) ?? throw new MissingAssetException(address);
        var file = fileFolders.Select(folder => Path.Combine(folder, entry.Sha256)).FirstOrDefault(disk.Exists);
        return disk.Read(file ?? throw new MissingAssetException(address));
    }
}
