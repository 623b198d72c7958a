namespace Kestovan.Framework;

/// <summary>Where the game server is, and the key of its envelopes.</summary>
public sealed record ServerAddress(Uri Origin, int TrackingPort, string EnvelopeKey)
{
    public override string ToString() => Origin.ToString();
}

/// <summary>All that the game knows of its publisher.</summary>
public interface IPublisher
{
    IPublisherSdk Sdk { get; }

    /// <exception cref="ServerUnavailableException">The server could not start; the next use tries again.</exception>
    ServerAddress Server { get; }

    bool IsNetworkReachable { get; }
}
