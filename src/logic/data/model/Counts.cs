namespace GameLogic;

/// <summary>Coins, tickets, screwdrivers and bombs: the counts themselves, or changes of them. Sums saturate and never wrap.</summary>
public record struct Counts
{
    public long Coins;
    public int Tickets;
    public int Screwdrivers;
    public int Bombs;

    public readonly bool IsNone => this == default;

    /// <summary>The counts that are not 0.</summary>
    public readonly CountKinds Kinds =>
        (Coins != 0 ? CountKinds.Coins : 0) | (Tickets != 0 ? CountKinds.Tickets : 0)
        | (Screwdrivers != 0 ? CountKinds.Screwdrivers : 0) | (Bombs != 0 ? CountKinds.Bombs : 0);

    /// <summary>One of the four.</summary>
    public readonly long this[CountKinds kind] => kind switch
    {
        CountKinds.Coins => Coins,
        CountKinds.Tickets => Tickets,
        CountKinds.Screwdrivers => Screwdrivers,
        CountKinds.Bombs => Bombs,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>Only the counts named, the others 0.</summary>
    public readonly Counts Only(CountKinds kinds) => new()
    {
        Coins = kinds.HasFlag(CountKinds.Coins) ? Coins : 0,
        Tickets = kinds.HasFlag(CountKinds.Tickets) ? Tickets : 0,
        Screwdrivers = kinds.HasFlag(CountKinds.Screwdrivers) ? Screwdrivers : 0,
        Bombs = kinds.HasFlag(CountKinds.Bombs) ? Bombs : 0,
    };

    public static Counts operator +(Counts a, Counts b) => Combine(a, b, 1);

    public static Counts operator -(Counts a, Counts b) => Combine(a, b, -1);

    /// <summary>Adds <paramref name="b"/> times <paramref name="sign"/>, in a type wide enough that nothing wraps before it saturates.</summary>
    private static Counts Combine(Counts a, Counts b, int sign) => new()
    {
        Coins = long.CreateSaturating(a.Coins + (Int128)b.Coins * sign),
        Tickets = int.CreateSaturating(a.Tickets + (long)b.Tickets * sign),
        Screwdrivers = int.CreateSaturating(a.Screwdrivers + (long)b.Screwdrivers * sign),
        Bombs = int.CreateSaturating(a.Bombs + (long)b.Bombs * sign),
    };
}
