namespace GameLogic;

/// <summary>Coins, tickets, screwdrivers and bombs: the counts themselves, or changes of them. Sums saturate and never wrap.</summary>
public record struct Counts
{
    public long Coins;
    public int Tickets;
    public int Screwdrivers;
    public int Bombs;

    public readonly bool IsNone => this == default;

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
