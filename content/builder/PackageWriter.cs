/*
 * Makes the bytes of all assets in parallel, then on one thread stores them in files named by
 * their hash, deletes the files that no entry uses, and writes the manifest last. Assets with
 * equal bytes share a file.
 */
using System.Text;

namespace Kestovan.Content;

/// <summary>Writes assets into a package folder, touching only the files that changed.</summary>
public static class PackageWriter
{
    /// <param name="sequence">That of the release: a manifest numbered below it is older than this package.</param>
    public static void Write(string folder, IEnumerable<Asset> assets, long sequence)
    {
        var files = Directory.CreateDirectory(Path.Combine(folder, PackageManifest.FilesFolder));
        var made = System.Collections.Concurrent.Partitioner.Create(assets.ToList(), loadBalance: true)
            .AsParallel()
            .Select(asset => (Asset: asset, Bytes: asset.Make()))
            .ToList();
        // The parallel query gives no fixed order, so this sort is what keeps the version below
        // the same from build to build.
        var entries = made.Select(file => Store(files, file.Asset, file.Bytes)).OrderBy(entry => entry.Address, StringComparer.Ordinal).ToList();

        var inUse = entries.Select(entry => entry.Sha256).ToHashSet();
        foreach (var stale in files.GetFiles().Where(file => !inUse.Contains(file.Name)))
            stale.Delete();

        // Covers addresses and content hashes only: a changed tag or sequence leaves the version
        // as it was.
        var version = PackageEntry.HashOf(Encoding.UTF8.GetBytes(string.Concat(entries.Select(entry => entry.Address + entry.Sha256))))[..10];
        File.WriteAllBytes(Path.Combine(folder, PackageManifest.FileName), AssetJson.Write(new PackageManifest(version, entries) { Sequence = sequence }));
    }

    private static PackageEntry Store(DirectoryInfo files, Asset asset, byte[] bytes)
    {
        var entry = new PackageEntry(asset.Address, bytes.Length, PackageEntry.HashOf(bytes), asset.Tag is null ? [] : [asset.Tag]);
        var file = new FileInfo(Path.Combine(files.FullName, entry.Sha256));
        // The name is the content's hash, so a file of the right length is taken as up to date.
        if (!file.Exists || file.Length != bytes.Length)
            File.WriteAllBytes(file.FullName, bytes);
        return entry;
    }
}
