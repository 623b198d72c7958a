/*
 * Checks a finished level and yields each fault as a sentence, which DayReader throws with the
 * file's name. Holes that start with a screw are checked one by one, then the names in the
 * solution.
 */
namespace Kestovan.Content;

/// <summary>What makes a day fair: every hole is plain to see and to tap, and every screw has a home.</summary>
public static class DayRules
{
    /// <summary>
    /// In pixels: 0.9 world units, twice the tap radius in DayTemplates, so neighbouring tap
    /// circles touch at most.
    /// </summary>
    private const float LeastSpacing = 90;

    public static IEnumerable<string> FaultsOf(DayLevel level)
    {
        var filled = level.Holes.Where(hole => hole.Screw is not null).ToList();
        foreach (var hole in filled)
        {
            var place = $"Hole {hole.Name} at {hole.Position.X:0},{hole.Position.Y:0}";
            if (hole.Paint.Symbol is null)
                yield return $"{place} is {hole.Paint.Name}, which is for details only.";
            // The last piece that contains the point is the one on top; a hole off every piece
            // finds null and fails too.
            if (level.Pieces.FindLast(piece => piece.Outline.Contains(hole.Position.X, hole.Position.Y))?.Paint != hole.Paint)
                yield return $"{place} does not lie on {hole.Paint.Name}.";
            if (MathF.Abs(hole.Position.X) > DayLevel.Spares[^1].Position.X)
                yield return $"{place} lies further out than the spare holes.";
            if (level.Holes.Find(other => other != hole && Vector2.Distance(other.Position, hole.Position) < LeastSpacing) is { } near)
                yield return $"{place} is too close to hole {near.Name}.";
            // Every hole here has a screw, so a screw of a colour without holes also shows, as a
            // shortage of another colour.
            if (filled.Count(other => other.Screw == hole.Paint) != filled.Count(other => other.Paint == hole.Paint))
                yield return $"The {hole.Paint.Name} screws and holes differ in number.";
        }

        foreach (var name in level.Solution.SelectMany(move => new[] { move.From, move.To }).Except(level.Holes.Select(hole => hole.Name)))
            yield return $"The solution names the hole {name}, which does not exist.";
    }
}
