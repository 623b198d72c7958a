/*
 * Builds one picture sprite and one template for each day file that DayReader returns. A template
 * stacks wall, shadow, plate, picture, holes and screws by sorting order, from -5 upward. PlaceOf
 * maps picture pixels to world units for holes and screws alike, so a screw sits exactly on the
 * hole whose name it bears.
 */
using static Kestovan.Content.ScrewPieces;

namespace Kestovan.Content;

/// <summary>Adds each day's picture and template. A hole bears its name in the day's file, and a screw that of its first hole.</summary>
public sealed class DayTemplates : IContentSource
{
    private const float PixelsPerUnit = 100;
    private const float TapRadius = 0.45f;
    /// <summary>
    /// Between the picture at -2 and the screw's shank at 0, so a seated screw covers its hole.
    /// </summary>
    private const int HoleOrder = -1;

    /// <summary>Puts the plate midway between the HUD and the banner.</summary>
    private static readonly Vector2 PictureCentre = new(0, -1.1f);

    public void AddTo(Catalog catalog)
    {
        // ReadAll finishes the whole list first, so a faulty file throws before any day is added.
        foreach (var level in DayReader.ReadAll(catalog.PathOf(DayReader.Folder)))
        {
            catalog.Sprites($"day-{level.Name}", [DayPicture.Of(level)]);
            catalog.Template(new Node(level.Name).With(
                Picture("bk", CalendarScene.Wall, -5),
                Plate("Shadow", PieceArt.PlateShadow, -4, new Vector2(9.5f, 11.9f)).At(PictureCentre + new Vector2(0, 0.24f)),
                Plate("Plate", "Img_Plate01", -3, new Vector2(8.9f, 11.3f)).At(PictureCentre + new Vector2(0, 0.4f)),
                Picture("Picture", level.Picture, -2).At(PictureCentre),
                new Node("Holes").With(level.Holes.Select(hole => Hole(hole).At(PlaceOf(hole)))),
                new Node("Screws").With(level.Holes.Where(hole => hole.Screw is not null).Select(hole => Screw(hole).At(PlaceOf(hole))))));
        }
    }

    /// <summary>
    /// Pixels run downward and world units upward, so y is negated: the spare hole at -335,-495
    /// lands at (-3.35, 4.95) + (0, -1.1) = (-3.35, 3.85).
    /// </summary>
    private static Vector2 PlaceOf(DayHole hole) => PictureCentre + new Vector2(hole.Position.X, -hole.Position.Y) / PixelsPerUnit;

    private static Node Plate(string name, string sprite, int order, Vector2 size) =>
        new Node(name).With(new SpriteRenderer { Sprite = sprite, SortingOrder = order, Size = size });

    private static Node Hole(DayHole hole)
    {
        var collar = Painted(hole.Name, ColorScrewArt.Collar, hole.Paint, hole.Paint.HoleFace, HoleOrder);
        return Trigger(collar, LevelTags.Hole, CalendarScene.HoleLayer, TapRadius).With(new SpecialHole());
    }

    /// <summary>
    /// Needs a hole with a screw, which AddTo's filter ensures. The screw's own trigger is small,
    /// while the child "Click" carries a wider one on a separate layer, so the reach of a tap can
    /// change without touching the screw's.
    /// </summary>
    private static Node Screw(DayHole start) =>
        Trigger(new Node(start.Name), LevelTags.Screw, ScrewScene.ScrewLayer, 0.2f).With(new SprcialScrew()).With(
            Trigger(new Node("Click"), LevelTags.ClickScrew, ScrewScene.TapLayer, TapRadius),
            new Node("UpView").With(
                Picture("luo", ColorScrewArt.Shank, 0).At(0, SprcialScrew.ShankTuckedY),
                Painted("mao", ColorScrewArt.Cap, start.Screw!, start.Screw!.CapFace, SprcialScrew.SeatedCapOrder)));

    private static Node Painted(string name, string disc, Paint paint, string face, int order) =>
        Picture(name, disc, order).Tinted(paint.Hue.Base).With(Picture("Face", face, order));

    /// <summary>
    /// Changes the node it is given, so pass a fresh one.
    /// </summary>
    private static Node Trigger(Node node, string tag, string layer, float radius)
    {
        (node.Tag, node.Layer) = (tag, layer);
        return node.With(new CircleCollider { Radius = radius, IsTrigger = true });
    }
}
