namespace Kestovan.Engine;

/// <summary>A behaviour that draws: in the scene through a camera, or in the interface when it lies under a <see cref="Canvas"/>.</summary>
public abstract class Renderer : Behaviour
{
    [Saved]
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Higher orders are drawn over lower ones, and equal orders in hierarchy order. In the interface, 0 stands for the order of
    /// the canvas.
    /// </summary>
    [Saved]
    public int SortingOrder { get; set; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    [Saved]
    public bool Additive { get; set; }

    /// <summary>The colour that everything it paints is multiplied with.</summary>
    internal virtual Color Tint => Color;

    protected internal abstract void Draw(in Brush brush);
}
