using Microsoft.VisualBasic.FileIO;

namespace Kestovan.Content;

/// <summary>One row of a CSV file, with the line on which it starts.</summary>
public sealed record CsvRow(int Line, string[] Cells);

/// <summary>Reads comma-separated rows. A cell with a comma or a line break goes in double quotes; empty lines are skipped.</summary>
public static class CsvFile
{
    public static List<CsvRow> Read(string path)
    {
        var lines = File.ReadAllLines(path);
        using var parser = new TextFieldParser(new StringReader(string.Join('\n', lines))) { Delimiters = [","] };
        var rows = new List<CsvRow>();
        while (!parser.EndOfData)
        {
            var line = (int)parser.LineNumber;
            while (string.IsNullOrWhiteSpace(lines[line - 1]))
                line++;
            try
            {
                rows.Add(new CsvRow(line, parser.ReadFields()!));
            }
            catch (MalformedLineException)
            {
                throw new ContentException(path, "A quoted cell is not closed, or has text after its closing quote.", line);
            }
        }

        return rows;
    }
}
