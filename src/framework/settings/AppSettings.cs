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
public sealed class AppSettings(SettingsReader read)
{
    public const int UsualFrameRate = 60;

    public string DataFolder { get; } = read.Text("Data:Folder") is { Length: > 0 } folder
        ? Path.GetFullPath(folder)
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Kestovan");

    public string SavePassword { get; } = read.Text("Save:Password", "must not be empty", text => text != "");

    public string SaveSuffix { get; } = read.Text("Save:Suffix", "must be part of a file name", text => text.IndexOfAny(['/', '\\', ':', '\0']) < 0);

    /// <summary>The game server, or none for the local one.</summary>
    public Uri? ServerOrigin { get; } = read.Address("Server:Origin") switch
    {
        "" => null,
        var text when new Uri(text) is { Scheme: "https" } or { IsLoopback: true } => new Uri(text),
        _ => throw new SettingException("Server:Origin", "must use https, except on this machine"),
    };

    public int TrackingPort { get; } = read.Number("Server:TrackingPort", 16266, 1, ushort.MaxValue);

    public string EnvelopeKey { get; } =
        read.Text("Server:EnvelopeKey", "must be 16 ASCII characters", text => text.Length == 16 && System.Text.Ascii.IsValid(text));

    public PlayMode PlayMode { get; } = read.Choice("Packages:PlayMode", PlayMode.Offline);

    public string HostServer { get; } = read.Address("Packages:HostServer");

    public string FallbackHostServer { get; } = read.Address("Packages:FallbackHostServer");

    public string UpdateDataUrl { get; } = read.Address("Packages:UpdateDataUrl");

    /// <summary>The frames a second where the display does not hold them to its own rate.</summary>
    public int FrameRate { get; } = read.Number("Display:FrameRate", UsualFrameRate, 10, 1000);

    public bool UpdateDataEnabled { get; } = read.Switch("Packages:UpdateDataEnabled", read.Text("Packages:UpdateDataUrl") != "");
}
