namespace Kestovan.Framework;

/// <summary>Where the asset package comes from.</summary>
public enum PlayMode
{
    Editor,
    Offline,
    HostServer,
    Web,
}

/// <summary>The settings of one run. Reading them throws a <see cref="SettingException"/> for the first bad one.</summary>
public sealed class AppSettings
{
    public const int UsualFrameRate = 60;

    public AppSettings(SettingsReader read)
    {
        DataFolder = read.Folder("Data:Folder")
            ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Kestovan");
        SavePassword = read.Text("Save:Password", "must not be empty, nor hold a broken character", SaveNames.IsPassword);
        SaveSuffix = read.Text("Save:Suffix", $"must be part of a file name, of at most {SaveNames.LongestSuffix} bytes", SaveNames.IsSuffix);
        ServerOrigin = read.Address("Server:Origin") switch
        {
            "" => null,
            var text when new Uri(text) is { Port: 0 } => throw new SettingException("Server:Origin", "must not name port 0"),
            var text when new Uri(text) is { Scheme: "https" } or { IsLoopback: true } => new Uri(text),
            _ => throw new SettingException("Server:Origin", "must use https, except on this machine"),
        };
        TrackingPort = read.Number("Server:TrackingPort", 16266, 1, ushort.MaxValue);
        EnvelopeKey = read.Text("Server:EnvelopeKey", "must be 16 ASCII characters", text => text.Length == 16 && System.Text.Ascii.IsValid(text));
        PlayMode = read.Choice("Packages:PlayMode", PlayMode.Offline);
        HostServer = read.Address("Packages:HostServer");
        FallbackHostServer = read.Address("Packages:FallbackHostServer");
        UpdateDataUrl = read.Address("Packages:UpdateDataUrl");
        UpdateDataEnabled = read.Switch("Packages:UpdateDataEnabled", read.Text("Packages:UpdateDataUrl") != "");
        FrameRate = read.Number("Display:FrameRate", UsualFrameRate, 10, 1000);

        // The build reads the publisher's signing key from the same environment, so a player's shell may well carry it.
        read.Text("Packages:SigningKey");
        read.RefuseUnknownKeys();
    }

    public string DataFolder { get; }

    public string SavePassword { get; }

    public string SaveSuffix { get; }

    /// <summary>The game server, or none for the local one.</summary>
    public Uri? ServerOrigin { get; }

    public int TrackingPort { get; }

    public string EnvelopeKey { get; }

    public PlayMode PlayMode { get; }

    public string HostServer { get; }

    public string FallbackHostServer { get; }

    public string UpdateDataUrl { get; }

    /// <summary>The frames a second where the display does not hold them to its own rate.</summary>
    public int FrameRate { get; }

    public bool UpdateDataEnabled { get; }
}
