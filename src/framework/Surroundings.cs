namespace Kestovan.Framework;

/// <summary>How the device reaches the network.</summary>
public enum Reachability
{
    None,
    CarrierData,
    LocalNetwork,
}

/// <summary>Everything that a game is handed from outside. The desktop program gives it the real things, a test its own.</summary>
public sealed record Surroundings(AppSettings Settings, ILogSink Log, ISpeakers Speakers)
{
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Left out where only the launcher or the engine is to run.</summary>
    public IPublisher? Publisher { get; init; }

    public Random Random { get; init; } = new();

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public Disk Disk { get; init; } = new();

    public Func<Reachability> Network { get; init; } = () =>
        System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None;
}
