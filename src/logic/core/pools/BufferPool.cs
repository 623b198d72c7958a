namespace GameLogic;

/// <summary>Copies of one node that wait, switched off, to be used again: first in, first out.</summary>
public sealed class BufferPool(Node template, Node? targetParent, bool isCreateParent)
{
    private readonly Queue<Node> _gameObjList = [];
    private readonly Node? _poolParentObj = isCreateParent ? Stage.Add(new Node(template.Name), targetParent) : null;

    public void PutToPool(Node node)
    {
        _gameObjList.Enqueue(node);
        node.Active = false;
    }

    public Node GetToPool(bool isActiveObj)
    {
        var node = _gameObjList.TryDequeue(out var waiting) ? waiting : Stage.Copy(template);
        if (isActiveObj)
            node.Active = true;
        node.SetParent(_poolParentObj ?? targetParent, keepWorldPosition: true);
        return node;
    }
}
