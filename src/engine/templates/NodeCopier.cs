/*
 * Duplicates a live node tree in two passes. The first builds bare nodes and behaviours and
 * records each original with its twin in one dictionary; the second walks that dictionary and
 * copies the saved members. The passes cannot be merged, because a link may lead to a node or
 * behaviour whose twin is only made later.
 */
namespace Kestovan.Engine;

/// <summary>Copies a tree of nodes with the saved members of its behaviours. Links within the tree lead to the copies.</summary>
public static class NodeCopier
{
    public static Node Copy(Node original)
    {
        var copies = new Dictionary<object, object>();
        var copy = CopyShape(original, copies);
        foreach (var (from, to) in copies)
        {
            foreach (var member in SavedMember.Of(from.GetType()))
                member.Set(to, CopyValue(member, member.Get(from), copies));
        }

        // The copied root has no parent yet; Stage.Copy puts it on the stage.
        return copy;
    }

    private static Node CopyShape(Node original, Dictionary<object, object> copies)
    {
        var copy = new Node(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            Persistent = original.Persistent,
            Position = original.Position,
            Rotation = original.Rotation,
            Scale = original.Scale,
        };
        copies[original] = copy;
        foreach (var behaviour in original.Behaviours)
        {
            var twin = copy.Add((Behaviour)Activator.CreateInstance(behaviour.GetType())!);
            twin.Enabled = behaviour.Enabled;
            copies[behaviour] = twin;
        }

        foreach (var child in original.Children)
            CopyShape(child, copies).SetParent(copy);
        return copy;
    }

    private static object? CopyValue(SavedMember member, object? value, Dictionary<object, object> copies)
    {
        // A link out of the copied tree has no entry in the dictionary, so the copy keeps pointing
        // at the same outside object as the original.
        if (value is not null && member.IsLink)
            return copies.GetValueOrDefault(value, value);
        if (value is not null && member.IsLinkList)
            return member.NewList(((IEnumerable<object>)value).Select(link => copies.GetValueOrDefault(link, link)));
        return value;
    }
}
