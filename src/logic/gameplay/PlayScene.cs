namespace GameLogic;

/// <summary>A tap into a play scene: its point of the world, and every collider there, the oldest first.</summary>
public sealed record SceneTap(Vector2 Point, List<Collider> Hits);

/// <summary>What all play scenes do alike.</summary>
public static class PlayScene
{
    private const float DesignAspect = 0.5625f;

    /// <summary>The press of this frame, unless there is none or it landed on the interface.</summary>
    public static SceneTap? Tap()
    {
        if (!Input.Pressed || Input.PressedOnInterface || Camera.Main is not { } camera)
            return null;
        var point = camera.ToWorld(Input.Pointer);
        return new SceneTap(point, Physics.CollidersAt(point));
    }

    /// <summary>Sizes a camera so that the 9:16 frame, which it shows at <paramref name="designSize"/>, fills the screen's width.</summary>
    public static void FitTo(this Camera camera, float designSize) => camera.Size = designSize * DesignAspect / Screen.Aspect;
}
