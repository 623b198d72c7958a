namespace GameLogic;

/// <summary>The count changes of one account that its server has not acknowledged.</summary>
public sealed class UnsentChange
{
    /// <summary>What the game knows the server by.</summary>
    public string Server = "";

    public string UserId = "";

    public Counts Change;

    /// <summary>
    /// Updates sent to this account whose answers never came, oldest first. For each count the server may have taken any of them
    /// until a reply that carries that count settles it.
    /// </summary>
    public List<SentUpdate> Unanswered = [];

    /// <summary>The packs ordered under this account whose counts the server has not shown yet.</summary>
    public List<PackOrder> Orders = [];
}

/// <summary>An update as it was sent: the totals that it carried, and the change not acknowledged before that is in them.</summary>
public sealed class SentUpdate
{
    public Counts Totals;
    public Counts Change;

    /// <summary>The counts, as <see cref="CountKinds"/>, for which a reply has settled whether the server took it.</summary>
    public CountKinds Settled;
}

/// <summary>
/// A pack ordered at the server: what it gives, whether the server confirmed that it was paid, and the counts whose replies have
/// shown it. A confirmed pack is in the next counts that the server sends; one never confirmed may be in them or not.
/// </summary>
public sealed class PackOrder
{
    public string Id = "";
    public Counts Contents;
    public bool Confirmed;
    public CountKinds Seen;

    /// <summary>
    /// Never confirmed, and taken as credited where the counts could as well have been a change of the same amounts: the game's
    /// counts hold it, so a credit of it that shows later is not added again.
    /// </summary>
    public bool Counted;
}
