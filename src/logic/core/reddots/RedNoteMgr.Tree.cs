/*
 * Keeps the tree of red-dot keys. _checkDic leads from a parent to its children and _checkOwnDic
 * from a child to its parents; AddDic writes both, and they must stay in step.
 * GetOrNewNotifyValueItem grows the tree from a key's parameters, CalcRedNoteRelation has the
 * direct parents of a key recomputed, and ClearWithDescendants goes down from a key.
 */
using System.Runtime.InteropServices;

namespace GameLogic;

// The keys, and which is the parent of which.
public sealed partial class RedNoteMgr
{
    private readonly Dictionary<string, RedNoteCheckMgr> _checkDic = [];
    private readonly Dictionary<string, List<string>> _checkOwnDic = [];
    private readonly Dictionary<string, RedNoteStructDic> _keyDic = [];

    /// <summary>Makes whole kinds the children of another.</summary>
    public void AddDic(RedNoteNotify parent, IEnumerable<RedNoteNotify> children) => AddDic(new RedNoteCheckMgr(parent, children));

    /// <summary>Registers a parent. Children that it had before stay its children.</summary>
    public void AddDic(RedNoteCheckMgr checker)
    {
        // When the registered checker itself is passed in again, AddChild finds each key present,
        // so the list does not change while it is being read.
        foreach (var child in _checkDic.GetValueOrDefault(checker.m_ownerStr)?.m_childList ?? [])
            checker.AddChild(child);
        _checkDic[checker.m_ownerStr] = checker;
        foreach (var parents in checker.m_childList.Select(child => GetOrNew(_checkOwnDic, child)))
        {
            if (!parents.Contains(checker.m_ownerStr))
                parents.Add(checker.m_ownerStr);
        }
    }

    /// <summary>The item of a key, made together with its chain of parents if it is new.</summary>
    public RedNoteValueItem GetOrNewNotifyValueItem(RedNoteNotify kind, params ReadOnlySpan<long> parameters)
    {
        var key = BuildKey(kind, parameters);
        if (Find(key) is { } known)
            return known;

        var item = _notifyMap[key] = new RedNoteValueItem();
        item.Init(key, RedNoteType.Simple);
        // Dropping the last parameter gives the parent: ShopMain-7-3 leads to ShopMain-7 and that
        // to ShopMain, where the recursion ends. The empty key of an unknown kind gets no parent.
        if (parameters is [.. var shorter, _] && key != "")
        {
            var parent = GetOrNewNotifyValueItem(kind, shorter).Key;
            var checker = _checkDic.GetValueOrDefault(parent) ?? new RedNoteCheckMgr(parent);
            if (checker.AddChild(key))
                AddDic(checker);
        }

        return item;
    }

    private static T GetOrNew<T>(Dictionary<string, T> map, string key) where T : new() =>
        CollectionsMarshal.GetValueRefOrAddDefault(map, key, out _) ??= new T();

    private string BuildKey(RedNoteNotify kind, ReadOnlySpan<long> parameters)
    {
        if (_notifyStringMap.TryGetValue(kind, out var name))
            return GetOrNew(_keyDic, name).TryGetKey(name, parameters);
        Log.Error($"RedNoteNotifyId :{kind} Not Exit! Please Check");
        return "";
    }

    /// <summary>
    /// A parent listed here is sure to be in _checkDic, since AddDic stores it there first. For a
    /// key without parents nothing happens.
    /// </summary>
    private void CalcRedNoteRelation(string key) =>
        _checkOwnDic.GetValueOrDefault(key)?.Each(parent => _checkDic[parent].CheckChildRedNote());

    /// <summary>
    /// The links must form no loop, or this recursion would not end.
    /// </summary>
    private void ClearWithDescendants(string key)
    {
        Find(key)?.ClearRedNoteState(unbind: false);
        _checkDic.GetValueOrDefault(key)?.m_childList.Each(ClearWithDescendants);
    }
}
