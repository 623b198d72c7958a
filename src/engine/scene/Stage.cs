namespace Kestovan.Engine;

/// <summary>The nodes that are in the running game.</summary>
public static class Stage
{
    /// <summary>Puts a node on the stage, which wakes it: as a root, or under a parent that is there.</summary>
    public static Node Add(Node node, Node? parent = null)
    {
        if (parent is null)
            node.EnterAsRoot(Runtime.Current.Tree);
        else
            node.SetParent(parent);
        return node;
    }

    /// <summary>Puts a new instance of a template on the stage.</summary>
    public static Node Spawn(string template, Node? parent = null) => Add(Assets.NewFromTemplate(template), parent);

    /// <summary>Puts a copy of a node, as it is now, on the stage.</summary>
    public static Node Copy(Node original, Node? parent = null) => Add(NodeCopier.Copy(original), parent);

    /// <summary>Replaces every root that is not <see cref="Node.Persistent"/> with the nodes of a scene.</summary>
    public static void LoadScene(string name)
    {
        var runtime = Runtime.Current;
        var scene = runtime.Assets.Instantiate(AssetNames.Scene(name));
        runtime.Tree.DestroyAll(root => !root.Persistent);
        Add(scene);
    }

    /// <summary>The first shown node of that name.</summary>
    public static Node? Find(string name) => ShownNodes().FirstOrDefault(node => node.Name == name);

    /// <summary>The shown nodes with that tag, in hierarchy order.</summary>
    public static List<Node> FindTagged(string tag)
    {
        var found = new List<Node>();
        Collect(Runtime.Current.Tree.Roots, tag, found);
        return found;
    }

    public static IEnumerable<Node> ShownNodes() => Runtime.Current.Tree.Roots.SelectMany(root => root.ActiveSubtree());

    private static void Collect(IReadOnlyList<Node> nodes, string tag, List<Node> found)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is not { Active: true, IsAlive: true } node)
                continue;
            if (node.Tag == tag)
                found.Add(node);
            Collect(node.Children, tag, found);
        }
    }
}
