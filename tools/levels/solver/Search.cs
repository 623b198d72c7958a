using Kestovan.Content;

namespace Kestovan.Dev;

/// <summary>
/// One best-first search for a solution, on from an opening. A patient player, who lets the boards come to rest, leads; a move is
/// kept only when the followers, who play at other paces, can make it too.
/// </summary>
public sealed class Search(Sandbox sandbox, IReadOnlyList<Trial> followers, Random random, Move[] opening)
{
    /// <summary>How many of the followers also wait, to see whether their boards end up where the leader's did.</summary>
    public const int Scouts = 2;

    private const float LongestRest = 5;
    private const float MoveCost = 0.25f;
    private const float LuckCost = 0.5f;

    /// <summary>Trying many moves from one position seldom helps; each further one is put back by this much.</summary>
    private const float SiblingCost = 0.15f;

    /// <summary>Puts a position that has been played out ahead of moves that are only guessed to be as good.</summary>
    private const float Certainty = 0.5f;

    private readonly PriorityQueue<(Step From, Move? Move), float> _open = new();
    private readonly HashSet<string> _seen = [];
    private readonly float _whim = 0.1f + 0.5f * random.NextSingle();

    /// <summary>The nearest that it came to a win.</summary>
    public Step? Nearest { get; private set; }

    /// <summary>Tries at most <paramref name="budget"/> moves.</summary>
    public Move[]? Run(int budget)
    {
        Enqueue(Nearest = PlayOpening());
        while (budget > 0 && _open.TryDequeue(out var next, out _))
        {
            var (step, move) = next;
            if (move is not null)
            {
                budget--;
                if (Lead(step, move) is { } reached && !_seen.Contains(reached.Position.Fingerprint))
                    Enqueue(reached);
            }
            else if (step.Followers.Count > 0)
            {
                Expand(step);
            }
            else if (Follow(step))
            {
                step = AtWorst(step);
                if (step.Position.IsWon)
                    return step.Moves;
                Enqueue(step);
            }
        }

        return null;
    }

    private Step PlayOpening()
    {
        sandbox.Restore(sandbox.Start);
        var step = Settle(null, []);
        Follow(step);
        foreach (var move in opening)
        {
            if (Lead(step, move) is not { } next || !Follow(next))
                break;
            step = next;
        }

        return step;
    }

    private void Enqueue(Step step) => _open.Enqueue((step, null), step.Cost - Certainty);

    private Step? Lead(Step from, Move move)
    {
        sandbox.Restore(from.State);
        return sandbox.Make(move, 0) is null ? Settle(from, [.. from.Moves, move]) : null;
    }

    private Step Settle(Step? parent, Move[] moves)
    {
        sandbox.WaitUntil(() => sandbox.IsCalm, LongestRest);
        return new Step(parent, moves, sandbox.Save(), new Position(sandbox));
    }

    private void Expand(Step step)
    {
        if (!_seen.Add(step.Position.Fingerprint))
            return;
        if (step.Position.Distance < Nearest!.Position.Distance)
            Nearest = step;
        var moves = step.Position.Moves().Select(move => move with { Change = move.Change + _whim * random.NextSingle() });
        foreach (var (rank, (move, change)) in moves.OrderBy(move => move.Change).Index())
            _open.Enqueue((step, move), step.Cost + MoveCost + change / 2 + rank * SiblingCost);
    }

    /// <summary>Has the followers make the step's last move; false when one of them cannot.</summary>
    private bool Follow(Step step)
    {
        foreach (var (index, (pace, tilt)) in followers.Index())
        {
            sandbox.Restore(step.Parent?.Followers[index] ?? sandbox.Start, tilt);
            if (step.Moves is [.., var move] && sandbox.Make(move, pace.Before(step.Moves.Length - 1)) is not null && !sandbox.IsWon)
                return false;
            step.Followers.Add(sandbox.Save());
        }

        return true;
    }

    /// <summary>The step as it stands for the unluckiest of its players, so that the next moves also free what only that one is left with.</summary>
    private Step AtWorst(Step step)
    {
        var outcomes = followers.Take(step.Position.IsWon ? followers.Count : Scouts).Select((follower, index) =>
        {
            sandbox.Restore(step.Followers[index], follower.Tilt);
            return Settle(step.Parent, step.Moves) with { Followers = step.Followers };
        }).Where(outcome => outcome.Position.Hanging != step.Position.Hanging).ToList();
        return outcomes.Count == 0 ? step : outcomes.Append(step).MaxBy(outcome => outcome.Position.Distance)! with { Luck = step.Luck + LuckCost };
    }

    /// <summary>Where some moves have brought the leader and the followers.</summary>
    public sealed record Step(Step? Parent, Move[] Moves, SandboxState State, Position Position)
    {
        public List<SandboxState> Followers { get; init; } = [];

        /// <summary>What it has cost so far that the boards did not fall alike for all players.</summary>
        public float Luck { get; init; } = Parent?.Luck ?? 0;

        public float Cost => Position.Distance + MoveCost * Moves.Length + Luck;
    }
}
