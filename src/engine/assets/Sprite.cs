namespace Kestovan.Engine;

/// <summary>A picture on an atlas page.</summary>
public sealed record Sprite(SpriteInfo Info, Texture Texture);

/// <summary>A sprite's name, and the sprite once it is needed. Keeps a renderer free of lookups from frame to frame.</summary>
internal struct SpriteSlot(string? name)
{
    private Sprite? _sprite;
    private bool _lookedUp;

    public readonly string? Name => name;

    public Sprite? Resolve()
    {
        if (!_lookedUp)
            (_sprite, _lookedUp) = (Assets.Sprite(name), true);
        return _sprite;
    }
}
