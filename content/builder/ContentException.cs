namespace Kestovan.Content;

/// <summary>A fault in the content, reported as a build error at its source.</summary>
public sealed class ContentException(string file, string reason, int line = 0, int column = 0)
    : Exception($"{file}{Place(line, column)}: error CONTENT: {reason}")
{
    private static string Place(int line, int column) => line == 0 ? "" : column == 0 ? $"({line})" : $"({line},{column})";
}
