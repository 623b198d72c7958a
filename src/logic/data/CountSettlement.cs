namespace GameLogic;

/// <summary>
/// What the counts of a server's reply say about one account's updates in question and its packs. An update carries totals, so for
/// each count the server holds what it last knew for certain, or the totals of the last update in question that it took; on top of
/// that come the packs that it confirmed and has not shown yet, and perhaps some of those that it never confirmed. Each count that
/// the reply carries is explained on its own; the packs are one choice for all of them, since the server credits a pack whole.
/// </summary>
internal static class CountSettlement
{
    /// <summary>
    /// For each count carried, the update that the server took last (null: none of those in question); and the unconfirmed packs
    /// that it has credited.
    /// </summary>
    /// <remarks><paramref name="Unsure"/> are those of the credited that another explanation leaves uncredited.</remarks>
    public sealed record Finding(Dictionary<CountKinds, SentUpdate?> Taken, List<PackOrder> Credited, List<PackOrder> Unsure);

    public static readonly CountKinds[] EachKind = [CountKinds.Coins, CountKinds.Tickets, CountKinds.Screwdrivers, CountKinds.Bombs];

    /// <summary>
    /// Null when nothing that the game knows gives these counts: they were changed elsewhere. Where two explanations give them, the
    /// one in which the server took the earliest updates wins, so that a change is sent again rather than dropped; then the one in
    /// which it credited the fewest unconfirmed packs.
    /// </summary>
    /// <param name="held">The counts that the game holds now, which are the server's known counts and the unacknowledged change.</param>
    public static Finding? Explain(UnsentChange entry, Counts held, Counts reply, CountKinds carried)
    {
        // A pack already counted is only looked for in counts that show the whole of it.
        var open = entry.Orders.FindAll(order => !order.Confirmed && (order.Contents.Kinds & carried) != 0
            && (!order.Counted || (order.Contents.Kinds & ~carried) == 0));

        // Packs alike are interchangeable, so only how many of each kind were credited matters: the oldest of them are taken.
        var alike = open.GroupBy(order => (order.Contents, order.Counted)).Select(group => group.ToList()).ToList();
        var taking = new int[alike.Count];
        var explained = new List<(Dictionary<CountKinds, SentUpdate?> Taken, List<PackOrder> Credited, int Lateness)>();
        do
        {
            var credited = alike.SelectMany((orders, place) => orders.Take(taking[place])).ToList();
            if (Explain(entry, held, reply, carried, credited) is var (taken, lateness))
                explained.Add((taken, credited, lateness));
        }
        while (NextChoice(taking, alike));

        if (explained.Count == 0)
            return null;
        var best = explained.MinBy(explanation => (explanation.Lateness, explanation.Credited.Count));
        var unsure = best.Credited.FindAll(order => explained.Exists(other => !other.Credited.Contains(order)));
        return new Finding(best.Taken, best.Credited, unsure);
    }

    /// <summary>Counts on to the next choice of how many of each kind, and tells whether there was one.</summary>
    private static bool NextChoice(int[] taking, List<List<PackOrder>> alike)
    {
        for (var place = 0; place < taking.Length; place++)
        {
            if (++taking[place] <= alike[place].Count)
                return true;
            taking[place] = 0;
        }

        return false;
    }

    /// <summary>With these unconfirmed packs credited: the earliest update that gives each count, and how late they are together.</summary>
    private static (Dictionary<CountKinds, SentUpdate?> Taken, int Lateness)? Explain(
        UnsentChange entry, Counts held, Counts reply, CountKinds carried, List<PackOrder> credited)
    {
        var (taken, lateness) = (new Dictionary<CountKinds, SentUpdate?>(), 0);
        foreach (var kind in EachKind.Where(kind => carried.HasFlag(kind)))
        {
            var inQuestion = entry.Unanswered.FindAll(update => !update.Settled.HasFlag(kind));
            var known = inQuestion is [var first, ..]
                ? (Int128)first.Totals[kind] - first.Change[kind]
                : (Int128)held[kind] - entry.Change[kind];
            var packs = entry.Orders.Where(order => order.Confirmed && !order.Seen.HasFlag(kind)).Concat(credited)
                .Aggregate((Int128)0, (sum, order) => sum + order.Contents[kind]);
            // The server's credit stops at the largest count, as the game's sums do.
            var most = kind == CountKinds.Coins ? CountLimits.MostCoins : CountLimits.MostOfOthers;
            var place = Enumerable.Range(0, inQuestion.Count + 1).FirstOrDefault(
                place => Int128.Min(known + (place == 0 ? 0 : inQuestion[place - 1].Change[kind]) + packs, most) == reply[kind], -1);
            if (place < 0)
                return null;
            taken[kind] = place == 0 ? null : inQuestion[place - 1];
            lateness += place;
        }

        return (taken, lateness);
    }
}
