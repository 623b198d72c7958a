namespace Kestovan.Engine;

/// <summary>Where a sprite lies on its atlas page, and how it is placed and stretched.</summary>
/// <param name="Size">The size in design pixels; a hundred of them make one world unit.</param>
/// <param name="Pivot">The point that sits on the node, from (0, 0) bottom left to (1, 1) top right.</param>
/// <param name="Border">The margins that keep their size when the sprite is sliced.</param>
public sealed record SpriteInfo(string Name, string Page, Vector2 UvTopLeft, Vector2 UvBottomRight, Vector2 Size, Vector2 Pivot, Margins Border)
{
    public const float PixelsPerUnit = 100;
}
