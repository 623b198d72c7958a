namespace Kestovan.Framework;

/// <summary>Fetches static files. Every way in which that can fail is an <see cref="IOException"/> with a short reason.</summary>
public static class Web
{
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>The body at an address, cut off after <paramref name="limit"/> bytes.</summary>
    /// <param name="patience">How long the server may stay silent.</param>
    /// <param name="received">Told the size of each piece that arrives, on a worker thread.</param>
    public static async Task<byte[]> Get(string address, long limit, TimeSpan patience, CancellationToken stop, Action<int>? received = null)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            throw new IOException("The address is not an http or https one.");

        using var silence = CancellationTokenSource.CreateLinkedTokenSource(stop);
        silence.CancelAfter(patience);
        try
        {
            using var response = await Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, silence.Token).ConfigureAwait(false);
            var source = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(silence.Token).ConfigureAwait(false);
            using var body = new MemoryStream();
            var piece = new byte[Math.Min(limit, 1 << 16)];
            while (body.Length < limit)
            {
                var room = piece.AsMemory(0, (int)Math.Min(piece.Length, limit - body.Length));
                var count = await source.ReadAsync(room, silence.Token).ConfigureAwait(false);
                if (count == 0)
                    break;
                body.Write(piece, 0, count);
                received?.Invoke(count);
                silence.CancelAfter(patience);
            }

            return body.ToArray();
        }
        catch (HttpRequestException error)
        {
            throw new IOException(error.StatusCode is { } status ? $"HTTP {(int)status} {status}" : error.Message, error);
        }
        catch (OperationCanceledException error) when (!stop.IsCancellationRequested)
        {
            throw new IOException($"No answer within {patience.TotalSeconds} seconds.", error);
        }
    }
}
