namespace Kestovan.Framework;

/// <summary>Where the game server is, and the key of its envelopes.</summary>
public sealed record ServerAddress(Uri Origin, int TrackingPort, string EnvelopeKey)
{
    /// <summary>The <see cref="Name"/> of a server in the game's own process.</summary>
    public const string OwnServer = "local";

    /// <summary>
    /// What the game knows the server by from one run to the next: its origin, or <see cref="OwnServer"/> for the one in the game's
    /// own process, whose ports change every run but whose accounts, kept in the data folder beside the save, stay.
    /// </summary>
    public string Name { get; init; } = Origin.GetLeftPart(UriPartial.Authority);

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
