namespace Kestovan.Engine;

/// <summary>Takes the drags that start on its node and hands them to listeners.</summary>
public sealed class DragRelay : Behaviour, IDragTarget
{
    public event Action<PointerData>? Began;

    public event Action<PointerData>? Moved;

    public event Action<PointerData>? Ended;

    public void OnBeginDrag(PointerData pointer) => Began?.Invoke(pointer);

    public void OnDrag(PointerData pointer) => Moved?.Invoke(pointer);

    public void OnEndDrag(PointerData pointer) => Ended?.Invoke(pointer);
}
