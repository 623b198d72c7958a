using System.Collections;
using System.Reflection;

namespace GameLogic;

/// <summary>
/// The record as it was at one moment, to be put back in place: the same record, lists and entries with their old contents, since
/// screens hold the live lists and entries.
/// </summary>
internal sealed class RecordSnapshot
{
    private readonly List<(object Owner, FieldInfo Field, object? Value)> _fields = [];
    private readonly List<(IList List, object?[] Items)> _lists = [];

    public RecordSnapshot(GameData record) => Take(record);

    public void Restore()
    {
        foreach (var (list, items) in _lists)
        {
            list.Clear();
            foreach (var item in items)
                list.Add(item);
        }

        foreach (var (owner, field, value) in _fields)
            field.SetValue(owner, value);
    }

    private void Take(object owner)
    {
        foreach (var field in owner.GetType().GetFields())
        {
            var value = field.GetValue(owner);
            _fields.Add((owner, field, value));
            if (value is not IList list)
                continue;

            var items = new object?[list.Count];
            list.CopyTo(items, 0);
            _lists.Add((list, items));
            foreach (var entry in items.Where(item => item is not null && !item.GetType().IsValueType))
                Take(entry!);
        }
    }
}
