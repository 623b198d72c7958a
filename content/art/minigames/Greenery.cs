/*
 * Returns plants as SVG fragments around the origin, for callers to place in larger pictures.
 * MeadowArt scatters tufts and flowers with Strew and lines up crowns for its orchard. The apples'
 * fill names a gradient "red" that is not defined here, so the surrounding SVG has to supply it.
 */
namespace Kestovan.Content;

/// <summary>Plants seen from above, for the mini-games' grounds.</summary>
public static class Greenery
{
    public const string Tuft = """
        <path d="M-12 6L-17-8M0 6V-14M12 6L17-8" fill="none" stroke="#58ad38" stroke-width="6" stroke-linecap="round"/>
        """;

    public static string Flower(string color) =>
        string.Concat(Enumerable.Range(0, 5)
            .Select(petal => $"""<circle cy="-9" r="7" fill="{color}" transform="rotate({petal * 72})"/>"""))
        + $"""<circle r="6" fill="{Palette.Yellow.Base}"/>""";

    /// <summary>The crown of a tree, about 120 pixels in radius.</summary>
    public static string Crown(bool withApples)
    {
        // Neighbouring puffs overlap: at reach 80 their centres lie 2 * 80 * sin 20°, about 55
        // pixels, apart, less than two radii of 42.
        static string Puffs(float reach, float radius) => $"""<circle r="{reach}"/>""" + string.Concat(
            Enumerable.Range(0, 9).Select(puff => $"""<circle cx="{reach}" r="{radius}" transform="rotate({puff * 40})"/>"""));

        const string Apple = """
            <circle r="12" fill="url(#red)" stroke="#a92a2e" stroke-width="3"/><circle cx="-4" cy="-4" r="3" fill="#fff" opacity=".7"/>
            """;
        var apples = withApples ? Svg.Place(Apple, -48, 34) + Svg.Place(Apple, 56, 10) + Svg.Place(Apple, -6, -56) : "";
        return $"""
            <g fill="#1d4a12" opacity=".25" transform="translate(0 18)">{Puffs(80, 42)}</g>
            <g fill="#215f1c">{Puffs(80, 42)}</g><g fill="#35912f">{Puffs(80, 36)}</g>
            <g fill="#47a838" transform="translate(-4 -10)">{Puffs(58, 30)}</g>
            <g fill="#5dbd45" transform="translate(-12 -24)">{Puffs(28, 18)}</g>{apples}
            """;
    }

    /// <summary>Strews drawings over an area, one to each square of side <paramref name="spacing"/>, the same way at every build.</summary>
    public static string Strew(float width, float height, float spacing, params string[] drawings)
    {
        // The fixed seed makes the layout repeatable. Adding or reordering calls to it moves the
        // plants that follow. The spacing must be above zero, or the loops make no progress.
        var random = new Random(7);
        var strewn = new List<string>();
        for (var y = -height / 2; y < height / 2; y += spacing)
        {
            for (var x = -width / 2; x < width / 2; x += spacing)
            {
                var place = new Vector2(x, y) + new Vector2(random.NextSingle(), random.NextSingle()) * spacing * 0.75f;
                // Passing a drawing several times raises its share: three tufts among five
                // arguments come up about three times in five.
                strewn.Add(Svg.Place(drawings[random.Next(drawings.Length)], place.X, place.Y, 0.7f + random.NextSingle() * 0.4f));
            }
        }
        return string.Concat(strewn);
    }
}
