using System.Net.NetworkInformation;

namespace Kestovan.Publisher;

/// <summary>The publisher of a desktop run: the SDK stand-in, and the local server unless the settings name another.</summary>
public sealed class LocalPublisher : IPublisher, IDisposable
{
    private readonly AppSettings _settings;
    private readonly Task<LocalServer>? _localServer;

    /// <summary>The server starts in the background, and is ready long before the launcher has finished.</summary>
    public LocalPublisher(AppSettings settings)
    {
        _settings = settings;
        Sdk = new LocalSdk(settings.DataFolder);
        if (settings.ServerOrigin is null)
            _localServer = Task.Run(() => LocalServer.Start(new ServerOptions(settings.DataFolder, settings.EnvelopeKey)));
    }

    public IPublisherSdk Sdk { get; }

    public ServerAddress Server => field ??= _localServer?.GetAwaiter().GetResult().Address
        ?? new ServerAddress(_settings.ServerOrigin!, _settings.TrackingPort, _settings.EnvelopeKey);

    public bool IsNetworkReachable => Server.Origin.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Comes after the game has shut down, which may have a last update to send.</summary>
    public void Dispose() => _localServer?.ContinueWith(Stop, TaskScheduler.Default).Unwrap().Wait();

    private static async Task Stop(Task<LocalServer> server)
    {
        if (server.IsCompletedSuccessfully)
            await server.Result.DisposeAsync();
    }
}
