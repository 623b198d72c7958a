using System.Security.Cryptography;
using System.Text.Json;
using GameMain;
using Kestovan.Content;

namespace Kestovan.Dev;

/// <summary>
/// Adds the package as it was just built to a patch site of static files, with its manifest and the update data signed by the key
/// that signed the logic: the one named by the environment, as for the build, or else this checkout's development key. A release
/// below the one that the site offers is refused.
/// </summary>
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
        SignedManifest signed;
        try
        {
            using var key = OpenKey();
            signed = PatchSiteWriter.Write(package, folder, key);
            PatchSiteWriter.Announce(folder, JsonSerializer.SerializeToUtf8Bytes(update), key);
        }
        catch (ContentException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The site cannot be written: {error.Message}");
            return 1;
        }

        Console.WriteLine($"Published version {package.Manifest.Version} (release {Release.Of(signed.Manifest.Sequence)}) in {folder}. Serve that folder at some URL, and play with:");
        Console.WriteLine($"  --Packages:PlayMode=HostServer --Packages:HostServer=URL --Packages:UpdateDataUrl=URL/{PatchSite.UpdateDataFile}");
        return 0;
    }

    private static ECDsa OpenKey()
    {
        var named = Environment.GetEnvironmentVariable("KESTOVAN_Packages__SigningKey");
        var key = SigningKey.Open(string.IsNullOrEmpty(named) ? null : Path.GetFullPath(named), Path.Combine(Repository.Root, "content"));
        if (key.ExportSubjectPublicKeyInfoPem() == File.ReadAllText(Repository.PublicKeyFile))
            return key;
        key.Dispose();
        throw new ContentException(Repository.PublicKeyFile, "The signing key is not the one that the package was built with; build with it first.");
    }
}
