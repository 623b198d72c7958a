using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace GameLogic;

/// <summary>Calls to the game server. Each ends in one callback on the main thread, whatever goes wrong.</summary>
public static partial class HttpRequest
{
    private const double TimeOutSeconds = 10;
    private const string Failed = "请求失败";

    private static readonly List<(string Url, Task Reply)> UnderWay = [];

    public enum MethodType
    {
        GET,
        POST,
    }

    /// <summary>Sent with every request once the login has set it.</summary>
    public static string access_token { get; set; } = "";

    /// <summary>Made at the first request, since the server that it depends on may not have been ready before.</summary>
    private static HttpClient Client => field ??= new(new SocketsHttpHandler { UseProxy = !GameHost.Current.Publisher.Server.Origin.IsLoopback })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = 1 << 20,
    };

    public static async Task HTTPRequest(string? url, Dictionary<string, object> param, MethodType methodType, Action<Result>? callback)
    {
        if (string.IsNullOrEmpty(url))
            return;
        var result = await Send(url, param, methodType);
        callback?.Invoke(result);
    }

    /// <summary>
    /// Null once the server is there. Before, a server of this machine may have failed to start: then this is the failure that
    /// a request to it ends in, and the next call tries the start again.
    /// </summary>
    internal static Result? Unreachable()
    {
        try
        {
            _ = GameHost.Current.Publisher.Server;
            return null;
        }
        catch (ServerUnavailableException failure)
        {
            Log.Error($"Error: {failure.Message}\n{Failed}");
            return Result.Failure(Failed);
        }
    }

    internal static void Post(string url, Dictionary<string, object> param, Action<Result>? callback) =>
        HTTPRequest(url, param, MethodType.POST, callback).Forget();

    /// <summary>Waits for the requests to an endpoint on the way out, when no frame is left to wait in.</summary>
    internal static bool BlockUntilAnswered(string url, TimeSpan patience)
    {
        var replies = Task.WhenAll(UnderWay.Where(request => request.Url == url).Select(request => request.Reply));
        return BlockAtQuit(replies.ContinueWith(_ => true, TaskScheduler.Default), patience, out _);
    }

    /// <summary>Ends in a result whatever goes wrong, since a caller that waits for one would otherwise wait for ever.</summary>
    private static async Task<Result> Send(string url, Dictionary<string, object> param, MethodType methodType)
    {
        using var timeOut = new CancellationTokenSource();
        HttpRequestMessage? request = null;
        Task<string>? reply = null;
        try
        {
            request = Compose(url, param, methodType);
            reply = Task.Run(() => Exchange(request, timeOut.Token));
            UnderWay.Add((url, reply));
            CancelWhenLate(reply, timeOut).Forget();
            return headleResponseObect(await Wait.For(reply));
        }
        catch (OperationCanceledException)
        {
            Log.Error($"HttpPost {url} be canceled!");
            return Result.Failure("请求取消了");
        }
        catch (Exception failure)
        {
            // Besides the usual failures of a connection, the client has ones of its own, such as a redirect to no address.
            return Failure(failure, reply is null);
        }
        finally
        {
            if (reply is not null)
                UnderWay.Remove((url, reply));
            request?.Dispose();
        }
    }

    /// <summary>Sends a request and waits for its answer on this thread: on the way out, when no frame is left to wait in.</summary>
    internal static Result SendNow(string url, Dictionary<string, object> param, TimeSpan patience)
    {
        using var timeOut = new CancellationTokenSource();
        try
        {
            using var request = Compose(url, param, MethodType.POST);
            if (!BlockAtQuit(Task.Run(() => Exchange(request, timeOut.Token)), patience, out var reply))
            {
                timeOut.Cancel();
                Log.Error($"HttpPost {url} be canceled!");
                return Result.Failure("请求取消了");
            }

            return headleResponseObect(reply);
        }
        catch (Exception failure)
        {
            return Failure(failure, composing: false);
        }
    }

    /// <summary>
    /// Blocks this thread until the work ends or the patience runs out, and gives its result (or throws its failure). Game code
    /// never blocks the frame, but at quit no frame is left to wait in, and a bounded wait is all that keeps a last update.
    /// </summary>
    private static bool BlockAtQuit<T>(Task<T> work, TimeSpan patience, [MaybeNullWhen(false)] out T result)
    {
#pragma warning disable RS0030 // The one blocking wait of the game: at quit, bounded by its patience.
        var ended = Task.WaitAny([work], patience) == 0;
        result = ended ? work.GetAwaiter().GetResult() : default;
#pragma warning restore RS0030
        return ended;
    }

    /// <summary>
    /// A request that failed while it was composed, or whose connection could not be made, never reached the server; after that
    /// the server may have read it whatever the failure.
    /// </summary>
    private static Result Failure(Exception failure, bool composing)
    {
        Log.Error($"Error: {failure.Message}\n{Failed}");
        var nothingSent = composing || failure is HttpRequestException
        {
            HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError,
        };
        return nothingSent ? Result.Unsent(Failed) : Result.Failure(Failed);
    }

    private static HttpRequestMessage Compose(string url, Dictionary<string, object> param, MethodType methodType)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, url);
        if (methodType == MethodType.GET)
        {
            var pairs = param.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString($"{pair.Value}")}");
            request.Method = HttpMethod.Get;
            request.RequestUri = new Uri(url + (url.Contains('?') ? '&' : '?') + string.Join('&', pairs));
        }

        request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(parameterEncrytion(param)));
        request.Content.Headers.Add("Content-Type", "text/plain");
        request.Headers.Add("Game-Id", $"{GameId}");
        if (access_token != "")
            request.Headers.TryAddWithoutValidation("Authorization", access_token);
        return request;
    }

    private static async Task<string> Exchange(HttpRequestMessage request, CancellationToken timeOut)
    {
        using var response = await Client.SendAsync(request, timeOut);
        return Encoding.UTF8.GetString(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(timeOut)).TrimStart('\uFEFF');
    }

    /// <summary>The time-out counts game time, so it stands still while the game is paused.</summary>
    private static async Task CancelWhenLate(Task reply, CancellationTokenSource timeOut)
    {
        var deadline = Clock.Elapsed + TimeOutSeconds;
        await Wait.Until(() => reply.IsCompleted || Clock.Elapsed >= deadline);
        if (!reply.IsCompleted)
            timeOut.Cancel();
    }
}
