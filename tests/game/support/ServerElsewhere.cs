using Kestovan.Publisher;
using Microsoft.AspNetCore.Http;

namespace Kestovan.Tests;

/// <summary>
/// A game server with a database of its own, which a game reaches by its origin as it would one on another machine. It keeps the
/// time of this machine, so a game that plays on it starts at that time.
/// </summary>
internal sealed class ServerElsewhere : IDisposable
{
    private const string Key = "0123456789abcdef";

    private readonly TemporaryFolder _folder = new();
    private readonly LocalServer _server;

    /// <param name="middleware">Sees every request before the server does.</param>
    public ServerElsewhere(Func<HttpContext, RequestDelegate, Task> middleware) =>
        _server = Task.Run(() => LocalServer.Start(new ServerOptions(_folder.Path, Key) { Middleware = middleware })).Result;

    /// <summary>The settings that make a game play on it.</summary>
    public string[] Arguments
    {
        get
        {
            var address = _server.Address;
            return ["--Server:EnvelopeKey=" + Key, $"--Server:Origin={address.Origin}", $"--Server:TrackingPort={address.TrackingPort}"];
        }
    }

    public int TrackingPort => _server.Address.TrackingPort;

    /// <summary>The settings that make a game play on its local server, with the key that this one has.</summary>
    public static string[] LocalArguments => ["--Server:EnvelopeKey=" + Key];

    public static string Open(string body) => Envelope.Open(body, Key);

    public void Dispose()
    {
        Task.Run(() => _server.DisposeAsync().AsTask()).Wait();
        _folder.Dispose();
    }
}
