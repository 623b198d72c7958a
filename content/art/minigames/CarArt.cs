/*
 * Writes SVG for vehicles seen from above and for the car park they stand in. Only the finished
 * car park goes into the catalog; Vehicle and Tarmac return markup for callers to place.
 * Everything is measured from Square and centred on the origin, so the vehicles and the painted
 * grid keep the same scale.
 */
namespace Kestovan.Content;

/// <summary>Cars and buses seen from above, facing right, and their car park.</summary>
public sealed class CarArt : IContentSource
{
    /// <summary>The side of a parking square in pixels. A car covers two of them and a bus three.</summary>
    public const float Square = 156;

    public const float Breadth = 120;

    public void AddTo(Catalog catalog) => catalog.Sprites("carpark", [new SpriteArt("Car_Park", 1080, 1920, CarPark())]);

    /// <summary>
    /// The 30 taken off leaves a gap of 15 at each end of the occupied squares: two squares give
    /// 282 and three give 438.
    /// </summary>
    public static float Length(int squares) => squares * Square - 30;

    public static string Vehicle(Hue hue, int squares)
    {
        // Half the length, so the nose is at x and the tail at -x.
        var x = Length(squares) / 2;
        var isBus = squares > 2;
        // These are the ends of the roof. A car has x 141 and a roof from -75 to 29, which leaves
        // a long bonnet; a bus has x 219 and a roof from -185 to 157.
        var (front, back) = isBus ? (x - 62, 34 - x) : (x - 112, 66 - x);
        // One bar per axle runs across the whole vehicle. The body, drawn later and 58 to each
        // side, leaves 8 pixels of wheel showing.
        var wheels = new[] { x - 86, 36 - x }
            .Select(left => $"""<rect x="{left}" y="-66" width="52" height="132" rx="12" fill="#2c3140"/>""");
        var hatches = Enumerable.Range(0, isBus ? 3 : 0).Select(hatch => $"""
            <rect x="{back + 34 + hatch * 100}" y="-19" width="70" height="38" rx="10" fill="{Palette.Cream}"
              stroke="{hue.Dark}" stroke-width="4"/>
            """);
        // The stripes run along the bonnet, from 77 to 133 on a car. On a bus they would have only
        // 6 pixels between windscreen and nose.
        var stripes = isBus
            ? ""
            : $"""<path d="M{front + 48} -11H{x - 8}M{front + 48} 11H{x - 8}" stroke="#fff" stroke-width="11" opacity=".8"/>""";
        // Later shapes cover earlier ones: shadow, wheels and mirrors lie under the body, then
        // come the glass, the roof over it, and last the lamps.
        return $"""
            <rect x="{-x - 8}" y="-70" width="{2 * x + 16}" height="140" rx="50" opacity=".2"/>{string.Concat(wheels)}
            <rect x="{front + 12}" y="-73" width="16" height="146" rx="8" fill="{hue.Base}" stroke="{hue.Dark}" stroke-width="4"/>
            <rect x="{-x}" y="-58" width="{2 * x}" height="116" rx="{(isBus ? 30 : 44)}"
              fill="{hue.Fill}" stroke="{hue.Dark}" stroke-width="6"/>
            {stripes}
            <rect x="{back - 24}" y="-47" width="{front - back + 64}" height="94" rx="30" fill="#2f4d78"
              stroke="{hue.Dark}" stroke-width="4"/>
            <path d="M{front + 6} -34L{front + 24} -40Q{front + 44} 0 {front + 24} 40L{front + 6} 34Z" fill="#a8e4ff"/>
            <path d="M{front + 14} -8L{front + 25} -24M{front + 15} 10L{front + 29} -9"
              stroke="#fff" stroke-width="5" stroke-linecap="round"/>
            <rect x="{back}" y="-37" width="{front - back}" height="74" rx="18" fill="{hue.Light}" stroke="{hue.Base}" stroke-width="5"/>
            <rect x="{back + 12}" y="-30" width="{front - back - 24}" height="14" rx="7" fill="#fff" opacity=".4"/>{string.Concat(hatches)}
            <g fill="#fff6c9" stroke="{hue.Dark}" stroke-width="3">
            <ellipse cx="{x - 16}" cy="-35" rx="9" ry="12"/><ellipse cx="{x - 16}" cy="35" rx="9" ry="12"/></g>
            <path d="M{7 - x} -32V-20M{7 - x} 32V20" stroke="#d8262c" stroke-width="8" stroke-linecap="round"/>
            """;
    }

    /// <summary>Six by six squares around the centre.</summary>
    public static string Tarmac()
    {
        const float Half = 3 * Square;
        // Just the five inner lines are drawn each way, from -312 to 312; the outer edges of the
        // grid stay unmarked.
        var lines = Enumerable.Range(-2, 5).Select(line => $"M{line * Square} {-Half}V{Half}M{-Half} {line * Square}H{Half}");
        // The brown slab reaches 20 lower than the cream one and shows as its lip. A dash and gap
        // make 52, a third of a square, and the offset of 16 is half a dash, so lines cross in the
        // middle of dashes. Changing Square breaks that unless the dashes change too.
        return $"""
            <rect x="{-Half - 40}" y="{-Half - 26}" width="{2 * Half + 80}" height="{2 * Half + 86}" rx="64" fill="#b79a6c"
              filter="url(#shadow)"/>
            <rect x="{-Half - 40}" y="{-Half - 40}" width="{2 * Half + 80}" height="{2 * Half + 80}" rx="64" fill="{Palette.Cream}"/>
            {Svg.Gradient("tarmac", "#76839b", "#636f88")}
            <rect x="{-Half - 12}" y="{-Half - 12}" width="{2 * Half + 24}" height="{2 * Half + 24}" rx="40" fill="url(#tarmac)"
              stroke="{Palette.Slate}" stroke-width="6"/>
            <path d="{string.Concat(lines)}" stroke="#fff" stroke-width="5" stroke-dasharray="32 20" stroke-dashoffset="16" opacity=".35"/>
            """;
    }

    private static string CarPark()
    {
        (float X, float Y)[] trees = [(-500, -900), (520, -650), (-530, -660), (-470, 680), (-540, 850), (500, 720)];
        // The trees come last and stand above and below the tarmac; every second one bears apples.
        return MeadowArt.Meadow() + Svg.Place(Tarmac(), 0, 0)
            + string.Concat(trees.Select((tree, i) => Svg.Place(Greenery.Crown(withApples: i % 2 == 1), tree.X, tree.Y, 0.85f)));
    }
}
