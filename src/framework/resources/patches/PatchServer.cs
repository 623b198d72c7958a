using System.Text;

namespace Kestovan.Framework;

/// <summary>
/// A patch site on the web, whose manifests the publisher signs. What its host fails to deliver, or delivers unsound, is asked of the
/// fallback host; once the fallback has answered, it is asked first for the rest of the run.
/// </summary>
public sealed class PatchServer(string host, string fallbackHost, string publicKey, PatchTimes times)
{
    private const int LargestVersion = 256;
    private const int LargestManifest = 16 << 20;

    private volatile bool _fallbackFirst;

    public string Host
    {
        get;
        set => (field, _fallbackFirst) = (value, false);
    } = host;

    public string FallbackHost
    {
        get;
        set => (field, _fallbackFirst) = (value, false);
    } = fallbackHost;

    public bool IsOnThisMachine => Uri.TryCreate(Host, UriKind.Absolute, out var address) && address.IsLoopback;

    public Task<string> GetVersion(CancellationToken stop) => FromEitherHost(PatchSite.VersionFile, async address =>
        PackageManifest.CheckVersion(Encoding.UTF8.GetString(await Web.Get(address, LargestVersion, times.Version, stop)).Trim()));

    /// <summary>The manifest of a version, if the publisher signed it. Whether it is newer than the version installed is the caller's to tell.</summary>
    public Task<SignedManifest> GetManifest(string version, CancellationToken stop) =>
        FromEitherHost(PatchSite.ManifestFile(version), async address =>
        {
            var signed = SignedManifest.Read(await Web.Get(address, LargestManifest, times.Manifest, stop), publicKey);
            return signed.Manifest.Version == version ? signed : throw new InvalidDataException("The manifest is that of another version.");
        });

    /// <summary>Fetches a file into the cache as it arrives.</summary>
    /// <param name="arrived">Told, on a worker thread, how many of the file's bytes are here so far.</param>
    public Task<bool> GetFile(PackageEntry entry, PatchCache cache, Action<long> arrived, CancellationToken stop) =>
        FromEitherHost(PatchSite.AssetFile(entry), async address =>
        {
            var size = 0L;
            using var file = cache.Receive(entry);
            await Web.Download(address, entry.Size, times.FileSilence, times.FileFloor, (piece, count) =>
            {
                file.Write(piece, count);
                arrived(size += count);
            }, stop);
            file.PutInPlace();
            return true;
        });

    /// <summary>Runs on a worker thread, and throws an <see cref="IOException"/> with the first host's reason when both fail.</summary>
    private Task<T> FromEitherHost<T>(string file, Func<string, Task<T>> get) => Task.Run(async () =>
    {
        var hosts = new[] { Host, FallbackHost }.Where(address => address != "").Distinct().ToList();
        if (_fallbackFirst)
            hosts.Reverse();
        Exception? failure = null;
        foreach (var address in hosts)
        {
            try
            {
                var answer = await get($"{address.TrimEnd('/')}/{file}");
                _fallbackFirst = address != Host;
                return answer;
            }
            catch (Exception error) when (error is IOException or InvalidDataException)
            {
                failure ??= error;
            }
        }

        throw new IOException(failure?.Message ?? "Packages:HostServer is not set.", failure);
    });
}
