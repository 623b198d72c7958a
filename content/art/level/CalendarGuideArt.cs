using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>
/// The two pictures that explain a calendar day: a move, and the goal. The goal is drawn as the day shows it, each screw seated
/// on a board of its colour with the symbol of its hole beside it, since the day marks a match with nothing more.
/// </summary>
public sealed class CalendarGuideArt : IContentSource
{
    public const string Move = "Guide_CalendarMove";
    public const string Goal = "Guide_CalendarGoal";

    public void AddTo(Catalog catalog)
    {
        var paints = Paint.All.Where(paint => paint.Symbol is not null).Take(3).ToList();
        // The screw starts in a spare hole, so that the only colour and symbol it is seen with are its own; the hand comes from
        // the left, where it leaves the target's symbol in sight.
        var move = Svg.Place(Hole(Paint.Steel) + Cap(paints[0]), -200, -20, 1.7f) + GuideArt.Arrow(-5, -20)
            + Svg.Place(Hole(paints[0]), 180, -20, 1.7f) + Svg.Place(Mirrored(ItemArt.Hand), 140, 50, 0.72f);
        var goal = Repeat(3, i => Svg.Place(Board(paints[i]) + Hole(paints[i]) + Cap(paints[i]), (i - 1) * 205, 0, 1.7f));
        catalog.Sprites("calendar-guide", [GuideArt.OnPlate(Move, 680, 310, move), GuideArt.OnPlate(Goal, 680, 310, goal)]);
    }

    private static string Mirrored(string drawing) => $"""<g transform="scale(-1 1)">{drawing}</g>""";

    private static string Board(Paint paint) => Box(102, 102, 22, paint.Hue.Base, Edge(paint.Hue.Dark, 4));

    private static string Hole(Paint paint) => Disc(0, 0, ColorScrewArt.CollarRadius, paint.Hue.Base) + ColorScrewArt.HoleFace(paint);

    private static string Cap(Paint paint) => Disc(0, 0, ColorScrewArt.CapRadius, paint.Hue.Base) + ColorScrewArt.CapFace(paint);
}
