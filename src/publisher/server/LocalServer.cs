/*
 * Hosts the HTTP API and the tracking channel in one Kestrel server that shares one database. The
 * constructor wires everything up but opens no port; Start does that, and turns any failure into a
 * ServerUnavailableException. Each request passes the WebSocket support and the optional
 * middleware, and is then sent on by its port and path. The owner must dispose the server, which
 * stops the host before it closes the database.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Kestovan.Publisher;

/// <summary>The game server, on two loopback ports: the HTTP API and the tracking channel.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    /// <summary>
    /// Applies to request bodies on both ports; reading a longer one throws
    /// BadHttpRequestException, which HttpEndpoint answers as malformed.
    /// </summary>
    private const int LongestRequest = 16 * 1024;

    private readonly string _key;
    private readonly WebApplication _host;
    private readonly Database _database;
    private readonly TrackingEndpoint _tracking;
    /// <summary>
    /// Set when Kestrel runs its configuration, and kept because a port option of 0 gets its real
    /// number only when the port is bound.
    /// </summary>
    private ListenOptions? _httpListener;
    private ListenOptions? _trackingListener;

    private LocalServer(ServerOptions options)
    {
        _key = options.EnvelopeKey;
        _database = new Database(options.DatabaseFile);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = LongestRequest;
            kestrel.Listen(IPAddress.Loopback, options.HttpPort, listener => _httpListener = listener);
            kestrel.Listen(IPAddress.Loopback, options.TrackingPort, listener => _trackingListener = listener);
        });
        _host = builder.Build();

        var accounts = new Accounts(_database, options.Time);
        var orders = new Orders(_database, accounts, new Receipts(options.DataFolder));
        var http = new HttpEndpoint(new GameApi(accounts, orders), _database, options.EnvelopeKey, options.Time);
        // The stopping token ends open sockets at shutdown; otherwise their pending receives would
        // go on waiting for the game.
        _tracking = new TrackingEndpoint(_database, accounts, options, _host.Lifetime.ApplicationStopping);
        // Has to come before the endpoints, which could not recognise or accept a WebSocket
        // without it.
        _host.UseWebSockets();
        if (options.Middleware is { } middleware)
            _host.Use(middleware);
        // Port and path must agree: "/ws" on the tracking port, anything else on the HTTP port.
        // The two mixed cases get a 404.
        _host.Run(context => (context.Connection.LocalPort == _trackingListener!.IPEndPoint!.Port, context.Request.Path == "/ws") switch
        {
            (true, true) => _tracking.Serve(context),
            (false, false) => http.Serve(context),
            _ => NotHere(context),
        });
    }

    /// <summary>
    /// Usable only after the host has started, when both listeners exist and have their real ports.
    /// </summary>
    public ServerAddress Address => new(new Uri($"http://{_httpListener!.IPEndPoint}"), _trackingListener!.IPEndPoint!.Port, _key);

    /// <summary>The tracking messages received, oldest first.</summary>
    public IReadOnlyList<TrackedMessage> Tracked => _tracking.Messages;

    /// <exception cref="ServerUnavailableException">It could not start: its folder cannot be written, its port is taken, and so on.</exception>
    public static async Task<LocalServer> Start(ServerOptions options)
    {
        // Declared outside the try so that the catch can dispose a server that was built but did
        // not start. It is still null there if the constructor threw.
        LocalServer? server = null;
        try
        {
            server = new LocalServer(options);
            await server._host.StartAsync().ConfigureAwait(false);
            return server;
        }
        catch (Exception failure)
        {
            if (server is not null)
                await server.DisposeAsync().ConfigureAwait(false);
            throw new ServerUnavailableException($"The game server cannot start with its database at {options.DatabaseFile}: {failure.Message}", failure);
        }
    }

    public async ValueTask DisposeAsync()
    {
        // Requests still running get one second to finish before the host stops waiting for them.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await _host.StopAsync(patience.Token).ConfigureAwait(false);
        await _host.DisposeAsync().ConfigureAwait(false);
        _database.Dispose();
    }

    /// <summary>Each port serves only its own endpoints.</summary>
    private static Task NotHere(HttpContext context)
    {
        context.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }

    /// <summary>Leaves Ctrl+C and the termination signal to the program that the server runs in.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
