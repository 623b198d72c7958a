/*
 * Draws a plate, seven holes and an icon for each style in PlateStyle.All. Plate and Hole return
 * drawings around the origin, which AddTo wraps into sprites and Icon combines into one small
 * picture. The colours and the surface pattern come from the style, so a new material needs only
 * an entry there.
 */
namespace Kestovan.Content;

/// <summary>The plate skins: each plate, its seven kinds of hole, and its picture in the shop and as a gift.</summary>
public sealed class PlateArt : IContentSource
{
    private const int HoleKinds = 7;

    public void AddTo(Catalog catalog)
    {
        foreach (var (index, style) in PlateStyle.All.Index())
        {
            // The names follow the position in PlateStyle.All, so a style inserted in the middle
            // renames those after it. The first gives Img_Plate01, with two digits, but
            // Top1_Img_HoleBoard01, with a plain 1 after Top.
            var number = index + 1;
            var holes = Enumerable.Range(1, HoleKinds)
                .Select(kind => new SpriteArt($"Top{number}_Img_HoleBoard{kind:00}", 88, 88, Hole(style, kind)) { Density = 1.5f });
            // Half sizes of 482 and 604 leave room for the lip and the strokes. The face is raised
            // by 10 and the lip lies 20 below it, so with half a stroke of 4 the drawing spans y
            // -618 to 618 in a sprite that reaches 620 each way.
            var plate = new SpriteArt($"Img_Plate{number:00}", 980, 1240, Plate(style, 482, 604)) { Border = Margins.All(110) };
            catalog.Sprites($"plate{number}", [plate, .. holes]);
            catalog.Sprites("skin-icons",
            [
                new SpriteArt($"Shop_Plate{number:00}", 240, 240, Icon(style)) { Density = 1.5f },
                // The holes' name without their number: the picture of the plate when a level gives it.
                new SpriteArt($"Top{number}_Img_HoleBoard", 240, 240, Icon(style)) { Density = 1.5f },
            ]);
        }
    }

    private static string Plate(PlateStyle style, float w, float h)
    {
        // Shared by the lip, the face, the clip and the rim, so that the four keep the same
        // outline. PlateSurfaces.Frame counts on the rounding of 70.
        var face = $"""x="{-w}" y="{-h}" width="{2 * w}" height="{2 * h}" rx="70" """;
        return $"""
            <linearGradient id="face" x2="1" y2="1">
            <stop stop-color="{style.Light}"/><stop offset="1" stop-color="{style.Shade}"/></linearGradient>
            <clipPath id="inside"><rect {face}/></clipPath>
            <g transform="translate(0 -10)">
            <rect {face} transform="translate(0 20)" fill="{style.Lip}" stroke="{style.Lip}" stroke-width="8"/>
            <rect {face} fill="url(#face)"/><g clip-path="url(#inside)">{style.Surface(w, h)}</g>
            <rect {face} fill="none" stroke="{style.Rim}" stroke-width="8"/></g>
            """;
    }

    private static string Hole(PlateStyle style, int kind)
    {
        // Leaves out the stroke width, because each kind that uses it adds its own and an
        // attribute may not appear twice. The space at the end keeps the next attribute apart.
        var engraved = $"""fill="none" stroke="{style.Lip}" stroke-linecap="round" stroke-linejoin="round" """;
        var inlaid = $"""fill="{style.Rim}" stroke="{style.Lip}" stroke-opacity=".6" stroke-width="2" stroke-linejoin="round" """;
        // Kind 1 is a bare hole, and the last case draws kind 7. In kind 6 the tiny dashes with
        // round caps become dots: the circle is about 238.8 round and each step 11.94, which gives
        // 20 dots that close evenly.
        var surround = kind switch
        {
            1 => "",
            2 => $"""<circle r="38" fill="{style.Lip}" opacity=".3"/>""",
            3 => $"""<circle r="38" {inlaid}/>""",
            4 => $"""<circle r="38" {engraved} stroke-width="3" opacity=".55"/>""",
            5 => $"""<path d="M42 0L21 36H-21L-42 0-21-36H21Z" {inlaid}/>""",
            6 => $"""<circle r="38" {engraved} stroke-width="4" stroke-dasharray=".1 11.84" opacity=".7"/>""",
            _ => $"""<rect x="-36" y="-36" width="72" height="72" rx="22" fill="{style.Lip}" opacity=".28"/>""",
        };
        // The bright circle is lowered by 3.5 and mostly hidden by the dark one, which leaves a
        // crescent up to 4.5 thick along the lower edge.
        return $"""
            {Svg.Gradient("depth", "#1e0f08", style.Pit)}{surround}
            <circle cy="3.5" r="31" fill="{style.Rim}"/><circle r="30" fill="url(#depth)"/>
            """;
    }

    private static string Icon(PlateStyle style)
    {
        // The holes are centred on y -10 because Plate raises its face by 10.
        var holes = new[] { (-75, -85), (75, -85), (-75, 65), (75, 65) }.Select(at => Svg.Place(Hole(style, 1), at.Item1, at.Item2, 1.1f));
        // With its lip and strokes the plate reaches 204 sideways and 214 up and down, so this
        // backing shows as a border of 10 all round.
        var edge = $"""<rect x="-214" y="-224" width="428" height="448" rx="82" fill="{Palette.Ink}" filter="{Palette.SoftShadow}"/>""";
        return Svg.Place(edge + Plate(style, 200, 200) + string.Concat(holes), 0, -4, 0.48f);
    }
}
