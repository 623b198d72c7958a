namespace Kestovan.Framework;

/// <summary>The assets of a manifest, read from the first of its folders that holds each file.</summary>
public sealed class AssetPackage(PackageManifest manifest, params string[] fileFolders) : IAssetSource
{
    private readonly Dictionary<string, PackageEntry> _entries = manifest.Entries.ToDictionary(entry => entry.Address);

    public PackageManifest Manifest => manifest;

    /// <summary>Opens a package as the content build wrote it.</summary>
    public static AssetPackage Open(string folder) => new(
        PackageManifest.Parse(File.ReadAllBytes(Path.Combine(folder, PackageManifest.FileName))),
        Path.Combine(folder, PackageManifest.FilesFolder));

    public bool Has(string address) => _entries.ContainsKey(address);

    public byte[] Read(string address)
    {
        var entry = _entries.GetValueOrDefault(address) ?? throw new MissingAssetException(address);
        var file = fileFolders.Select(folder => Path.Combine(folder, entry.Sha256)).FirstOrDefault(File.Exists);
        return File.ReadAllBytes(file ?? throw new MissingAssetException(address));
    }
}
