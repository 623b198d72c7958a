namespace GameLogic;

/// <summary>The count changes of one account that its server has not acknowledged.</summary>
public sealed class UnsentChange
{
    /// <summary>What the game knows the server by.</summary>
    public string Server = "";

    public string UserId = "";

    public Counts Change;

    /// <summary>Updates sent to this account whose answers never came, oldest first. The server may have taken any of them.</summary>
    public List<SentUpdate> Unanswered = [];
}

/// <summary>An update as it was sent: the totals that it carried, and the change not acknowledged before that is in them.</summary>
public sealed class SentUpdate
{
    public Counts Totals;
    public Counts Change;
}
