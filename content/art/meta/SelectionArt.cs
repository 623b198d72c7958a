/*
 * Registers the level list's blocks and the shop's tabs, where Block makes the coloured,
 * stretchable ones and the star and padlock are plain placed items.
 */
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>The blocks and marks of the level list, and the tabs of the skin shop.</summary>
public sealed class SelectionArt : IContentSource
{
    public void AddTo(Catalog catalog) => catalog.Sprites("selection",
    [
        Block("Select_Img_Block01", Palette.Blue),
        Block("Select_Img_Block02", Palette.Green),
        Block("Select_Img_Block03", Palette.Grey),
        new("Select_Img_Block04", 76, 76, Svg.Place(ItemArt.GoldStar, 0, 3, 0.39f)) { Density = 1.5f },
        new("Select_Img_Block05", 76, 76, Svg.Place(ItemArt.Padlock, 0, 0, 0.4f)) { Density = 1.5f },
        Block("Shop_Btn_Select01", Palette.Yellow),
        Block("Shop_Btn_Select02", Palette.Brown),
    ]);

    /// <summary>
    /// The border keeps the rounded corners and the lower lip in shape when a block is resized;
    /// only the small middle of the 130 pixels stretches.
    /// </summary>
    private static SpriteArt Block(string name, Hue hue) =>
        new(name, 130, 130, ButtonArt.Chunky(hue, 130, 130, 38, lip: 12)) { Border = new Margins(54, 50, 54, 60) };
}
