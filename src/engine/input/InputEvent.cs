namespace Kestovan.Engine;

public enum InputKind
{
    Move,
    Press,
    Release,
    Wheel,
    Back,
}

/// <summary>Something that the player did, at a screen point. A wheel turn is in notches, positive away from the player.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Point = default, float Wheel = 0);
