using System.Collections.Concurrent;
using System.Text;
using Kestovan.Publisher;
using Microsoft.AspNetCore.Http;

namespace Kestovan.Harness;

/// <summary>A request as it reached the server: the endpoint after "/game/", the headers, the body, and the JSON within that.</summary>
public sealed record ServerRequest(string Endpoint, Dictionary<string, string> Headers, string Body, string Json);

/// <summary>
/// The SDK stand-in and a local server of a test game's own, which starts when it is first needed. The server keeps the game's
/// time, as a real one shares the player's.
/// </summary>
public sealed class TestPublisher(AppSettings settings, Func<Reachability> network, TimeProvider time) : IPublisher, IDisposable
{
    private readonly ConcurrentDictionary<string, string> _redirects = new();
    private LocalServer? _server;
    private ServerAddress? _address;

    /// <summary>No interstitial is ready unless a test asks for them, since one would cover whatever it is about to tap.</summary>
    public LocalSdk Sdk { get; } = new(settings.DataFolder) { Faults = SdkFaults.Interstitials };

    /// <summary>A reply of this body is not sent: the connection is dropped instead, as by a server that fails before it answers.</summary>
    public const string NoAnswer = "(no answer)";

    /// <summary>
    /// Started at the first use; when that start fails, it is made again at the next use, as for a player. A server named in the
    /// settings is one elsewhere, which the test runs itself.
    /// </summary>
    public ServerAddress Server => settings.ServerOrigin is { } origin
        ? new ServerAddress(origin, settings.TrackingPort, settings.EnvelopeKey)
        : _address ??= StartServerFirst();

    public bool IsNetworkReachable => network() != Reachability.None;

    public ConcurrentQueue<ServerRequest> Requests { get; } = new();

    /// <summary>The addresses with which the tracking channel was opened.</summary>
    public ConcurrentQueue<string> TrackingAddresses { get; } = new();

    /// <summary>What the server waits for before it answers a request to open the tracking channel, as over a slow link.</summary>
    public Task TrackingAnswer { get; set; } = Task.CompletedTask;

    /// <summary>Makes the body of each reply, on a server thread. Its second argument gets the real one.</summary>
    public Func<ServerRequest, Func<Task<string>>, Task<string>> Reply { get; set; } = (_, real) => real();

    public IReadOnlyList<TrackedMessage> Tracked => _server?.Tracked ?? [];

    IPublisherSdk IPublisher.Sdk => Sdk;

    public List<ServerRequest> RequestsTo(string endpoint) => [.. Requests.Where(request => request.Endpoint == endpoint)];

    /// <summary>The body of a successful reply with this data.</summary>
    public string Success(string json) => $$"""{"code":0,"message":"ok","data":"{{Envelope.Seal(json, settings.EnvelopeKey)}}"}""";

    /// <summary>The data within the body of a successful reply.</summary>
    public string DataOf(string body) => Envelope.Open(JsonFields.Parse(body)["data"].Text, settings.EnvelopeKey);

    /// <summary>From now on one endpoint answers with this body, and the others as usual.</summary>
    public void Answer(string endpoint, string body) =>
        Reply = (request, real) => request.Endpoint == endpoint ? Task.FromResult(body) : real();

    public void AnswerAsUsual() => Reply = (_, real) => real();

    /// <summary>Answers the next request to an endpoint by sending the game elsewhere, to a place that need not be an address.</summary>
    public void RedirectNext(string endpoint, string location) => _redirects[endpoint] = location;

    /// <summary>Starts the server; after a stop, on the same ports.</summary>
    public ServerAddress StartServer()
    {
        var options = new ServerOptions(settings.DataFolder, settings.EnvelopeKey)
        {
            HttpPort = _address?.Origin.Port ?? 0,
            TrackingPort = _address?.TrackingPort ?? 0,
            Middleware = Intercept,
            Time = time,
        };
        _server = Task.Run(() => LocalServer.Start(options)).Result;
        return _server.Address with { Name = ServerAddress.OwnServer };
    }

    private ServerAddress StartServerFirst()
    {
        try
        {
            return StartServer();
        }
        catch (AggregateException failure) when (failure.InnerException is ServerUnavailableException unavailable)
        {
            throw unavailable;
        }
    }

    public void StopServer()
    {
        // On another thread, or the server's awaits would queue up behind the frame that waits for them.
        if (_server is { } server)
            Task.Run(() => server.DisposeAsync().AsTask()).Wait();
        _server = null;
    }

    public void Dispose() => StopServer();

    private async Task Intercept(HttpContext context, RequestDelegate next)
    {
        if (context.WebSockets.IsWebSocketRequest)
        {
            TrackingAddresses.Enqueue(context.Request.Path + context.Request.QueryString.Value);
            try
            {
                await TrackingAnswer.WaitAsync(context.RequestAborted);
            }
            catch (OperationCanceledException)
            {
                // The game gave up waiting.
                return;
            }

            await next(context);
            return;
        }

        var body = await new StreamReader(context.Request.Body).ReadToEndAsync();
        var headers = context.Request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString());
        var endpoint = context.Request.Path.Value!["/game/".Length..];
        var request = new ServerRequest(endpoint, headers, body, Envelope.Open(body, settings.EnvelopeKey));
        Requests.Enqueue(request);
        if (_redirects.TryRemove(endpoint, out var location))
        {
            context.Response.StatusCode = StatusCodes.Status302Found;
            context.Response.Headers.Location = location;
            return;
        }

        var reply = await Reply(request, RealReply).WaitAsync(context.RequestAborted);
        if (reply == NoAnswer)
            context.Abort();
        else
            await context.Response.WriteAsync(reply);

        async Task<string> RealReply()
        {
            var (wire, buffer) = (context.Response.Body, new MemoryStream());
            (context.Request.Body, context.Response.Body) = (new MemoryStream(Encoding.UTF8.GetBytes(body)), buffer);
            await next(context);
            context.Response.Body = wire;
            return Encoding.UTF8.GetString(buffer.ToArray());
        }
    }
}
