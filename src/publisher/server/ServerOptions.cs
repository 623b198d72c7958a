using Microsoft.AspNetCore.Http;

namespace Kestovan.Publisher;

/// <summary>How the local server is started. A port of 0 means any free one.</summary>
public sealed record ServerOptions(string DataFolder, string EnvelopeKey)
{
    public string DatabaseFile => Path.Combine(DataFolder, "publisher", "server.db");

    public int HttpPort { get; init; }

    public int TrackingPort { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Stands between the network and the endpoints: it sees every request and decides whether to pass it on.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Middleware { get; init; }
}
