/*
 * Walks the node tree, records each running renderer with the placement it inherits, and sorts
 * packed keys rather than the records. The indexer follows a sorted key to its record, so
 * positions run from back to front. Keys hold indices into the records, so both lists must be
 * rebuilt together.
 */
using System.Runtime.InteropServices;

namespace Kestovan.Engine;

/// <summary>
/// The numeric order is the paint order, as it forms the top of the sort key.
/// </summary>
internal enum Pass
{
    Backdrop,
    Scene,
    Interface,
}

/// <summary>What a node hands down to its renderers and its children.</summary>
internal record struct Placement(Matrix3x2 ToScreen, Pass Pass, int Order, float Alpha, Rect Clip, bool TakesPointer);

/// <summary>The running renderers with their places on the screen, from back to front. Drawing and hit tests both go by it.</summary>
internal sealed class PaintOrder
{
    private readonly List<(Renderer Renderer, Placement Placement)> _items = [];
    private readonly List<long> _keys = [];

    public int Count => _keys.Count;

    public ref readonly (Renderer Renderer, Placement Placement) this[int index] =>
        ref CollectionsMarshal.AsSpan(_items)[(int)(_keys[index] & 0xFFFFFF)];

    public void Collect(SceneTree tree)
    {
        _items.Clear();
        _keys.Clear();
        var view = tree.MainCamera?.WorldToScreen ?? Matrix3x2.CreateScale(SpriteInfo.PixelsPerUnit);
        foreach (var root in tree.RootList)
            Visit(root, new Placement(view, Pass.Scene, 0, 1, Screen.Bounds, TakesPointer: true));
        _keys.Sort();
    }

    /// <summary>
    /// The placement is a copy: a node's changes reach its descendants but not its siblings.
    /// </summary>
    private void Visit(Node node, Placement placement)
    {
        if (!node.Active || !node.IsAlive)
            return;

        placement.ToScreen = node.LocalToParent * placement.ToScreen;
        var behaviours = node.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i].IsRunning)
                Apply(behaviours[i], ref placement);
        }

        // A separate loop, so that a clip or alpha from a behaviour listed after a renderer still
        // applies to it.
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is Renderer { IsRunning: true } renderer)
                Add(renderer, placement);
        }

        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], placement);
    }

    private static void Apply(Behaviour behaviour, ref Placement placement)
    {
        switch (behaviour)
        {
            case Canvas canvas:
                // The outermost canvas replaces the camera's view; a nested one keeps the
                // inherited place and can change only the order.
                if (placement.Pass != Pass.Interface)
                    (placement.ToScreen, placement.Pass) = (canvas.Node.LocalToWorld, Pass.Interface);
                if (canvas.SortingOrder != 0)
                    placement.Order = canvas.SortingOrder;
                break;
            case Camera { IsBackdrop: true } camera:
                (placement.ToScreen, placement.Pass) = (camera.Node.LocalToWorld * camera.WorldToScreen, Pass.Backdrop);
                break;
            case UiGroup group:
                placement.Alpha *= group.Alpha;
                placement.TakesPointer &= group.TakesPointer;
                break;
            case ClipArea { Node.Box: { } box }:
                placement.Clip = placement.Clip.Intersect(box.Rect.Transformed(placement.ToScreen));
                break;
        }
    }

    private void Add(Renderer renderer, in Placement placement)
    {
        var order = renderer.SortingOrder == 0 ? placement.Order : renderer.SortingOrder;
        // Pass sorts first, then order, then visiting order, which puts parents behind their
        // children on a tie. Subtracting int.MinValue keeps negative orders in sequence: -1
        // becomes 2147483647 and 0 becomes 2147483648. The index has 24 bits, so more than
        // 16777216 renderers would spill into the order.
        _keys.Add((long)placement.Pass << 56 | ((long)order - int.MinValue) << 24 | (long)_items.Count);
        _items.Add((renderer, placement));
    }
}
