namespace Kestovan.Publisher;

/// <summary>What the SDK stand-in can be told to fail at.</summary>
[Flags]
public enum SdkFaults
{
    None = 0,
    Login = 1,

    /// <summary>No rewarded video is ready.</summary>
    Videos = 2,

    /// <summary>No interstitial is ready.</summary>
    Interstitials = 4,

    /// <summary>A confirmed payment is declined.</summary>
    Payment = 8,

    /// <summary>A payment is reported to the game as made, but the server never hears of it.</summary>
    Receipts = 16,
}
