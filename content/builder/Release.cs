using System.Globalization;

namespace Kestovan.Content;

/// <summary>
/// The release number kept in the repository, in <see cref="FileName"/>: raised by hand for each release, so that two builds of one
/// commit agree, whether from a clone, a shallow clone or a copy without the history, and no clock has a say. A package's manifest
/// carries it as its sequence.
/// </summary>
public static class Release
{
    public const string FileName = "release.txt";

    /// <summary>
    /// Above every sequence that was once the time in seconds (until the year 2286), so that the versions that earlier programs
    /// kept, and their own packages, come before every release.
    /// </summary>
    public const long FirstSequence = 10_000_000_000;

    public static long Sequence(long release) => FirstSequence + release;

    /// <summary>The release number of a sequence; below 1 for one that a clock gave.</summary>
    public static long Of(long sequence) => sequence - FirstSequence;

    /// <exception cref="ContentException">The file is missing or holds no whole number from 1 up.</exception>
    public static long Read(string contentFolder)
    {
        var file = Path.Combine(contentFolder, FileName);
        string text;
        try
        {
            text = File.ReadAllText(file).Trim();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, $"The release number cannot be read: {error.Message}");
        }

        return long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var release) && release is >= 1 and < FirstSequence
            ? release
            : throw new ContentException(file, $"\"{text}\" is not a release number (a whole number from 1 up).");
    }
}
