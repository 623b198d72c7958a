namespace GameLogic;

/// <summary>
/// The dots that mark something new, as a tree: a key is the parent of those that add one parameter to it.
/// <see cref="Init"/> comes first, and <see cref="OnUpdate"/> is to be called once a frame.
/// </summary>
public sealed partial class RedNoteMgr : Singleton<RedNoteMgr>
{
    private readonly OrderedDictionary<string, RedNoteValueItem> _notifyMap = [];
    private readonly Dictionary<string, RedNoteNotify> _dicRedNoteMap = [];
    private readonly Dictionary<RedNoteNotify, string> _notifyStringMap = [];

    /// <summary>A scale that all dots may pulse with.</summary>
    public Vector3 GlobalTwScale { get; private set; }

    public static RedNoteNotify GetRedNoteByName(string name) => Instance._dicRedNoteMap.GetValueOrDefault(name);

    /// <summary>No kind counts by itself; an item is made to with <see cref="RedNoteValueItem.Init"/>.</summary>
    public static bool IsNumType(RedNoteNotify kind, params ReadOnlySpan<long> parameters) => false;

    public void Init()
    {
        foreach (var kind in Enum.GetValues<RedNoteNotify>())
        {
            _notifyStringMap[kind] = kind.ToString();
            _dicRedNoteMap[kind.ToString()] = kind;
            GetOrNewNotifyValueItem(kind);
        }
    }

    /// <summary>Reads see the value at once; dots and parents get it at the next <see cref="OnUpdate"/>.</summary>
    public void SetNotifyValue(RedNoteNotify kind, bool value, params ReadOnlySpan<long> parameters)
    {
        if (value || Find(BuildKey(kind, parameters)) is not null)
            GetOrNewNotifyValueItem(kind, parameters).SetStateDirty(value);
    }

    public bool GetNotifyValue(RedNoteNotify kind, params ReadOnlySpan<long> parameters) =>
        kind != RedNoteNotify.None && GetOrNewNotifyValueItem(kind, parameters).GetRedNoteState();

    public bool GetNotifyValue(string key) => Find(key)?.GetRedNoteState() ?? false;

    public int GetNotifyPointNum(RedNoteNotify kind, params ReadOnlySpan<long> parameters) =>
        kind == RedNoteNotify.None ? 0 : GetOrNewNotifyValueItem(kind, parameters).GetRedNotePointNum();

    public void SetNotifyKeyValue(string key, bool value)
    {
        if (Find(key)?.SetRedNoteState(value) == true)
            CalcRedNoteRelation(key);
    }

    public void SetNotifyKeyPointNum(string key, int count)
    {
        if (Find(key)?.SetRedNotePoint(count) == true)
            CalcRedNoteRelation(key);
    }

    /// <summary>Switches a kind off with everything below it. The dots stay bound.</summary>
    public void ClearNotifyValue(RedNoteNotify kind)
    {
        var key = BuildKey(kind, []);
        ClearWithDescendants(key);
        CalcRedNoteRelation(key);
    }

    public void OnUpdate()
    {
        // By index, because a dot's listener may add keys.
        for (var i = 0; i < _notifyMap.Count; i++)
        {
            var item = _notifyMap.GetAt(i).Value;
            if (item.TakePending(out var state))
                SetNotifyKeyValue(item.Key, state);
        }
    }

    public void OnRoleLogout()
    {
        foreach (var item in _notifyMap.Values.ToList())
            item.ClearRedNoteState(unbind: true);
    }

    public void RegisterNotify(RedNoteNotify kind, RedNoteBehaviour dot) => GetOrNewNotifyValueItem(kind, dot.IdParamList).AddRedNote(dot);

    public void UnRegisterNotify(RedNoteNotify kind, RedNoteBehaviour dot) =>
        GetOrNewNotifyValueItem(kind, dot.IdParamList).RemoveRedNote(dot);

    public void OnRedNoteTween(float v) => GlobalTwScale = new Vector3(v);

    internal RedNoteValueItem? Find(string key) => _notifyMap.GetValueOrDefault(key);
}
