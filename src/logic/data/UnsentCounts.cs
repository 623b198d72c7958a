namespace GameLogic;

/// <summary>
/// The count changes that the game servers have not acknowledged, kept in the record by the account that they were earned under:
/// only that account's login applies them and only its acknowledgment takes them off. Changes made before the run's login wait in
/// the record's older fields for whichever account logs in next, as all of them did in a save from before accounts were told apart.
/// Its callers save the record.
/// </summary>
internal sealed class UnsentCounts(Func<GameData> record)
{
    /// <summary>Enough for a run in which answers keep getting lost; the oldest are the least likely to be what the server has.</summary>
    private const int MostUnanswered = 8;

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

    /// <summary>Notes an update to the logged-in account before it goes, since the program may end before its answer comes.</summary>
    public SentUpdate Sending(Counts totals)
    {
        var entry = Entry(_account ?? throw new InvalidOperationException("Nobody is logged in."));
        var update = new SentUpdate { Totals = totals, Change = entry.Change };
        entry.Unanswered.Add(update);
        if (entry.Unanswered.Count > MostUnanswered)
            entry.Unanswered.RemoveAt(0);
        return update;
    }

    /// <summary>
    /// The server took an update: the change that it carried is off, and none sent before it matters any more. What changed while it
    /// was on its way stays. An update that a login or a read-back has settled already is not taken off again.
    /// </summary>
    public void Acknowledge(SentUpdate update)
    {
        if (Holding(update) is not { } entry)
            return;
        entry.Change -= update.Change;
        entry.Unanswered.Clear();
        Forget(entry);
    }

    /// <summary>The server answered that it did not take an update.</summary>
    public void Refused(SentUpdate update)
    {
        if (Holding(update) is not { } entry)
            return;
        entry.Unanswered.Remove(update);
        Forget(entry);
    }

    /// <summary>
    /// The logged-in account's counts have come from its server, those that it sent. When they are the totals of an update whose
    /// answer never came, the server took that update; either way the change still to be added to them is returned.
    /// </summary>
    public Counts Arrived(long coins, int tickets, int? screwdrivers = null, int? bombs = null)
    {
        if (_account is not { } account || Find(account) is not { } entry)
            return Change;
        var taken = entry.Unanswered.LastOrDefault(update => update.Totals is var totals
            && (totals.Coins, totals.Tickets) == (coins, tickets)
            && (screwdrivers ?? totals.Screwdrivers) == totals.Screwdrivers
            && (bombs ?? totals.Bombs) == totals.Bombs);
        if (taken is not null)
            Acknowledge(taken);

        // The change left is counted from what the server has now, so no update before is in question any more.
        entry.Unanswered.Clear();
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

    private void Forget(UnsentChange entry)
    {
        if (entry is { Change.IsNone: true, Unanswered: [] })
            Record.UnsentByAccount.Remove(entry);
    }
}
