namespace Kestovan.Content;

/// <summary>How a replay failed, and how many of its moves were made before.</summary>
public sealed record Mishap(int MovesMade, string Reason)
{
    public override string ToString() => Reason;
}

/// <summary>Makes moves as a person would: takes a moment over each, and waits for a hole that a board is still passing.</summary>
public static class Player
{
    /// <summary>The share of the allowed time in which a solution must win at the human pace.</summary>
    public const double TimeShare = 0.6;

    private const float Patience = 8;
    private const float Glance = 0.2f;
    private const float Reach = 0.1f;

    /// <summary>Plays the moves, and returns what went wrong, or null when the level is won.</summary>
    public static Mishap? Play(this IScrewTable table, IReadOnlyList<Move> moves, Pace pace)
    {
        foreach (var (index, move) in moves.Index())
        {
            if (table.Make(move, pace.Before(index)) is { } fault && !table.IsWon)
                return new Mishap(index, $"move {index + 1}, {move}, at {pace.Name}: {fault}");
        }

        return table.WaitUntil(() => table.IsWon, Patience) ? null : new Mishap(moves.Count, $"boards are left at the end at {pace.Name}");
    }

    /// <summary>Makes one move, no sooner than <paramref name="pause"/> from now, and returns what went wrong, if anything.</summary>
    public static string? Make(this IScrewTable table, Move move, float pause)
    {
        table.Wait(pause - Glance - Reach);
        if (!table.WaitUntilFree(move.To, Glance))
            return "the hole does not come free";
        if (!table.Lift(move.From))
            return "the screw cannot be lifted";
        if (!table.WaitUntilFree(move.To, Reach))
            return "the hole does not stay free";
        table.Put(move.To);
        return null;
    }

    public static void Wait(this IScrewTable table, float seconds) => table.WaitUntil(() => table.IsWon, seconds);

    public static bool WaitUntil(this IScrewTable table, Func<bool> condition, float seconds)
    {
        for (var end = table.Seconds + seconds - 0.001; !condition(); table.Step())
        {
            if (table.Seconds >= end)
                return false;
        }

        return true;
    }

    private static bool WaitUntilFree(this IScrewTable table, Socket hole, float seconds)
    {
        var since = table.Seconds;
        return table.WaitUntil(() => table.IsWon || HasBeenFree(), Patience) && !table.IsWon;

        bool HasBeenFree()
        {
            if (!table.IsFree(hole))
                since = table.Seconds;
            return table.Seconds - since >= seconds - 0.001;
        }
    }
}
