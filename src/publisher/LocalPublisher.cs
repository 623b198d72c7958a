using System.Net.NetworkInformation;

namespace Kestovan.Publisher;

/// <summary>The publisher of a desktop run: the SDK stand-in, and the local server unless the settings name another.</summary>
public sealed class LocalPublisher : IPublisher, IDisposable
{
    private readonly AppSettings _settings;
    private Task<LocalServer>? _localServer;

    /// <summary>The server starts in the background, and is ready long before the launcher has finished.</summary>
    public LocalPublisher(AppSettings settings)
    {
        _settings = settings;
        Sdk = new LocalSdk(settings.DataFolder);
        if (settings.ServerOrigin is null)
            _localServer = StartLocalServer();
    }

    public IPublisherSdk Sdk { get; }

    public ServerAddress Server => field ??= _settings.ServerOrigin is { } origin
        ? new ServerAddress(origin, _settings.TrackingPort, _settings.EnvelopeKey)
        : StartedLocalServer().Address with { Name = ServerAddress.OwnServer };

    public bool IsNetworkReachable => _settings.ServerOrigin is not { IsLoopback: false } || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Comes after the game has shut down, which may have a last update to send.</summary>
    public void Dispose() => _localServer?.ContinueWith(Stop, TaskScheduler.Default).Unwrap().Wait();

    /// <summary>A start that failed is made again at the next use, so that the player can mend its cause and retry.</summary>
    private LocalServer StartedLocalServer()
    {
        var starting = _localServer ??= StartLocalServer();
        try
        {
            return starting.GetAwaiter().GetResult();
        }
        catch (ServerUnavailableException)
        {
            _localServer = null;
            throw;
        }
    }

    private Task<LocalServer> StartLocalServer() =>
        Task.Run(() => LocalServer.Start(new ServerOptions(_settings.DataFolder, _settings.EnvelopeKey)));

    private static async Task Stop(Task<LocalServer> server)
    {
        if (server.IsCompletedSuccessfully)
            await server.Result.DisposeAsync();
    }
}
