/*
 * Draws the small HUD pictures under constant names, so that code showing a marker or car can
 * refer to the constant instead of repeating the string.
 */
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>The stage markers and the symbols of the mini-games' HUDs.</summary>
public sealed class MiniGameHudArt : IContentSource
{
    public const string CurrentStage = "Pig_Img_Level01";
    public const string OtherStage = "Pig_Img_Level02";
    public const string SmallCar = "Car_Img_Count";

    public static readonly Glyph Wing = new("Wing",
        Solid: "M-32 24C-36-12-6-30 36-30Q36-16 22-11Q30-2 12 5Q18 16-2 18Q-2 30-32 24Z", Marks: "M17-11L-4-6M8 5L-12 6");

    /// <summary>
    /// Both stage markers have a 120 by 120 canvas although their discs differ in radius, 50
    /// against 36, so exchanging one for the other keeps the centre in place.
    /// </summary>
    public void AddTo(Catalog catalog) => catalog.Sprites("mini-hud",
    [
        new SpriteArt(CurrentStage, 120, 120, CloseShadowed(Disc(0, 0, 50, Palette.Yellow.Fill, Edge()))
            + Disc(0, 0, 43, "none", Edge(Palette.Cream, 5))),
        new SpriteArt(OtherStage, 120, 120, CloseShadowed(Disc(0, 0, 36, Palette.Grey.Base, Edge()))),
        new SpriteArt(SmallCar, 130, 70, Svg.Place(CarArt.Vehicle(Palette.Red, 2), 0, 0, 0.42f)),
        new SpriteArt(Wing.Sprite, 100, 100, Wing.Drawing) { Density = 1.25f },
    ]);
}
