namespace Kestovan.Engine;

/// <summary>Shows a sprite around its pivot.</summary>
public sealed class SpriteRenderer : Renderer
{
    private SpriteSlot _sprite;
    private Mesh? _stretched;

    [Saved(Names.Sprite)]
    public string? Sprite
    {
        get => _sprite.Name;
        set => _sprite = new SpriteSlot(value);
    }

    /// <summary>When set, the sprite is stretched to this size in world units, sliced at its borders.</summary>
    [Saved]
    public Vector2? Size { get; set; }

    protected internal override void Draw(in Brush brush)
    {
        if (_sprite.Resolve() is not { } sprite)
            return;
        if (Size is not { } size)
        {
            brush.Paint(sprite, Matrix3x2.Identity, Color.White);
            return;
        }

        var area = Rect.AroundPivot(size, sprite.Info.Pivot);
        (_stretched ??= new Mesh()).Clear();
        _stretched.AddSliced(sprite.Info, area, area, brush.PixelSize, Rgba32.White);
        brush.Paint(sprite.Texture, _stretched.Span);
    }
}
