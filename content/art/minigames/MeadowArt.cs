namespace Kestovan.Content;

/// <summary>The pigs' meadow, and the orchard rows above and below it that they run off under.</summary>
public sealed class MeadowArt : IContentSource
{
    public void AddTo(Catalog catalog) => catalog.Sprites("meadow",
    [
        new SpriteArt("Pig_Meadow", 1080, 1920, Meadow()),
        new SpriteArt("Pig_Orchard", 1080, 400, Orchard()),
    ]);

    public static string Meadow()
    {
        var stripes = Enumerable.Range(-8, 17).Select(stripe =>
            $"""<rect x="-1200" y="{stripe * 220}" width="2400" height="110" fill="#fff" opacity=".07" transform="rotate(-24)"/>""");
        var plants = Greenery.Strew(1080, 1920, 150, Greenery.Tuft, Greenery.Tuft, Greenery.Tuft, Greenery.Flower("#fff"), "");
        return $"""
            <radialGradient id="grass" r=".7"><stop stop-color="#a5e26b"/><stop offset="1" stop-color="#6cc648"/></radialGradient>
            <rect x="-540" y="-960" width="1080" height="1920" fill="url(#grass)"/>{string.Concat(stripes)}<g opacity=".75">{plants}</g>
            """;
    }

    /// <summary>Closed foliage from the top of the picture down to about 130 pixels below its centre.</summary>
    private static string Orchard()
    {
        static string Row(float y, float shift) => string.Concat(Enumerable.Range(-3, 7).Select(tree =>
            Svg.Place(Greenery.Crown(withApples: tree % 2 == 0 && y > 0), tree * 180 + shift, y + tree % 2 * 8, 1, tree * 11)));

        return $"""<rect x="-540" y="-200" width="1080" height="290" fill="#215f1c"/>{Row(30, 0)}{Row(-130, 90)}""";
    }
}
