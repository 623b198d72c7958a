using System.Globalization;

namespace Kestovan.Content;

/// <summary>One line of a level file, taken apart word by word. Its faults name the file and the line.</summary>
public sealed class Statement(string file, int line, string text)
{
    private readonly List<string> _words = [.. text.Split('#')[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries)];

    public int Line => line;

    public bool IsSpent => _words.Count == 0;

    /// <summary>The lines of a file that are neither blank nor only a comment.</summary>
    public static IEnumerable<Statement> AllIn(string file) =>
        File.ReadLines(file).Select((text, i) => new Statement(file, i + 1, text)).Where(statement => !statement.IsSpent);

    public ContentException Fault(string reason) => new(file, reason, line);

    public string Take(string expected)
    {
        if (IsSpent)
            throw Fault($"The line ends where {expected} should follow.");
        var word = _words[0];
        _words.RemoveAt(0);
        return word;
    }

    public string[] TakeRest()
    {
        var rest = _words.ToArray();
        _words.Clear();
        return rest;
    }

    /// <summary>Takes every word that is not an option.</summary>
    public string[] TakePlainWords()
    {
        var plain = _words.Where(word => !word.Contains('=')).ToArray();
        _words.RemoveAll(plain.Contains);
        return plain;
    }

    /// <summary>Takes the value of <c>name=value</c>, wherever it stands.</summary>
    public string? TakeOption(string name)
    {
        if (_words.Find(word => word.StartsWith(name + "=", StringComparison.Ordinal)) is not { } option)
            return null;
        _words.Remove(option);
        return option[(name.Length + 1)..];
    }

    public float TakeNumber(string option, float? otherwise = null) =>
        TakeOption(option) is { } value ? Number(value) : otherwise ?? throw Fault($"\"{option}=\" is missing.");

    /// <summary>Takes a size given as <c>x,y</c>, or as one number for both.</summary>
    public Vector2 TakeSize(string option)
    {
        var value = TakeOption(option) ?? throw Fault($"\"{option}=\" is missing.");
        var size = value.Contains(',') ? Pair(value, ',') : new Vector2(Number(value));
        return size is { X: > 0, Y: > 0 } ? size : throw Fault($"\"{option}=\" must be above 0.");
    }

    public float Number(string word) => float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
        ? number
        : throw Fault($"\"{word}\" is not a number.");

    public Vector2 Pair(string word, char separator) =>
        word.Split(separator) is [var x, var y] ? new Vector2(Number(x), Number(y)) : throw Fault($"\"{word}\" is not a pair of numbers.");

    public void End()
    {
        if (!IsSpent)
            throw Fault($"\"{_words[0]}\" means nothing here.");
    }
}
