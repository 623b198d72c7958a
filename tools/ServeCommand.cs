/*
 * Runs the local server in the foreground until SIGINT or SIGTERM. Serve checks the origin,
 * registers both signals, starts the server and waits on a task that the first signal completes;
 * leaving the method then disposes the server. A failed start becomes a StartException, which the
 * program prints before it exits with 1.
 */
using System.Runtime.InteropServices;
using Kestovan.Desktop;
using Kestovan.Publisher;

namespace Kestovan.Dev;

/// <summary>Runs the local server by itself, on the ports that the settings name, until it is interrupted.</summary>
public sealed class ServeCommand : IDevCommand
{
    private const int DefaultHttpPort = 16265;

    public string Usage => "serve [--Key=value ...]";

    public int Run(string[] arguments)
    {
        Serve(new AppSettings(SettingsReader.From(arguments))).GetAwaiter().GetResult();
        return 0;
    }

    private static async Task Serve(AppSettings settings)
    {
        // A missing origin passes, and Start then uses the default port.
        if (settings.ServerOrigin is { } origin and not { IsLoopback: true, Scheme: "http" })
            throw new SettingException("Server:Origin", $"must be a plain http address on this machine to be served, unlike {origin}");

        // Without this option the shutdown could run inside the signal handler, before End has set
        // Cancel.
        var interrupted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        await using var server = await Start(settings);
        var address = server.Address;
        Console.WriteLine($"Serving from {settings.DataFolder}; purchases are confirmed for games on the same data folder. Play with:");
        Console.WriteLine($"  scripts/play --Server:Origin={address.Origin} --Server:TrackingPort={address.TrackingPort}");
        await interrupted.Task;

        // The first signal gets true, which cancels the default termination and lets the server be
        // disposed; a second gets false and ends the process at once.
        void End(PosixSignalContext signal) => signal.Cancel = interrupted.TrySetResult();
    }

    private static async Task<LocalServer> Start(AppSettings settings)
    {
        try
        {
            return await LocalServer.Start(new ServerOptions(settings.DataFolder, settings.EnvelopeKey)
            {
                HttpPort = settings.ServerOrigin?.Port ?? DefaultHttpPort,
                TrackingPort = settings.TrackingPort,
            });
        }
        catch (ServerUnavailableException failure)
        {
            throw new StartException(failure.Message);
        }
    }
}
