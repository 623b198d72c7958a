namespace Kestovan.Content;

/// <summary>The screw skins: each head, the shank that shows when it is lifted, and its picture in the shop and as a gift.</summary>
public sealed class ScrewArt : IContentSource
{
    public void AddTo(Catalog catalog)
    {
        foreach (var (index, style) in ScrewStyle.All.Index())
        {
            var number = $"{index + 1:00}";
            catalog.Sprites("screws",
            [
                new SpriteArt($"Img_Screw{number}", 88, 88, style.Head) { Density = 1.5f },
                new SpriteArt($"Img_ScrewShank{number}", 48, 84, Shank(style)) { Density = 1.5f },
            ]);
            catalog.Sprites("skin-icons",
            [
                new SpriteArt($"Shop_Screw{number}", 240, 240, Icon(style)) { Density = 1.5f },
                // Named like the screw's animator: the picture of the screw when a level gives it.
                new SpriteArt($"ScrewControl{index + 1}", 240, 240, Icon(style)) { Density = 1.5f },
            ]);
        }
    }

    private static string Shank(ScrewStyle style)
    {
        var threads = Enumerable.Range(0, 4).Select(i => $"""
            <rect x="-20" y="-4" width="40" height="8" rx="4" transform="translate(0 {i * 14 - 22}) rotate(-12)"
                  fill="{style.Metal}" stroke-width="2.5"/>
            """);
        return $"""
            <g stroke="{style.Edge}" stroke-linejoin="round">
            <path d="M-15-40H15V26L7 39H-7L-15 26Z" fill="{style.Metal}" stroke-width="3"/>
            <path d="M-15-40H15V26L7 39H-7L-15 26Z" fill="{style.Edge}" fill-opacity=".35"/>{string.Concat(threads)}</g>
            <path d="M-7-36V26" stroke="#fff" stroke-width="4" stroke-linecap="round" stroke-opacity=".45"/>
            """;
    }

    private static string Icon(ScrewStyle style)
    {
        var screw = Svg.Place(Shank(style), 0, 27, 0.85f) + Svg.Place(style.Head, 0, -24);
        return $"""<g filter="{Palette.SoftShadow}">{Svg.Place(screw, 4, -6, 1.65f, -28)}</g>""";
    }
}
