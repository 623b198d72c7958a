using System.Collections.Concurrent;
using System.Net;
using System.Text.Json;
using GameMain;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Kestovan.Harness;

/// <summary>A folder of static files behind a real web server on this machine.</summary>
public sealed class TestPatchSite : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly WebApplication _server;

    public TestPatchSite()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server => server.Listen(IPAddress.Loopback, 0));
        _server = builder.Build();
        _server.Run(Serve);
        Task.Run(() => _server.StartAsync()).Wait();
    }

    public static AssetPackage Shipped { get; } = AssetPackage.Open(Path.Combine(AppContext.BaseDirectory, "content", "package"));

    public string Address => _server.Urls.Single();

    public string Folder => _folder.Path;

    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>While set, the server falls silent half-way through each asset.</summary>
    public bool Stalls { get; set; }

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

        var manifest = new PackageManifest(version, [.. entries.Values]);
        Put(PatchSite.ManifestFile(version), AssetJson.Write(manifest));
        Put(PatchSite.VersionFile, System.Text.Encoding.UTF8.GetBytes(version));
        return manifest;
    }

    public void Announce(UpdateType type, UpdateStyle style, UpdateNotice notice, string host = "") =>
        Put(PatchSite.UpdateDataFile, JsonSerializer.SerializeToUtf8Bytes(new UpdateData("", type, style, notice, host)));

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

        var bytes = await File.ReadAllBytesAsync(Path.Combine(Folder, file));
        var stalls = Stalls && file.StartsWith(PackageManifest.FilesFolder, StringComparison.Ordinal);
        await context.Response.Body.WriteAsync(stalls ? bytes[..(bytes.Length / 2)] : bytes);
        await Task.Delay(stalls ? Timeout.Infinite : 0, context.RequestAborted);
    }
}
