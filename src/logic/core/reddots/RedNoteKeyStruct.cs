namespace GameLogic;

/// <summary>A root name with its parameters, and the key that they make: "ShopMain-7-3".</summary>
public sealed class RedNoteKeyStruct(string notify, ReadOnlySpan<long> parameters)
{
    public string Notify => notify;

    public long[] ParamList { get; } = parameters.ToArray();

    public string Key => field ??= string.Concat(ParamList.Select(parameter => $"-{parameter}").Prepend(Notify));

    public bool IsSame(string name, ReadOnlySpan<long> others) => name == Notify && others.SequenceEqual(ParamList);
}

/// <summary>The keys of one root name, kept so that asking for a key again builds no text.</summary>
public sealed class RedNoteStructDic
{
    private readonly List<RedNoteKeyStruct> _keyStructList = [];

    public string TryGetKey(string name, ReadOnlySpan<long> parameters)
    {
        foreach (var known in _keyStructList)
        {
            if (known.IsSame(name, parameters))
                return known.Key;
        }

        _keyStructList.Add(new RedNoteKeyStruct(name, parameters));
        return _keyStructList[^1].Key;
    }
}
