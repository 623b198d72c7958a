using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Kestovan.Harness;

/// <summary>
/// The developer's tools run as a process of their own, on a machine whose clock may be years off: they publish the package of a
/// given build as they publish the one that was just built, and they tell the time that they see.
/// </summary>
public static class PublishingProgram
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Publishes the build's package to the site folder, and returns what the program printed.</summary>
    /// <param name="years">How far the program's clock is ahead of the machine's, or behind it when negative.</param>
    public static string Publish(TestBuild build, string site, int years)
    {
        using var program = new TemporaryFolder();
        CopyProgram(program.Path, build.PackageFolder);
        using var process = Start(years, Path.Combine(program.Path, Path.GetFileName(Repository.DevProgram)), "publish", site);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"Publishing ended with {process.ExitCode}: {errors.Result}{output.Result}");
        return output.Result;
    }

    /// <summary>
    /// The time that the program sees under the same clock: the local server that it runs puts it in the date of each answer.
    /// </summary>
    public static DateTimeOffset Now(int years)
    {
        using var data = new TemporaryFolder();
        var (http, tracking) = (FreePort(), FreePort());
        using var process = Start(years, Repository.DevProgram, "serve", $"--Server:Origin=http://127.0.0.1:{http}", $"--Server:TrackingPort={tracking}", $"--Data:Folder={data.Path}");
        try
        {
            var read = process.StandardOutput.ReadLineAsync();
            if (!read.Wait(Patience) || read.Result is not { } line || !line.StartsWith("Serving from", StringComparison.Ordinal))
                throw new InvalidOperationException($"The server did not start: {(read.IsCompleted ? read.Result : "")}");
            using var client = new HttpClient();
            using var answer = client.Send(new HttpRequestMessage(HttpMethod.Head, $"http://127.0.0.1:{http}/"));
            return answer.Headers.Date ?? throw new InvalidOperationException("The server's answer carries no date.");
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    private static Process Start(int years, string program, params string[] arguments)
    {
        // The clock is moved by preloading the faking library through its wrapper, in the variant that is safe for threads, which
        // the runtime uses from the start. Only the calendar clock is moved: the monotonic clock times waits and timers and has no
        // date, and moved 3 years back it would fall before the machine started.
        var start = years == 0
            ? new ProcessStartInfo("dotnet", [program, .. arguments])
            : new ProcessStartInfo("faketime", ["-m", "-f", (years > 0 ? "+" : "") + years.ToString(CultureInfo.InvariantCulture) + "y", "dotnet", program, .. arguments])
            {
                Environment = { ["FAKETIME_DONT_FAKE_MONOTONIC"] = "1" },
            };
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        return Process.Start(start)!;
    }

    /// <summary>
    /// A copy of the developer's tools whose package is the given one. The runtime takes the folder of the program's file, with
    /// its links followed, as the program's own, so that file is copied; the rest are links.
    /// </summary>
    private static void CopyProgram(string folder, string package)
    {
        var built = Path.GetDirectoryName(Repository.DevProgram)!;
        foreach (var entry in new DirectoryInfo(built).EnumerateFileSystemInfos())
        {
            var copy = Path.Combine(folder, entry.Name);
            if (entry.Name == "content")
                continue;
            if (entry.Name == Path.GetFileName(Repository.DevProgram))
                File.Copy(entry.FullName, copy);
            else
                File.CreateSymbolicLink(copy, entry.FullName);
        }

        var content = Directory.CreateDirectory(Path.Combine(folder, "content")).FullName;
        Directory.CreateSymbolicLink(Path.Combine(content, "builtin"), Path.Combine(built, "content", "builtin"));
        Directory.CreateSymbolicLink(Path.Combine(content, "package"), package);
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
