using System.Diagnostics;

namespace Kestovan.Framework;

/// <summary>Fetches static files. Every way in which that can fail is an <see cref="IOException"/> with a short reason.</summary>
public static class Web
{
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>A small body, which must arrive whole within <paramref name="deadline"/>. It is cut off after <paramref name="limit"/> bytes.</summary>
    public static async Task<byte[]> Get(string address, int limit, TimeSpan deadline, CancellationToken stop)
    {
        using var body = new MemoryStream();
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(stop);
        timer.CancelAfter(deadline);
        await Fetch(address, limit, timer.Token, (piece, count) => body.Write(piece, 0, count), _ => { }, stop,
            () => $"No complete answer within {deadline.TotalSeconds} seconds.").ConfigureAwait(false);
        return body.ToArray();
    }

    /// <summary>
    /// Hands a body, which may be large, to <paramref name="take"/> piece by piece as it arrives, on a worker thread. It fails when
    /// nothing arrives for <paramref name="silence"/>, or, once that long has passed, when it comes slower than <paramref name="floor"/>
    /// bytes a second on average: as soon as it falls below, not only when the next piece comes, which may be much later.
    /// </summary>
    public static async Task Download(
        string address, long limit, TimeSpan silence, long floor, Action<byte[], int> take, CancellationToken stop)
    {
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(stop);
        using var ended = new CancellationTokenSource();
        timer.CancelAfter(silence);
        var start = Stopwatch.GetTimestamp();
        var slow = $"It came at less than {ByteSize.Text(floor)} a second.";
        var (arrived, lastArrival, tooSlow) = (0L, start, false);
        var watching = WatchPace();
        try
        {
            await Fetch(address, limit, timer.Token, take, Arrived, stop,
                () => Volatile.Read(ref tooSlow) && !HasStopped() ? slow : $"Nothing arrived for {silence.TotalSeconds} seconds.")
                .ConfigureAwait(false);
        }
        finally
        {
            await ended.CancelAsync().ConfigureAwait(false);
            await watching.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }

        void Arrived(long total)
        {
            Volatile.Write(ref arrived, total);
            Volatile.Write(ref lastArrival, Stopwatch.GetTimestamp());
            if (IsTooSlow())
                throw new IOException(slow);
            timer.CancelAfter(silence);
        }

        // A file that has stopped altogether is told as silent, however slowly it came before: once nothing has come for the
        // silence, or when it was still keeping up with the floor at its last piece, so that only its stopping took it below.
        // Without that, the pace would be told a moment before the silence, since both fall due once that long has passed.
        bool HasStopped()
        {
            var last = Volatile.Read(ref lastArrival);
            return Stopwatch.GetElapsedTime(last) >= silence
                || Volatile.Read(ref arrived) >= floor * Stopwatch.GetElapsedTime(start, last).TotalSeconds;
        }

        bool IsTooSlow()
        {
            var elapsed = Stopwatch.GetElapsedTime(start);
            return elapsed > silence && Volatile.Read(ref arrived) < floor * elapsed.TotalSeconds;
        }

        // Sleeps until the moment at which what has arrived so far would fall below the floor, and looks again then.
        async Task WatchPace()
        {
            if (floor <= 0)
                return;
            while (true)
            {
                var due = TimeSpan.FromSeconds(Math.Max(silence.TotalSeconds, (double)Volatile.Read(ref arrived) / floor));
                var wait = Math.Max(0, (due - Stopwatch.GetElapsedTime(start)).TotalMilliseconds) + 1;
                await Task.Delay(TimeSpan.FromMilliseconds(wait), ended.Token).ConfigureAwait(false);
                if (IsTooSlow())
                {
                    Volatile.Write(ref tooSlow, true);
                    await timer.CancelAsync().ConfigureAwait(false);
                    return;
                }
            }
        }
    }

    /// <summary>The only kind of address that is fetched.</summary>
    /// <exception cref="IOException">It is not an absolute http or https address.</exception>
    public static Uri AddressOf(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is ("http" or "https")
            ? uri
            : throw new IOException("The address is not an http or https one.");

    private static async Task Fetch(
        string address, long limit, CancellationToken timer, Action<byte[], int> take, Action<long> arrived, CancellationToken stop,
        Func<string> timedOut)
    {
        var uri = AddressOf(address);
        try
        {
            using var response = await Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, timer).ConfigureAwait(false);
            await using var source = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(timer).ConfigureAwait(false);
            var piece = new byte[Math.Clamp(limit, 1, 1 << 16)];
            for (var total = 0L; total < limit;)
            {
                var count = await source.ReadAsync(piece.AsMemory(0, (int)Math.Min(piece.Length, limit - total)), timer).ConfigureAwait(false);
                if (count == 0)
                    break;
                total += count;
                take(piece, count);
                arrived(total);
            }
        }
        catch (HttpRequestException error)
        {
            throw new IOException(error.StatusCode is { } status ? $"HTTP {(int)status} {status}" : error.Message, error);
        }
        catch (OperationCanceledException error) when (!stop.IsCancellationRequested)
        {
            throw new IOException(timedOut(), error);
        }
    }
}
