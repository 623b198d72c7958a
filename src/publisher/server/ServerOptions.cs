using Microsoft.AspNetCore.Http;

namespace Kestovan.Publisher;

/// <summary>How the local server is started. A port of 0 means any free one.</summary>
public sealed record ServerOptions(string DataFolder, string EnvelopeKey)
{
    public string DatabaseFile => Path.Combine(DataFolder, "publisher", "server.db");

    public int HttpPort { get; init; }

    public int TrackingPort { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The tracking messages kept for each account, so that one player's flood cannot push out everybody else's.</summary>
    public int TrackedPerAccount { get; init; } = 10_000;

    /// <summary>The tracking messages kept in all, since anybody can make accounts: the longest messages fill about 90 MB.</summary>
    public int TrackedInAll { get; init; } = 20_000;

    /// <summary>Stands between the network and the endpoints: it sees every request and decides whether to pass it on.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Middleware { get; init; }
}
