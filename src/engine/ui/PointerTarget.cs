namespace Kestovan.Engine;

/// <summary>The pointer's screen point, and how far it has moved since the last frame.</summary>
public readonly record struct PointerData(Vector2 Point, Vector2 Delta);

/// <summary>Answers presses on the graphics of its node and of the descendants that have no target of their own.</summary>
public abstract class PointerTarget : Behaviour
{
    public virtual void OnPointerDown(PointerData pointer) { }

    /// <summary>The press has ended, wherever the pointer is, or has turned into a drag of something else.</summary>
    public virtual void OnPointerUp(PointerData pointer) { }

    /// <summary>The pointer has left while it was pressed, or the press has turned into a drag of something else.</summary>
    public virtual void OnPointerExit(PointerData pointer) { }

    public virtual void OnPointerClick(PointerData pointer) { }
}

/// <summary>A behaviour that takes the drags that start on its node or below it.</summary>
public interface IDragTarget
{
    void OnBeginDrag(PointerData pointer);

    void OnDrag(PointerData pointer);

    void OnEndDrag(PointerData pointer);
}
