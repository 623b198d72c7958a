/*
 * Composes the selection pictures from the same drawings that the mini-games' art classes provide,
 * so a change to a pig, ring, chick or car shows here too. AddTo stacks the placed drawings from
 * back to front, and Card clips and frames the stack. The pigs are picked from PigArt.Coats by
 * index, so reordering that array recolours the pig card.
 */
namespace Kestovan.Content;

/// <summary>The picture of each mini-game on the selection screen.</summary>
public sealed class GameCards : IContentSource
{
    public void AddTo(Catalog catalog) => catalog.Sprites("gamecards",
    [
        Card("Game_Pig", Palette.Green, Svg.Place(MeadowArt.Meadow(), 0, 0, 0.6f)
            + Svg.Place(PigArt.Standing(PigArt.Coats[1]), -92, -40, 0.85f, 20)
            + Svg.Place(PigArt.Standing(PigArt.Coats[2]), 94, -44, 0.85f, -18)
            + Svg.Place(PigArt.Standing(PigArt.Coats[0]), 0, 8, 1.3f)),
        Card("Game_Rings", Palette.Blue, Svg.Place(ChickArt.Sky(), 0, 60, 0.3f)
            + Svg.Place(RingArt.Band(Palette.Purple, 100), 106, -106, 0.66f, -20)
            + Svg.Place(RingArt.Band(Palette.Red, 100), -26, 26, 0.9f, 200)
            + Svg.Place(RingArt.Clasp(Palette.Purple, 44), 38, -38, 0.72f, 135)
            + Svg.Place(ChickArt.Sitting(smiling: true), -26, 28, 1.05f)),
        Card("Game_Car", Palette.Grey, Svg.Place(CarArt.Tarmac(), 0, 0, 0.6f)
            + Svg.Place(CarArt.Vehicle(Palette.Yellow, 3), 90, 0, 0.58f, -90)
            + Svg.Place(CarArt.Vehicle(Palette.Red, 2), -46, 48, 0.6f)
            + Svg.Place(CarArt.Vehicle(Palette.Blue, 2), -46, -48, 0.6f, 180)),
    ]);

    private static SpriteArt Card(string name, Hue edge, string picture)
    {
        // Serves both clip and border, so that their edges coincide. Half of the 8-pixel stroke
        // falls outside, reaching 144 + 4 = 148 of the 150 pixels between centre and edge.
        const string Shape = """x="-144" y="-144" width="288" height="288" rx="44" """;
        return new SpriteArt(name, 300, 300, $"""
            <clipPath id="card"><rect {Shape}/></clipPath><g clip-path="url(#card)">{picture}</g>
            <rect {Shape} fill="none" stroke="{edge.Dark}" stroke-width="8"/>
            """);
    }
}
