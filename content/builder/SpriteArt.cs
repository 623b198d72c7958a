namespace Kestovan.Content;

/// <summary>
/// A sprite as SVG. The drawing's origin is the centre of the picture and y points down; the gradients and
/// filters of <see cref="Palette"/> are in scope.
/// </summary>
public sealed record SpriteArt(string Name, float Width, float Height, string Drawing)
{
    /// <summary>The margins that keep their size when the sprite is sliced.</summary>
    public Margins Border { get; init; }

    /// <summary>The point of the drawing that sits on the node.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>Texels per design pixel: below 1 for soft pictures, above 1 for those that are shown enlarged.</summary>
    public float Density { get; init; } = 1;
}
