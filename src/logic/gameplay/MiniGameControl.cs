namespace GameLogic;

/// <summary>Runs a mini-game's scene: it fits the camera and takes the taps.</summary>
public abstract class MiniGameControl : Behaviour
{
    [Saved] public Camera mainCamera = null!;
    [Saved] public float RealorthographicSize = 9.5f;

    protected override void OnAwake() => mainCamera.FitTo(RealorthographicSize);

    protected override void OnUpdate()
    {
        if (PlayScene.Tap() is { } tap)
            OnTap(tap.Hits);
    }

    protected abstract void OnTap(List<Collider> hits);
}
