using System.Collections;
using System.Reflection;

namespace GameLogic;

/// <summary>A row of a table. Its properties, in the order of their declaration, are the columns of the table's file.</summary>
public abstract class TableRecord
{
    public static IReadOnlyList<PropertyInfo> ColumnsOf(Type record) => [.. record.GetProperties().OrderBy(column => column.MetadataToken)];

    public abstract int GetTypeId();

    /// <summary>Where a record would look up the rows of other tables that it names. None does so far.</summary>
    public virtual void ResolveRef(Tables tables)
    {
    }

    public override string ToString() =>
        "{ " + string.Concat(ColumnsOf(GetType()).Select(column => $"{Label(column.Name)}:{Describe(column.GetValue(this))},")) + "}";

    /// <summary>Whether the text form labels a field with its name as it is, rather than with a small first letter.</summary>
    protected virtual bool KeepsCapital(string field) => false;

    private static object? Describe(object? value) => value is IList list ? $"[{string.Join(',', list.Cast<object>())}]" : value;

    private string Label(string field) => KeepsCapital(field) ? field : char.ToLowerInvariant(field[0]) + field[1..];
}
