/*
 * Turns CSV text into the bytes that a TableReader takes back. Compile checks the header row
 * against the record's columns, writes the number of records, then passes each cell to Write,
 * which picks the encoding by the property's type and calls itself for the items of a list. The
 * cell parsers report bad text as a FormatException, which Compile rethrows as a ContentException
 * with the path, line and column.
 */
using System.Globalization;

namespace Kestovan.Content;

/// <summary>
/// Compiles a CSV file to a binary table. The first row names the record's properties in order, and the first column is the key.
/// Enumerations are written by name, truth values as true and false, and the items of a list with | between them.
/// </summary>
public static class TableCompiler
{
    public static byte[] Compile<TRecord>(string path) where TRecord : TableRecord
    {
        var columns = TableRecord.ColumnsOf(typeof(TRecord));
        var rows = CsvFile.Read(path);
        if (rows.Count == 0 || !rows[0].Cells.SequenceEqual(columns.Select(column => column.Name)))
            throw new ContentException(path, $"The first row must be {string.Join(',', columns.Select(column => column.Name))}.", 1);

        var writer = new TableWriter();
        var keys = new HashSet<object>();
        // The header row is not counted, so a file with only a header gives a valid table of zero
        // records.
        writer.WriteInt(rows.Count - 1);
        foreach (var (line, cells) in rows.Skip(1))
        {
            if (cells.Length != columns.Count)
            {
                // Counted from 1. With five columns, a row of three cells points at 4, the first
                // one missing, and a row of seven at 6, the first one too many.
                var firstAmiss = Math.Min(cells.Length, columns.Count) + 1;
                throw new ContentException(path, $"The row has {cells.Length} cells instead of {columns.Count}.", line, firstAmiss);
            }

            // The output carries no names or type marks, so column order alone tells the reader
            // which field comes next.
            foreach (var (index, column) in columns.Index())
            {
                try
                {
                    Write(writer, column.PropertyType, cells[index]);
                }
                catch (FormatException error)
                {
                    throw new ContentException(path, $"{column.Name}: {error.Message}", line, index + 1);
                }
            }

            // Integer keys are compared as numbers, so 7 and 07 count as duplicates; other keys
            // are compared as text. This runs after the cells are written, so a malformed number
            // has already been reported with its column.
            if (!keys.Add(columns[0].PropertyType == typeof(int) ? Number(cells[0]) : cells[0]))
                throw new ContentException(path, $"{columns[0].Name}: an earlier row has the key {cells[0]} too.", line, 1);
        }

        return writer.ToArray();
    }

    private static void Write(TableWriter writer, Type type, string cell)
    {
        // The last branch takes whatever is left to be a generic type with one argument, so a
        // property of another type needs a branch of its own before it.
        if (type == typeof(string))
            writer.WriteText(cell);
        else if (type == typeof(int))
            writer.WriteInt(Number(cell));
        else if (type == typeof(bool))
            writer.WriteBool(bool.TryParse(cell, out var truth) ? truth : throw IsNot(cell, "true or false"));
        else if (type.IsEnum)
            writer.WriteInt(Member(type, cell));
        else
            WriteList(writer, type.GenericTypeArguments.Single(), cell);
    }

    private static void WriteList(TableWriter writer, Type itemType, string cell)
    {
        // An empty cell is a list of no items, whereas splitting it would give one empty item.
        // Empty items between bars are kept: "a||b" has three.
        var items = cell == "" ? [] : cell.Split('|', StringSplitOptions.TrimEntries);
        writer.WriteInt(items.Length);
        foreach (var item in items)
            Write(writer, itemType, item);
    }

    private static int Number(string cell) =>
        int.TryParse(cell, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw IsNot(cell, "a whole number of 32 bits");

    /// <summary>
    /// IsDefined matches names only and heeds case, so a number in the cell is refused. The cast
    /// unboxes, which works only for enumerations based on int.
    /// </summary>
    private static int Member(Type type, string cell) =>
        Enum.IsDefined(type, cell) ? (int)Enum.Parse(type, cell) : throw IsNot(cell, "one of " + string.Join(", ", Enum.GetNames(type)));

    private static FormatException IsNot(string cell, string expected) => new($"\"{cell}\" is not {expected}.");
}
