namespace GameLogic;

/// <summary>Coins, tickets, screwdrivers and bombs: the counts themselves, or changes of them. Sums saturate and never wrap.</summary>
public record struct Counts
{
    public long Coins;
    public int Tickets;
    public int Screwdrivers;
    public int Bombs;

    public readonly bool IsNone => this == default;

    public static Counts operator +(Counts a, Counts b) => new()
    {
        Coins = long.CreateSaturating((Int128)a.Coins + b.Coins),
        Tickets = int.CreateSaturating((long)a.Tickets + b.Tickets),
        Screwdrivers = int.CreateSaturating((long)a.Screwdrivers + b.Screwdrivers),
        Bombs = int.CreateSaturating((long)a.Bombs + b.Bombs),
    };

    public static Counts operator -(Counts a, Counts b) => new()
    {
        Coins = long.CreateSaturating((Int128)a.Coins - b.Coins),
        Tickets = int.CreateSaturating((long)a.Tickets - b.Tickets),
        Screwdrivers = int.CreateSaturating((long)a.Screwdrivers - b.Screwdrivers),
        Bombs = int.CreateSaturating((long)a.Bombs - b.Bombs),
    };
}
