namespace Kestovan.Engine;

/// <summary>Makes its subtree part of the interface: measured in design pixels, drawn over the scene and hit by the pointer.</summary>
public sealed class Canvas : Behaviour
{
    /// <summary>The order of everything under it; 0 keeps that of the enclosing canvas.</summary>
    [Saved]
    public int SortingOrder { get; set; }
}
