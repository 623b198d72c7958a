/*
 * Writes a 100 MB file of pseudo-random bytes into a test patch site, lets PatchServer fetch it
 * into a PatchCache, and compares what the process allocated meanwhile with a ceiling of 16 MB.
 * The counter covers the whole process, so the collection turns parallel running off.
 * WriteRandomFile has to come first, because its entry carries the size and hash that the fetch
 * and the check of the cache rely on.
 */
using System.Security.Cryptography;

namespace Kestovan.Tests;

/// <summary>Tests that measure the whole process, and so run when nothing else does.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;

[Collection(nameof(Alone))]
public sealed class LargeDownloadTests
{
    private const int Size = 100 << 20;

    [Fact]
    public async Task AHundredMegabyteFileGoesToDiskAsItArrivesInBoundedMemory()
    {
        using var site = new TestPatchSite();
        using var data = new TemporaryFolder();
        var entry = WriteRandomFile(site);
        var cache = new PatchCache(data.Path, Path.Combine(AppContext.BaseDirectory, "content", "package"), new Disk());
        var server = new PatchServer(site.Address, "", "", new PatchTimes());
        var arrived = 0L;

        GC.Collect();
        var before = GC.GetTotalAllocatedBytes(precise: true);
        await server.GetFile(entry, cache, size => arrived = size, CancellationToken.None);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.Equal(Size, arrived);
        Assert.Empty(cache.Missing(new PackageManifest("large", [entry])));
        // The counter includes memory already collected, so one new buffer for each block would
        // add up to about 100 MB and fail, as would holding the file in one array.
        Assert.InRange(allocated, 0, 16 << 20);
    }

    private static PackageEntry WriteRandomFile(TestPatchSite site)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var piece = new byte[1 << 20];
        var random = new Random(1);
        var path = Path.Combine(site.Folder, "large");
        using (var file = File.Create(path))
        {
            // Size is 100 whole pieces, so the loop stops exactly at it; a size that is no
            // multiple of a piece would write more than the entry states.
            for (var written = 0; written < Size; written += piece.Length)
            {
                random.NextBytes(piece);
                file.Write(piece);
                hash.AppendData(piece);
            }
        }

        var entry = new PackageEntry("large", Size, Convert.ToHexStringLower(hash.GetHashAndReset()), []);
        Directory.CreateDirectory(Path.Combine(site.Folder, PackageManifest.FilesFolder));
        // The final name is made from the entry, whose hash is known only after the last piece,
        // hence the move.
        File.Move(path, Path.Combine(site.Folder, PatchSite.AssetFile(entry)));
        return entry;
    }
}
