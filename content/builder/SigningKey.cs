using System.Security.Cryptography;

namespace Kestovan.Content;

/// <summary>The ECDSA P-256 key with which the logic is signed, kept as a PEM file outside of version control.</summary>
public static class SigningKey
{
    private static readonly ECCurve Curve = ECCurve.NamedCurves.nistP256;

    /// <summary>The publisher's key if one is named, or else this checkout's development key, which the first build makes.</summary>
    public static ECDsa Open(string? publisherFile, string contentFolder)
    {
        var file = publisherFile ?? Path.GetFullPath(Path.Combine(contentFolder, "..", ".keys", "development.pem"));
        if (publisherFile is null && !File.Exists(file))
            Create(file);

        var key = ECDsa.Create();
        try
        {
            key.ImportFromPem(File.ReadAllText(file));
            if (key.ExportParameters(includePrivateParameters: true).Curve.Oid.Value == Curve.Oid.Value)
                return key;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or CryptographicException)
        {
            throw new ContentException(file, $"The signing key cannot be read: {error.Message}");
        }

        throw new ContentException(file, "The signing key must be on the curve P-256.");
    }

    /// <summary>Leaves the file alone when it is up to date, since the program is compiled again whenever it changes.</summary>
    public static void WritePublicHalf(ECDsa key, string file)
    {
        var pem = key.ExportSubjectPublicKeyInfoPem();
        if (!File.Exists(file) || File.ReadAllText(file) != pem)
            new Disk().Replace(file, System.Text.Encoding.ASCII.GetBytes(pem));
    }

    private static void Create(string file)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var key = ECDsa.Create(Curve);
        using var writer = new StreamWriter(file, options);
        writer.Write(key.ExportPkcs8PrivateKeyPem());
    }
}
