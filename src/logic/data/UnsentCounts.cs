namespace GameLogic;

/// <summary>
/// The count changes that the game servers have not acknowledged, kept in the record by the account that they were earned under:
/// only that account's login applies them and only its acknowledgment takes them off. Changes made before the run's login wait in
/// the record's older fields for whichever account logs in next, as all of them did in a save from before accounts were told apart.
/// Its callers save the record.
/// </summary>
internal sealed class UnsentCounts(Func<GameData> record)
{
    private (string Server, string UserId)? _account;

    /// <summary>The change that the logged-in account, or before the login the next one, has not acknowledged.</summary>
    public Counts Change => _account is null ? Unclaimed : Find(_account.Value)?.Change ?? default;

    private GameData Record => record();

    private Counts Unclaimed
    {
        get => new()
        {
            Coins = Record.UnsentGold,
            Tickets = Record.UnsentCardRoll,
            Screwdrivers = Record.UnsentScrewdrivers,
            Bombs = Record.UnsentBombs,
        };
        set
        {
            (Record.UnsentGold, Record.UnsentCardRoll) = (value.Coins, value.Tickets);
            (Record.UnsentScrewdrivers, Record.UnsentBombs) = (value.Screwdrivers, value.Bombs);
        }
    }

    public void Add(Counts change)
    {
        if (_account is { } account)
            Entry(account).Change += change;
        else
            Unclaimed += change;
    }

    /// <summary>From now on changes are earned under this account; it takes those made before.</summary>
    public void LogIn(string server, string userId)
    {
        _account = (server, userId);
        if (Unclaimed.IsNone)
            return;
        Entry(_account.Value).Change += Unclaimed;
        Unclaimed = default;
    }

    /// <summary>
    /// Notes an update to the logged-in account before it goes, since the program may end before its answer comes. Every update
    /// whose answer was lost stays noted until the server's counts settle it: in an outage the first of them may be the one taken.
    /// </summary>
    public SentUpdate Sending(Counts totals)
    {
        var entry = Entry(_account ?? throw new InvalidOperationException("Nobody is logged in."));
        var update = new SentUpdate { Totals = totals, Change = entry.Change };
        entry.Unanswered.Add(update);
        return update;
    }

    /// <summary>
    /// The server took an update: the change that it carried is off, and none sent before it matters any more. What changed while it
    /// was on its way stays, and so does a count that a login or a read-back has settled already.
    /// </summary>
    public void Acknowledge(SentUpdate update)
    {
        if (Holding(update) is not { } entry)
            return;
        entry.Change -= update.Change.Only(CountKinds.All & ~update.Settled);
        entry.Unanswered.Clear();
        Forget(entry);
    }

    /// <summary>The server answered that it did not take an update, or the update never reached it.</summary>
    public void NotTaken(SentUpdate update)
    {
        if (Holding(update) is not { } entry)
            return;
        entry.Unanswered.Remove(update);
        Forget(entry);
    }

    /// <summary>An order of a pack with these contents was made for the logged-in account; it may be paid from now on.</summary>
    public void Ordered(string orderId, Counts contents)
    {
        if (_account is { } account && !contents.IsNone)
            Entry(account).Orders.Add(new PackOrder { Id = orderId, Contents = contents });
    }

    /// <summary>The server confirmed that an order is paid: it credits the pack before it next sends its counts.</summary>
    public void Confirmed(string orderId)
    {
        if (OrderOf(orderId) is { } order)
            order.Confirmed = true;
    }

    /// <summary>The payment of an order failed: the server has nothing to credit for it.</summary>
    public void PaymentFailed(string orderId)
    {
        if (_account is { } account && Find(account) is { } entry && OrderOf(orderId) is { Confirmed: false } order)
        {
            entry.Orders.Remove(order);
            Forget(entry);
        }
    }

    /// <summary>
    /// The logged-in account's counts have come from its server, each of them only if the reply carried it. For each one carried,
    /// what is known settles which of the updates in question the server took and which packs it has credited; the change still to
    /// be added to the server's counts is returned, and for a count not carried the change as it stands.
    /// </summary>
    /// <param name="held">The counts that the game holds, before those that came are applied.</param>
    public Counts Arrived(Counts held, long? coins, int? tickets, int? screwdrivers = null, int? bombs = null)
    {
        if (_account is not { } account || Find(account) is not { } entry)
            return Change;
        var carried = (coins is null ? 0 : CountKinds.Coins) | (tickets is null ? 0 : CountKinds.Tickets)
            | (screwdrivers is null ? 0 : CountKinds.Screwdrivers) | (bombs is null ? 0 : CountKinds.Bombs);
        var reply = new Counts { Coins = coins ?? 0, Tickets = tickets ?? 0, Screwdrivers = screwdrivers ?? 0, Bombs = bombs ?? 0 };
        var finding = CountSettlement.Explain(entry, held, reply, carried);
        if (finding is null)
            Log.Info("The server's counts were changed elsewhere; every change that the game has not seen taken is added to them.");

        var taken = default(Counts);
        foreach (var kind in CountSettlement.EachKind.Where(kind => carried.HasFlag(kind)))
        {
            if (finding?.Taken[kind] is { } update)
                taken += update.Change.Only(kind);
        }

        entry.Change -= taken;
        foreach (var order in finding?.Credited ?? [])
        {
            // Credited now, and already in the game's counts: the server holds it once more than the game has to add.
            if (order.Counted)
                entry.Change -= order.Contents;

            // Where a change of the same amounts explains the counts as well, the pack stays in question, counted.
            var unsure = finding!.Unsure.Contains(order) && (order.Contents.Kinds & ~carried) == 0;
            (order.Confirmed, order.Counted) = (!unsure, unsure);
        }

        entry.Orders.ForEach(order => order.Seen |= order.Confirmed ? carried : 0);
        entry.Orders.RemoveAll(order => (order.Contents.Kinds & ~order.Seen) == 0);
        entry.Unanswered.ForEach(update => update.Settled |= carried);
        entry.Unanswered.RemoveAll(update => update.Settled == CountKinds.All);
        Forget(entry);
        return entry.Change;
    }

    private UnsentChange? Find((string Server, string UserId) account) =>
        Record.UnsentByAccount.Find(entry => (entry.Server, entry.UserId) == account);

    private UnsentChange Entry((string Server, string UserId) account)
    {
        if (Find(account) is { } entry)
            return entry;
        entry = new UnsentChange { Server = account.Server, UserId = account.UserId };
        Record.UnsentByAccount.Add(entry);
        return entry;
    }

    private UnsentChange? Holding(SentUpdate update) => Record.UnsentByAccount.Find(entry => entry.Unanswered.Contains(update));

    private PackOrder? OrderOf(string orderId) => _account is { } account ? Find(account)?.Orders.Find(order => order.Id == orderId) : null;

    private void Forget(UnsentChange entry)
    {
        if (entry is { Change.IsNone: true, Unanswered: [], Orders: [] })
            Record.UnsentByAccount.Remove(entry);
    }
}
