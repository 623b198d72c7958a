/*
 * Plays one level in a single sandbox with random lifts and puts, and returns the share of games
 * won in time. Each game first rewinds that sandbox, and the seeds 0 to 19 make the rate
 * repeatable.
 */
using Kestovan.Content;

namespace Kestovan.Dev;

/// <summary>Measures a level's difficulty by how often random legal moves at the human pace win it in time.</summary>
public static class RandomPlayer
{
    private const int Tries = 20;

    public static double WinRate(Level level, double allowedSeconds)
    {
        var sandbox = new Sandbox(level);
        return Enumerable.Range(0, Tries).Count(seed => Wins(sandbox, new Random(seed), allowedSeconds)) / (double)Tries;
    }

    private static bool Wins(Sandbox sandbox, Random random, double allowedSeconds)
    {
        sandbox.Restore(sandbox.Start);
        for (var move = 0; ; move++)
        {
            sandbox.Wait(Pace.Human.Before(move));
            // The wait can overshoot the limit, so the clock decides even on a win: with 60
            // seconds allowed, boards found gone at 61 count as a loss.
            if (sandbox.IsWon || sandbox.Seconds > allowedSeconds)
                return sandbox.Seconds <= allowedSeconds;

            var screws = sandbox.Level.Sockets.FindAll(sandbox.CanLift);
            var holes = sandbox.Level.Sockets.FindAll(sandbox.IsFree);
            if (screws.Count > 0 && holes.Count > 0 && sandbox.Lift(screws[random.Next(screws.Count)]))
                sandbox.Put(holes[random.Next(holes.Count)]);
        }
    }
}
