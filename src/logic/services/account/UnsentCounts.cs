namespace GameLogic;

/// <summary>Count changes that the server has not taken yet, as the player record keeps them.</summary>
internal readonly record struct UnsentCounts(long Coins, int Tickets, int Screwdrivers, int Bombs)
{
    public bool IsNone => this == default;

    public static UnsentCounts Of(GameData record) =>
        new(record.UnsentGold, record.UnsentCardRoll, record.UnsentScrewdrivers, record.UnsentBombs);

    /// <summary>Takes these from the record, once an update that carried them has been acknowledged.</summary>
    public void TakeFrom(GameData record)
    {
        record.UnsentGold -= Coins;
        record.UnsentCardRoll -= Tickets;
        record.UnsentScrewdrivers -= Screwdrivers;
        record.UnsentBombs -= Bombs;
    }
}
