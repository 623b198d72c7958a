using System.Text.RegularExpressions;

namespace Kestovan.Content;

/// <summary>Finds the level files of a folder.</summary>
public static partial class LevelFiles
{
    public const string Folder = "levels/screw";

    /// <summary>The files whose names match one of the patterns ("Leavel7", "Special_*"), or all of them, in the order of play.</summary>
    public static string[] In(string folder, params string[] patterns) =>
    [
        .. patterns.DefaultIfEmpty("*")
            .SelectMany(pattern => Directory.GetFiles(folder, pattern + ".level"))
            .Distinct()
            .OrderBy(file => Digits().Replace(Path.GetFileName(file), number => number.Value.PadLeft(4, '0')), StringComparer.Ordinal),
    ];

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
