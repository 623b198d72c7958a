namespace GameLogic;

/// <summary>A set of the four counts. A server's reply need not carry all of them, and each is settled on its own.</summary>
[Flags]
public enum CountKinds
{
    None = 0,
    Coins = 1,
    Tickets = 2,
    Screwdrivers = 4,
    Bombs = 8,
    All = Coins | Tickets | Screwdrivers | Bombs,
}
