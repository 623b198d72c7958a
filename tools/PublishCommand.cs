using System.Text.Json;
using GameMain;

namespace Kestovan.Dev;

/// <summary>Writes the package as it was just built to a patch site of static files.</summary>
public sealed class PublishCommand : IDevCommand
{
    public string Usage => "publish DIR [--force] [--no-notice]";

    public int Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var options] || folder.StartsWith('-') || options.Except(["--force", "--no-notice"]).Any())
            throw new UsageException();

        var package = AssetPackage.Open(Path.Combine(AppContext.BaseDirectory, "content", "package"));
        var update = new UpdateData(
            package.Manifest.Version, UpdateType.ResourceUpdate,
            options.Contains("--force") ? UpdateStyle.Force : UpdateStyle.Optional,
            options.Contains("--no-notice") ? UpdateNotice.NoNotice : UpdateNotice.Notice);
        try
        {
            new Disk().Replace(Path.Combine(folder, PatchSite.UpdateDataFile), JsonSerializer.SerializeToUtf8Bytes(update));
            PatchSite.Write(package, folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The site cannot be written: {error.Message}");
            return 1;
        }

        Console.WriteLine($"Published version {package.Manifest.Version} in {folder}. Serve that folder at some URL, and play with:");
        Console.WriteLine($"  --Packages:PlayMode=HostServer --Packages:HostServer=URL --Packages:UpdateDataUrl=URL/{PatchSite.UpdateDataFile}");
        return 0;
    }
}
