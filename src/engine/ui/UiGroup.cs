namespace Kestovan.Engine;

/// <summary>Fades a whole subtree, or lets the pointer pass through it.</summary>
public sealed class UiGroup : Behaviour
{
    [Saved]
    public float Alpha { get; set; } = 1;

    [Saved]
    public bool TakesPointer { get; set; } = true;
}
