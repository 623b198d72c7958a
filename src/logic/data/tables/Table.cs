/*
 * Reads a whole table while it is constructed: a row count, then that many records, each kept both
 * in a list and in a dictionary. ResolveRef is a separate pass that hands the set of tables to
 * each record.
 */
namespace GameLogic;

/// <summary>The records of one table file, in file order and by key.</summary>
public abstract class Table<TKey, TRecord> where TKey : notnull where TRecord : TableRecord
{
    private readonly List<TRecord> _dataList = [];
    private readonly Dictionary<TKey, TRecord> _dataMap = [];

    protected Table(TableReader reader, Func<TableReader, TRecord> read, Func<TRecord, TKey> keyOf)
    {
        // A count of 0 or less leaves the table empty.
        for (var left = reader.ReadInt(); left > 0; left--)
        {
            var record = read(reader);
            // A repeated key stops the build, so list and map hold the same records.
            if (!_dataMap.TryAdd(keyOf(record), record))
                throw new InvalidDataException($"Two records have the key {keyOf(record)}.");
            _dataList.Add(record);
        }
    }

    public IReadOnlyList<TRecord> DataList => _dataList;

    public IReadOnlyDictionary<TKey, TRecord> DataMap => _dataMap;

    public TRecord this[TKey key] => _dataMap[key];

    public TRecord Get(TKey key) => _dataMap[key];

    /// <summary>
    /// Returns null for an unknown key, where Get and the indexer throw KeyNotFoundException.
    /// </summary>
    public TRecord? GetOrDefault(TKey key) => _dataMap.GetValueOrDefault(key);

    public void ResolveRef(Tables tables)
    {
        foreach (var record in _dataList)
            record.ResolveRef(tables);
    }
}
