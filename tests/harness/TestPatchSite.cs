using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Text.Json;
using GameMain;
using Kestovan.Content;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Kestovan.Harness;

/// <summary>A folder of static files behind a real web server on this machine.</summary>
public sealed class TestPatchSite : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly WebApplication _server;
    private long _sequence = Shipped.Manifest.Sequence;

    public TestPatchSite()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server => server.Listen(IPAddress.Loopback, 0));
        _server = builder.Build();
        _server.Run(Serve);
        Task.Run(() => _server.StartAsync()).Wait();
    }

    /// <summary>The package that the game under test ships. Versions published here are numbered above it.</summary>
    public static AssetPackage Shipped { get; } = AssetPackage.Open(Path.Combine(AppContext.BaseDirectory, "content", "package"));

    public string Address => _server.Urls.Single();

    public string Folder => _folder.Path;

    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>While set, the server falls silent half-way through each asset.</summary>
    public bool Stalls { get; set; }

    /// <summary>How long a stalling server waits before it sends the half that it sends.</summary>
    public TimeSpan StallsAfter { get; set; }

    /// <summary>While set, the server answers nothing at all, until the client gives up.</summary>
    public bool Silent { get; set; }

    /// <summary>While set, the files whose names begin so are sent a byte at a time, with the pause before each.</summary>
    public (string Files, TimeSpan Pause)? Trickles { get; set; }

    /// <summary>While set, the files whose names begin so send one byte after the pause, and then nothing more.</summary>
    public (string Files, TimeSpan Pause)? Drips { get; set; }

    /// <summary>The key with which the site's manifests are signed: by default the one with which the package was built.</summary>
    public ECDsa Key { get; set; } = DevelopmentKey();

    /// <summary>The settings of a game that updates from here.</summary>
    public string[] Arguments => ["--Packages:PlayMode=HostServer", $"--Packages:HostServer={Address}"];

    /// <summary>The same, for a game that also asks for the update data.</summary>
    public string[] ArgumentsWithUpdateData => [.. Arguments, $"--Packages:UpdateDataUrl={Address}/{PatchSite.UpdateDataFile}"];

    /// <summary>Offers the shipped package with some assets added, replaced or (given null) left out. Only those get a file.</summary>
    public PackageManifest Publish(string version, params (string Address, byte[]? Bytes)[] changes)
    {
        var entries = Shipped.Manifest.Entries.ToDictionary(entry => entry.Address);
        foreach (var (address, bytes) in changes)
        {
            entries.Remove(address, out var old);
            if (bytes is null)
                continue;
            entries[address] = new PackageEntry(address, bytes.Length, PackageEntry.HashOf(bytes), old?.Tags ?? []);
            Put(PatchSite.AssetFile(entries[address]), bytes);
        }

        return Offer(new PackageManifest(version, [.. entries.Values]) { Sequence = ++_sequence });
    }

    /// <summary>Offers a manifest, signed with <see cref="Key"/>, as the current version.</summary>
    public PackageManifest Offer(PackageManifest manifest)
    {
        Put(PatchSite.ManifestFile(manifest.Version), Signing.Manifest(manifest, Key).Bytes);
        Put(PatchSite.VersionFile, System.Text.Encoding.UTF8.GetBytes(manifest.Version));
        return manifest;
    }

    /// <summary>Writes the update data, signed with <see cref="Key"/> as the publisher writes it.</summary>
    public void Announce(UpdateType type, UpdateStyle style, UpdateNotice notice, string host = "") =>
        PatchSiteWriter.Announce(Folder, JsonSerializer.SerializeToUtf8Bytes(new UpdateData("", type, style, notice, host)), Key);

    /// <summary>Writes a file of the site or, given null, deletes it.</summary>
    public void Put(string file, byte[]? bytes)
    {
        var path = Path.Combine(Folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        if (bytes is not null)
            File.WriteAllBytes(path, bytes);
    }

    public void Dispose()
    {
        Task.Run(() => _server.DisposeAsync().AsTask()).Wait();
        _folder.Dispose();
    }

    private async Task Serve(HttpContext context)
    {
        var file = context.Request.Path.Value![1..];
        Requests.Enqueue(file);
        if (!File.Exists(Path.Combine(Folder, file)))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        if (Silent)
            await Task.Delay(Timeout.Infinite, context.RequestAborted);

        // Sent from the file as it is read, so that a large one costs the test's process little memory.
        await using var source = File.OpenRead(Path.Combine(Folder, file));
        if (Trickles is { } trickle && file.StartsWith(trickle.Files, StringComparison.Ordinal))
        {
            for (var next = source.ReadByte(); next >= 0; next = source.ReadByte())
            {
                await Task.Delay(trickle.Pause, context.RequestAborted);
                await context.Response.Body.WriteAsync(new[] { (byte)next }, context.RequestAborted);
                await context.Response.Body.FlushAsync(context.RequestAborted);
            }

            return;
        }

        if (Drips is { } drip && file.StartsWith(drip.Files, StringComparison.Ordinal))
        {
            await Task.Delay(drip.Pause, context.RequestAborted);
            await context.Response.Body.WriteAsync(new[] { (byte)source.ReadByte() }, context.RequestAborted);
            await context.Response.Body.FlushAsync(context.RequestAborted);
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        }

        if (Stalls && file.StartsWith(PackageManifest.FilesFolder, StringComparison.Ordinal))
        {
            var half = new byte[source.Length / 2];
            await source.ReadExactlyAsync(half, context.RequestAborted);
            await Task.Delay(StallsAfter, context.RequestAborted);
            await context.Response.Body.WriteAsync(half, context.RequestAborted);
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        }

        context.Response.ContentLength = source.Length;
        await source.CopyToAsync(context.Response.Body, context.RequestAborted);
    }

    private static ECDsa DevelopmentKey()
    {
        var key = ECDsa.Create();
        key.ImportFromPem(File.ReadAllText(Path.Combine(Repository.Root, ".keys", "development.pem")));
        return key;
    }
}
