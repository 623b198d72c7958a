using System.Text;

namespace Kestovan.Framework;

/// <summary>A patch site on the web. What its host fails to deliver, or delivers unsound, is asked of the fallback host.</summary>
public sealed class PatchServer(string host, string fallbackHost)
{
    private const int LargestVersion = 256;
    private const int LargestManifest = 16 << 20;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public string Host { get; set; } = host;

    public string FallbackHost { get; set; } = fallbackHost;

    public bool IsOnThisMachine => Uri.TryCreate(Host, UriKind.Absolute, out var address) && address.IsLoopback;

    public Task<string> GetVersion(CancellationToken stop) => FromEitherHost(PatchSite.VersionFile, async address =>
        PackageManifest.CheckVersion(Encoding.UTF8.GetString(await Web.Get(address, LargestVersion, Patience, stop)).Trim()));

    public Task<PackageManifest> GetManifest(string version, CancellationToken stop) =>
        FromEitherHost(PatchSite.ManifestFile(version), async address =>
        {
            var manifest = PackageManifest.Parse(await Web.Get(address, LargestManifest, Patience, stop));
            return manifest.Version == version ? manifest : throw new InvalidDataException("The manifest is that of another version.");
        });

    /// <param name="arrived">Told, on a worker thread, how many of the file's bytes are here so far.</param>
    public Task<byte[]> GetFile(PackageEntry entry, Action<long> arrived, CancellationToken stop) =>
        FromEitherHost(PatchSite.AssetFile(entry), async address =>
        {
            var size = 0L;
            var bytes = await Web.Get(address, entry.Size, Patience, stop, count => arrived(size += count));
            return entry.Matches(bytes) ? bytes : throw new InvalidDataException("The file does not match its size and hash.");
        });

    /// <summary>Runs on a worker thread, and throws an <see cref="IOException"/> with the first host's reason when both fail.</summary>
    private Task<T> FromEitherHost<T>(string file, Func<string, Task<T>> get)
    {
        var hosts = new[] { Host, FallbackHost }.Where(address => address != "").Distinct().ToList();
        return Task.Run(async () =>
        {
            Exception? failure = null;
            foreach (var address in hosts)
            {
                try
                {
                    return await get($"{address.TrimEnd('/')}/{file}");
                }
                catch (Exception error) when (error is IOException or InvalidDataException)
                {
                    failure ??= error;
                }
            }

            throw new IOException(failure?.Message ?? "Packages:HostServer is not set.", failure);
        });
    }
}
