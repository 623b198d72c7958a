namespace Kestovan.Engine;

/// <summary>Four distances from the edges of a rectangle.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public static Margins All(float margin) => new(margin, margin, margin, margin);

    public static Margins Sides(float margin) => new(margin, 0, margin, 0);
}
