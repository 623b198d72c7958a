namespace Kestovan.Engine;

/// <summary>A sprite stretched over its node's box, sliced at the sprite's borders.</summary>
public sealed class Image : Graphic
{
    private SpriteSlot _sprite;
    private Rect? _solidArea;

    [Saved(Names.Sprite)]
    public string? Sprite
    {
        get => _sprite.Name;
        set
        {
            _sprite = new SpriteSlot(value);
            Invalidate();
        }
    }

    /// <summary>The share that is shown, from the left. A sliced sprite keeps its right end, so a bar stays rounded.</summary>
    [Saved]
    public float Fill { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Fits the whole sprite into the box without distorting it.</summary>
    [Saved]
    public bool KeepAspect { get; set => Change(ref field, value); }

    /// <summary>Scales the borders of a sliced sprite, and with them its corners.</summary>
    [Saved]
    public float BorderScale { get; set => Change(ref field, value); } = 1;

    /// <summary>Gives the box the sprite's own size.</summary>
    public void UseNativeSize()
    {
        if (_sprite.Resolve() is { } sprite)
            Node.GetOrAdd<Box>().Size = sprite.Info.Size;
    }

    private protected override Rect? SolidArea => _solidArea;

    protected override Texture? Build(Mesh mesh, Rect area, Color color)
    {
        _solidArea = null;
        if (_sprite.Resolve() is not { Info: var info } sprite)
            return null;

        var borderScale = BorderScale;
        if (KeepAspect)
        {
            borderScale = MathF.Min(area.Size.X / info.Size.X, area.Size.Y / info.Size.Y);
            area = new Rect(area.Center - info.Size * borderScale / 2, area.Center + info.Size * borderScale / 2);
        }

        var filled = area with { Max = new Vector2(float.Lerp(area.Min.X, area.Max.X, Fill), area.Max.Y) };
        if (info.Border.Right > 0)
        {
            var bothEnds = MathF.Min(area.Size.X, (info.Border.Left + info.Border.Right) * borderScale);
            area = area with { Max = new Vector2(MathF.Max(filled.Max.X, area.Min.X + bothEnds), area.Max.Y) };
        }

        mesh.AddSliced(info, area, filled, borderScale, color.ToBytes());
        // A sliced sprite's parts are stretched each its own way, so its solid part is known only where it is drawn whole.
        _solidArea = info.Solid is { } solid && info.Border == default && Fill >= 1
            ? new Rect(area.Min + solid.Min * area.Size, area.Min + solid.Max * area.Size)
            : null;
        return sprite.Texture;
    }

    protected override void OnAwake()
    {
        if (Node.Box is null)
            UseNativeSize();
    }
}
