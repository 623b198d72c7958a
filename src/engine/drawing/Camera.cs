namespace Kestovan.Engine;

/// <summary>Looks at the scene from its node's position.</summary>
public sealed class Camera : Behaviour
{
    public static Camera? Main => Runtime.Current.Tree.MainCamera;

    /// <summary>Half the height of what it sees, in world units.</summary>
    [Saved]
    public float Size { get; set; } = 9.6f;

    /// <summary>A backdrop camera shows only its own descendants, behind everything that the main camera shows.</summary>
    [Saved]
    public bool IsBackdrop { get; set; }

    [Saved]
    public Color Background { get; set; } = Color.Black;

    /// <summary>The cameras whose pictures lie over this one's.</summary>
    public List<Camera> Overlays { get; } = [];

    internal Matrix3x2 WorldToScreen => Matrix3x2.CreateTranslation(-Node.WorldPosition) * Matrix3x2.CreateScale(Screen.Height / 2 / Size);

    public Vector2 ToWorld(Vector2 screenPoint) => Planar.Untransform(screenPoint, WorldToScreen);

    public Vector2 ToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToScreen);

    protected override void OnEnable()
    {
        if (!IsBackdrop)
            Node.Tree!.MainCamera = this;
    }

    protected override void OnDisable()
    {
        if (Main == this)
            Runtime.Current.Tree.MainCamera = null;
    }
}
