namespace GameLogic;

/// <summary>The pools of short-lived effects, by name.</summary>
public sealed class BufferPoolMgr : SingletonBase<BufferPoolMgr>
{
    private readonly Dictionary<string, BufferPool> _poolDic = [];

    /// <summary>Makes a pool, in place of any of that name.</summary>
    public void Init(string name, Node template, Node? targetParent, bool isCreateParent) =>
        _poolDic[name] = new BufferPool(template, targetParent, isCreateParent);

    public Node GetToPools(string name, bool isActiveObj) => _poolDic[name].GetToPool(isActiveObj);

    /// <summary>Where there is no pool of that name, the node becomes the template of a new one and is itself left as it is.</summary>
    public void PutToPools(string name, Node node)
    {
        if (_poolDic.TryGetValue(name, out var pool))
            pool.PutToPool(node);
        else
            Init(name, node, null, isCreateParent: true);
    }

    /// <summary>Forgets the pools and destroys nothing.</summary>
    public void ClearPool() => _poolDic.Clear();
}
