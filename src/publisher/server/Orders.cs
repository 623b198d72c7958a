namespace Kestovan.Publisher;

/// <summary>The stored orders. One is paid when the SDK has issued its receipt.</summary>
internal sealed class Orders(Database database, Accounts accounts, Receipts receipts)
{
    public string Create(Account account, Good good)
    {
        var id = Secrets.New(24);
        database.Run("INSERT INTO orders (id, account, good) VALUES ($1, $2, $3)", id, account.Id, good.Id);
        return id;
    }

    /// <summary>Null when the account has no such order.</summary>
    public bool? IsPaid(Account account, string orderId) => Of(account).Find(order => order.Id == orderId)?.IsPaid;

    public IEnumerable<Good> Bought(Account account) => Of(account).Where(order => order.IsPaid).Select(order => order.Good).Distinct();

    /// <summary>
    /// Adds what was paid for and not yet credited, and returns the counts. Crediting waits for the moment at which the
    /// game reads its counts: any earlier, and the game's next report of its own counts would overwrite the purchase.
    /// </summary>
    public Counts? Settle(Account account)
    {
        if (accounts.CountsOf(account) is not { } counts)
            return null;
        foreach (var order in Of(account).Where(order => order is { IsPaid: true, IsCredited: false }))
        {
            // A count stays within what the game reads, as the game's own sums do, so that a credit can never shut the account out.
            counts = counts with
            {
                Coins = Math.Min(counts.Coins + order.Good.Coins, CountLimits.MostCoins),
                Tickets = Math.Min(counts.Tickets + order.Good.Tickets, CountLimits.MostOfOthers),
            };
            accounts.Store(account, counts);
            database.Run("UPDATE orders SET credited = 1 WHERE id = $1", order.Id);
        }
        return counts;
    }

    private List<Order> Of(Account account) => database.Query(
        "SELECT id, good, credited FROM orders WHERE account = $1 ORDER BY rowid",
        row =>
        {
            var (id, credited) = (row.GetString(0), row.GetBoolean(2));
            return new Order(id, Good.All.Single(good => good.Id == row.GetInt32(1)), credited || receipts.Exists(id), credited);
        },
        account.Id);

    private sealed record Order(string Id, Good Good, bool IsPaid, bool IsCredited);
}
