/*
 * Collects the renderers of a tree in paint order, then lets each one paint into a single draw
 * list. The list is reused, so the next Draw overwrites what the last one returned. The glyph
 * atlas is kept from frame to frame, and its generation tells whether the list must be painted
 * again.
 */
namespace Kestovan.Engine;

/// <summary>Turns the nodes into a draw list.</summary>
public sealed class SceneDrawer
{
    private readonly PaintOrder _order = new();
    private readonly DrawList _list = new();

    public GlyphAtlas Glyphs { get; } = new();

    internal DrawList Draw(SceneTree tree)
    {
        _order.Collect(tree);
        _list.Background = tree.MainCamera?.Background ?? Color.Black;

        var generation = Glyphs.Generation;
        Paint();

        // The glyph atlas filled up and started afresh, which spoilt the texts that were painted before.
        if (generation != Glyphs.Generation)
            Paint();
        return _list;
    }

    private void Paint()
    {
        // Clearing here lets a second pass replace the first instead of adding to it.
        _list.Clear();
        for (var i = 0; i < _order.Count; i++)
        {
            ref readonly var item = ref _order[i];
            var (renderer, place) = (item.Renderer, item.Placement);
            var pixelSize = place.Pass == Pass.Interface ? 1 : 1 / SpriteInfo.PixelsPerUnit;
            try
            {
                renderer.Draw(new Brush(_list, place.ToScreen, renderer.Tint.Faded(place.Alpha), place.Clip, pixelSize, renderer.Additive));
            }
            catch (Exception exception)
            {
                // A renderer that throws is switched off, and the loop goes on with the others.
                renderer.Enabled = false;
                Log.Unexpected(exception);
            }
        }
    }
}
