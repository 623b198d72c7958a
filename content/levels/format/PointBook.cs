/*
 * Keeps the points a level file has named and works out written ones. Declare stores a point under
 * its name, using Find, which splits a word at its operators and calls itself on the parts.
 */
using System.Text.RegularExpressions;

namespace Kestovan.Content;

/// <summary>The named points of a level file, and the ways of writing a point.</summary>
public sealed partial class PointBook
{
    private readonly Dictionary<string, Vector2> _points = [];

    /// <summary>Reads <c>name=point</c>, or the bare name of a known point or of its mirror image.</summary>
    public (string Name, Vector2 At) Declare(Statement statement, string word)
    {
        var parts = word.Split('=', 2);
        if (!NamePattern().IsMatch(parts[0]))
            throw statement.Fault($"\"{word}\" needs a name, as in a=1,2.");
        // Found before it is stored, so a point cannot refer to itself. For a bare name both parts
        // are the same word.
        var at = Find(statement, parts[^1]);
        if (!_points.TryAdd(parts[0], at) && parts.Length == 2)
            throw statement.Fault($"There is already a point named \"{parts[0]}\".");
        return (parts[0], at);
    }

    /// <summary>
    /// The operator split first binds loosest: "+", then "~", "@" and the mirror mark. So a~b+1,0
    /// is the middle of a and b moved by 1,0, while a~b' mirrors only b. A stored name wins over
    /// all of these.
    /// </summary>
    public Vector2 Find(Statement statement, string word)
    {
        if (_points.TryGetValue(word, out var known))
            return known;
        if (word.Split('+', 2) is [var start, var offset])
            return Find(statement, start) + statement.Pair(offset, ',');
        if (word.Split('~', 2) is [var one, var other])
            return (Find(statement, one) + Find(statement, other)) / 2;
        if (word.Split('@', 2) is [var centre, var bearing])
        {
            // Length and degrees: a@2:90 lies 2 above a.
            var polar = statement.Pair(bearing, ':');
            return Find(statement, centre) + polar.X * Plane.Toward(polar.Y);
        }

        if (word.EndsWith('\''))
            return Find(statement, word[..^1]) * new Vector2(-1, 1);
        return word.Contains(',') ? statement.Pair(word, ',') : throw statement.Fault($"No point above this line is named \"{word}\".");
    }

    [GeneratedRegex(@"^[A-Za-z]\w*'?$")]
    private static partial Regex NamePattern();
}
