namespace Kestovan.Engine;

/// <summary>A cell of a <see cref="RecyclingView"/>. It shows one item after another as the view scrolls.</summary>
public sealed class ViewCell
{
    internal ViewCell(Node node, object template) => (Node, Template) = (node, template);

    public Node Node { get; }

    public int Id => Node.Id;

    /// <summary>The node or the template name that it was made from; it is reused only for the same one.</summary>
    internal object Template { get; }
}
