namespace Kestovan.Content;

/// <summary>The scene "Game", in which every screw level is played.</summary>
public sealed class ScrewScene : IContentSource
{
    /// <summary>Screws and the pins that stand in for them.</summary>
    public const string ScrewLayer = "Screw";

    /// <summary>Triggers that feel boards and screws: the probes of holes, keys, bomb objects and the drop zone.</summary>
    public const string SensorLayer = "Sensor";

    /// <summary>Tap targets, which meet nothing.</summary>
    public const string TapLayer = "ClickScrew";

    /// <summary>A level stands at y = 1; from here its plate is seen midway between the two bars of the HUD.</summary>
    private const float CameraY = 0.7f;

    /// <summary>So far below the screen that the longest board has left it before its lowest corner gets there.</summary>
    private const float DropZoneTop = -18;

    public void AddTo(Catalog catalog)
    {
        var camera = new Camera();
        var dropZone = new BoxCollider { IsTrigger = true, Size = new Vector2(400, 40), Offset = new Vector2(0, -20) };
        catalog.Scene(new Node("Game").With(new CollisionRules { Meetings = Meetings() }, new GameFingerClickManager()).With(
            new Node("Camera").With(camera).At(0, CameraY),
            new Node("Canvas_bk").With(new Node("A").Hidden(), Backdrop("B"), Backdrop("C"), Backdrop("D"), Backdrop("E")).At(0, 1),
            new Node("DropZone") { Layer = SensorLayer }.With(dropZone, new GameDropDetection { mainCamera = camera }).At(0, DropZoneTop)));
    }

    private static Node Backdrop(string theme) => new Node(theme).With(new SpriteRenderer { Sprite = "ThemeBg_" + theme, SortingOrder = -10 }).Hidden();

    /// <summary>A board meets the boards of its own layer, the screws and the sensors.</summary>
    private static string[][] Meetings() =>
    [
        [ScrewLayer, SensorLayer],
        .. from board in Enumerable.Range(1, LevelTags.BoardLayers).Select(LevelTags.BoardLayer).Append(CollisionRules.DefaultLayer)
           from other in new[] { board, ScrewLayer, SensorLayer }
           select new[] { board, other },
    ];
}
