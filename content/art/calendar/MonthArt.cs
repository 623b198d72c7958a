/*
 * Adds the sprites of the month screen, building day faces from the shared button shape and
 * milestones from a two-disc medal. All day faces go through Face, so they share one canvas of 132
 * by 136 and can replace or cover each other without shifting.
 */
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>The month screen's day faces and milestones. Each state differs in shape as well as in colour.</summary>
public sealed class MonthArt : IContentSource
{
    public const string FutureDay = "Calendar_Img_Master05";
    public const string Today = "Calendar_Img_Today";
    public const string Milestone = "Calendar_Img_Schedule03";

    /// <summary>
    /// Today holds just the star seal, at the same spot as the tick on the green face, and leaves
    /// the rest of its canvas clear. At (41, -45) a seal of radius 21 with half its 3 pixel edge
    /// reaches x 63.5 and y -67.5, just inside the limits of 66 and 68.
    /// </summary>
    public void AddTo(Catalog catalog) => catalog.Sprites("month",
    [
        Face("Calendar_Img_Master02", Key(Palette.Blue)),
        Face("Calendar_Img_Master03", Key(Palette.Green) + Svg.Place(Seal(Palette.Green, Icons.Tick), 41, -45)),
        Face("Calendar_Img_Master04",
            Box(122, 126, 38, "#fff", Edge(Palette.Orange.Dark, 5), -1) + Svg.Place(Key(Palette.Orange), 0, 2, 0.92f)),
        Face(FutureDay, Box(108, 108, 30, "#e3c48e", y: -3) + Box(102, 98, 27, "#f1dcb0", y: -1)),
        Face(Today, Svg.Place(Seal(Palette.Red, Icons.Star), 41, -45)),
        new(Milestone, 130, 130, Medal(Palette.Cream, Palette.Brown.Base) + Svg.Place(ItemArt.Ticket, 0, -8, 0.48f)),
        new("Calendar_Img_Schedule04", 130, 130,
            Medal(Palette.Green.Fill, Palette.Green.Dark) + Svg.Place(Icons.Tick.Drawing, 0, -4, 0.85f)),
    ]);

    private static SpriteArt Face(string name, string drawing) => new(name, 132, 136, drawing) { Density = 1.25f };

    private static string Key(Hue hue) => ButtonArt.Chunky(hue, 124, 128, 30, lip: 10);

    private static string Seal(Hue hue, Glyph glyph) => Disc(0, 0, 21, hue.Dark, Edge("#fff", 3)) + Svg.Place(glyph.Drawing, 0, 0, 0.4f);

    /// <summary>
    /// The face sits 4 pixels higher than the disc behind it, which leaves a thicker rim showing
    /// below.
    /// </summary>
    private static string Medal(string fill, string edge) =>
        CloseShadowed(Disc(0, 0, 54, edge, Edge(width: 5))) + Disc(0, -4, 51, fill, Edge(edge, 5));
}
