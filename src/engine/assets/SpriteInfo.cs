namespace Kestovan.Engine;

/// <summary>Where a sprite lies on its atlas page, and how it is placed and stretched.</summary>
/// <param name="Size">The size in design pixels; a hundred of them make one world unit.</param>
/// <param name="Pivot">The point that sits on the node, from (0, 0) bottom left to (1, 1) top right.</param>
/// <param name="Border">The margins that keep their size when the sprite is sliced.</param>
/// <param name="Solid">
/// A part, from (0, 0) bottom left to (1, 1) top right, in which the sprite hides whatever is under it; none where it has none. Filling
/// pixels that are painted over later still costs the graphics card its time, so drawing leaves out what such a part hides.
/// </param>
public sealed record SpriteInfo(
    string Name,
    string Page,
    Vector2 UvTopLeft,
    Vector2 UvBottomRight,
    Vector2 Size,
    Vector2 Pivot,
    Margins Border,
    Rect? Solid = null)
{
    public const float PixelsPerUnit = 100;
}
