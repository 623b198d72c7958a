namespace Kestovan.Publisher;

/// <summary>
/// The time at which the game sealed a request, in Unix milliseconds. One far from the server's own time is refused, so that a
/// request caught on its way cannot be sent again later.
/// </summary>
internal static class SealedAt
{
    public static readonly TimeSpan Tolerance = TimeSpan.FromMinutes(10);

    /// <exception cref="Refusal">The time is too far from the server's.</exception>
    public static void Check(JsonFields timestamp, TimeProvider time)
    {
        var now = time.GetUtcNow().ToUnixTimeMilliseconds();
        if (Math.Abs((decimal)timestamp.Long - now) > (decimal)Tolerance.TotalMilliseconds)
            throw new Refusal(RefusalCode.Stale, "The request is too old, or comes from the future.");
    }
}
