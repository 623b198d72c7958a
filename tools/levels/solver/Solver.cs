using Kestovan.Content;

namespace Kestovan.Dev;

/// <summary>
/// A way of playing that a solution must stand. The slight tilt decides which way a perfectly balanced board tips, which in the
/// game is left to rounding.
/// </summary>
public sealed record Trial(Pace Pace, float Tilt);

/// <summary>Looks for solutions that hang on neither timing nor luck: each has won many more trials than a level must stand.</summary>
public sealed class Solver(Level level)
{
    private const float Tilt = 0.002f;
    private const int MostFollowers = 6;

    private static readonly Trial[] Trials =
    [
        new(new Pace("a hasty pace", 0.5f, 0.9f), Tilt),
        new(Pace.Human, -Tilt),
        .. Pace.Required.Select(pace => new Trial(pace, 0)),
        .. Enumerable.Range(4, 6).Select(seed => new Trial(Pace.Seeded(seed), seed % 2 == 0 ? Tilt : -Tilt)),
    ];

    private readonly Sandbox _sandbox = new(level);
    private readonly List<Trial> _followers = [Trials[0], Trials[1], Trials[3]];

    /// <summary>The nearest that any search came to a win.</summary>
    public Search.Step? Nearest { get; private set; }

    /// <summary>Why the last solution that was found did not stand.</summary>
    public Mishap? LastRejection { get; private set; }

    /// <summary>The boards that do not stay as they are drawn.</summary>
    public IEnumerable<Board> RestlessBoards()
    {
        _sandbox.Restore(_sandbox.Start, Tilt);
        _sandbox.Wait(3);
        return [.. _sandbox.Boards.Zip(_sandbox.Start.Boards).Where(board => MathF.Abs(board.First.State.Angle - board.Second.Angle) > 0.1f)
            .Select(board => board.First.Source)];
    }

    /// <summary>Searches again and again: mostly on from a part of the last attempt, sometimes from the start.</summary>
    /// <param name="steps">The physics steps that it may spend, which makes the outcome the same on a slow machine.</param>
    /// <param name="known">An earlier solution, which is offered first if it still stands.</param>
    public IEnumerable<Move[]> Solutions(long steps, Move[] known)
    {
        if (known.Length > 0 && Try(known) is null)
            yield return known;

        LastRejection = null;
        var random = new Random(1);
        Move[] opening = [];
        for (var attempt = 1; _sandbox.StepsSpent < steps; attempt++)
        {
            var search = new Search(_sandbox, [.. _followers], random, opening);
            var moves = search.Run(30 + 3 * (level.Screws.Count() + attempt));
            if (Nearest is null || search.Nearest?.Position.Distance < Nearest.Position.Distance)
                Nearest = search.Nearest;

            var mishap = moves is null ? null : Try(moves);
            if (moves is not null && mishap is null)
                yield return moves;

            var sound = moves?[..(mishap?.MovesMade ?? 0)] ?? search.Nearest?.Moves ?? [];
            opening = attempt % 4 == 0 ? [] : sound[..Math.Max(0, sound.Length - random.Next(2, 10))];
        }
    }

    /// <summary>Plays the moves in every trial. A trial that loses joins the next searches, so that they avoid the same trap.</summary>
    private Mishap? Try(IReadOnlyList<Move> moves)
    {
        foreach (var trial in Trials)
        {
            _sandbox.Restore(_sandbox.Start, trial.Tilt);
            if (_sandbox.Play(moves, trial.Pace) is not { } mishap)
                continue;
            if (!_followers.Contains(trial))
                _followers.Add(trial);
            if (_followers.Count > MostFollowers)
                _followers.RemoveAt(Search.Scouts);
            return LastRejection = mishap;
        }

        return null;
    }
}
