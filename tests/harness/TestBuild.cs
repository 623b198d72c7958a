using Kestovan.Content;

namespace Kestovan.Harness;

/// <summary>
/// The content of another build of the program: its package is the one that this build ships with some assets changed or added, written by
/// the content build's own writer and numbered with the sequence of a given release; the built-in resources are this build's.
/// </summary>
public sealed class TestBuild : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public TestBuild(long sequence, params (string Address, byte[] Bytes)[] changes)
    {
        var changed = changes.ToDictionary(change => change.Address, change => change.Bytes);
        var shipped = TestPatchSite.Shipped;
        var assets = shipped.Manifest.Entries.Select(entry =>
            new Asset(entry.Address, entry.Address, () => changed.GetValueOrDefault(entry.Address) ?? shipped.Read(entry.Address))
            {
                Tag = entry.Tags.FirstOrDefault(),
            })
            .Concat(changes.Where(change => !shipped.Has(change.Address)).Select(change => new Asset(change.Address, change.Address, () => change.Bytes)));
        PackageWriter.Write(PackageFolder, assets, sequence);
        Directory.CreateSymbolicLink(System.IO.Path.Combine(Folder, "builtin"), System.IO.Path.Combine(AppContext.BaseDirectory, "content", "builtin"));
        Package = AssetPackage.Open(PackageFolder);
    }

    /// <summary>Where the program finds its content: what <see cref="GameOptions.ContentFolder"/> takes.</summary>
    public string Folder => _folder.Path;

    public AssetPackage Package { get; }

    /// <summary>The folder that holds the package, as a build writes it.</summary>
    public string PackageFolder => System.IO.Path.Combine(Folder, "package");

    public void Dispose() => _folder.Dispose();
}
