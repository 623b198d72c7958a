/*
 * Registers the one scene that the calendar's days share: the rule by which screws meet holes, the
 * control, and two cameras, with the wall hung under the backdrop's camera.
 */
namespace Kestovan.Content;

/// <summary>The scene "ChallengeGame", in which every calendar day is played.</summary>
public sealed class CalendarScene : IContentSource
{
    public const string Wall = "Img_BoardBg03";
    public const string HoleLayer = "Hole";

    public void AddTo(Catalog catalog)
    {
        // The control and the camera nodes must hold the same two objects.
        var (camera, backdropCamera) = (new Camera(), new Camera { IsBackdrop = true });
        var wall = new Node("Wall").With(new SpriteRenderer { Sprite = Wall, Size = new Vector2(11, 19.5f) });
        catalog.Scene(new Node("ChallengeGame").With(
            new CollisionRules { Meetings = [[ScrewScene.ScrewLayer, HoleLayer]] },
            new SpecialGameControl { mainCamera = camera, bkCamera = backdropCamera }).With(
            new Node("Camera").With(camera),
            new Node("BackdropCamera").With(backdropCamera).With(wall)));
    }
}
