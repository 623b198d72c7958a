namespace Kestovan.Harness;

/// <summary>The circumstances in which a test game starts.</summary>
public sealed record GameOptions
{
    /// <summary>A folder to play on, for a game that is started twice; otherwise the game gets a temporary one.</summary>
    public string? DataFolder { get; init; }

    public DateTime Date { get; init; } = new(2026, 3, 10, 12, 0, 0);

    public int Seed { get; init; } = 1;

    /// <summary>Lets the sign-in page open by itself over the first home screen, as it does for a player.</summary>
    public bool SignInPage { get; init; }

    public Disk Disk { get; init; } = new();

    /// <summary>Where the program's built-in resources and shipped package lie, in place of those that were built with it.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>The key that the launcher trusts, in place of the one with which the package was built.</summary>
    public string? PublicKey { get; init; }

    /// <summary>How long the launcher waits for a patch site, in place of its usual minute.</summary>
    public PatchTimes? PatchTimes { get; init; }

    /// <summary>Settings, as on the command line.</summary>
    public string[] Arguments { get; init; } = [];
}
