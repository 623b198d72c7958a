/*
 * Keeps one player identity per data folder by storing a single seed and hashing it under two
 * prefixes, so session and advertising id stay the same from run to run while the file survives.
 */
namespace Kestovan.Publisher;

/// <summary>The one account of a data folder. Its file holds a random seed, from which the session and the advertising id follow.</summary>
internal sealed class DeviceAccount
{
    private const int SeedLength = 64;

    public DeviceAccount(string dataFolder)
    {
        var seed = ReadOrCreate(Path.Combine(dataFolder, "publisher", "account"));
        Session = ChannelSession.Of(Secrets.Hash("session:" + seed));
        AdvertisingId = Guid.Parse(Secrets.Hash("advertising:" + seed)[..32]).ToString();
    }

    public ChannelSession Session { get; }

    public string AdvertisingId { get; }

    private static string ReadOrCreate(string file)
    {
        // A file of any length but 64 characters, such as one cut short, counts as missing and is
        // replaced, which makes a new account.
        if (File.Exists(file) && File.ReadAllText(file) is { Length: SeedLength } stored)
            return stored;

        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        // Setting this property on Windows throws.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var writer = new StreamWriter(file, options);
        var seed = Secrets.New(SeedLength);
        writer.Write(seed);
        return seed;
    }
}
