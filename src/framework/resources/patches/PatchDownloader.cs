namespace Kestovan.Framework;

/// <summary>Tells how far a download has come.</summary>
public delegate void DownloadProgress(int totalCount, int doneCount, long totalBytes, long doneBytes);

/// <summary>
/// Fetches files into the cache, a few at a time and each straight to disk, and reports on the main thread. The first file that fails
/// ends it.
/// </summary>
public sealed class PatchDownloader(IReadOnlyList<PackageEntry> files, PatchServer server, PatchCache cache)
{
    private const int AtOnce = 4;

    private readonly long[] _arrived = new long[files.Count];
    private int _doneCount;

    /// <summary>Told the address of the asset that failed, and why.</summary>
    public Action<string, string>? Failed { get; set; }

    public DownloadProgress? Progressed { get; set; }

    public int TotalCount => files.Count;

    public long TotalBytes { get; } = files.Sum(file => file.Size);

    public long DownloadedBytes { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => TotalBytes == 0 ? 1 : (float)DownloadedBytes / TotalBytes;

    /// <summary>True when every file is in the cache.</summary>
    public async Task<bool> Run(CancellationToken stop)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = AtOnce, CancellationToken = stop };
        var work = Wait.For(Parallel.ForAsync(0, files.Count, options, Fetch));
        do
        {
            await Wait.Frame().Unless(stop);
            Report();
        }
        while (!work.IsCompleted);

        try
        {
            await work;
            return true;
        }
        catch (FileFailure failure)
        {
            Failed?.Invoke(failure.Address, failure.Message);
            return false;
        }
    }

    private void Report()
    {
        var bytes = _arrived.Sum();
        if (bytes == DownloadedBytes)
            return;
        DownloadedBytes = bytes;
        Progressed?.Invoke(TotalCount, _doneCount, TotalBytes, bytes);
    }

    private async ValueTask Fetch(int index, CancellationToken stop)
    {
        var file = files[index];
        try
        {
            // The last byte counts only once the file is in place, so that a full bar means a complete download.
            await server.GetFile(file, cache, size => _arrived[index] = Math.Min(size, file.Size - 1), stop);
            Interlocked.Increment(ref _doneCount);
            _arrived[index] = file.Size;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new FileFailure(file.Address, error);
        }
    }

    private sealed class FileFailure(string address, Exception cause) : Exception(cause.Message, cause)
    {
        public string Address => address;
    }
}
