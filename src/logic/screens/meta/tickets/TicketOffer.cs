namespace GameLogic;

/// <summary>A good of the ticket shop with the tickets and coins that its content names.</summary>
public sealed record TicketOffer(string ProductId, int Tickets, int Coins)
{
    public const int FreePack = 66;
    public const int SmallPack = 67;
    public const int LargePack = 68;
    public const int MixedPack = 69;
    public const int Exchange = 70;

    /// <summary>The first of the server's goods with that id; none when there is none or its content cannot be read.</summary>
    public static TicketOffer? Find(int id)
    {
        if (GlobalData.goodList.Find(good => good.id == id) is not { } good)
            return null;
        try
        {
            var content = JsonFields.Parse(good.content);
            return new TicketOffer(good.platform_good_id, Count(content["coupon"]), id >= MixedPack ? Count(content["coin"]) : 0);
        }
        catch (FormatException error)
        {
            Log.Error($"The content of good {id} is unusable: {error.Message}");
            return null;
        }
    }

    /// <summary>A count may come as a number or as a text.</summary>
    private static int Count(JsonFields value) =>
        int.TryParse(value.ToString(), out var count) && count >= 0 ? count : throw new FormatException($"{value} is no count.");
}
