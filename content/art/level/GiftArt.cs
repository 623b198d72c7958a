/*
 * Registers large gift and prop pictures as 380-pixel square sprites. Each drawing passes through
 * Picture, which lays three glints over it. Fan and CoinHeap, itself built from Stack, each serve
 * several pictures, so a change to one shows in all of those.
 */
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>The large pictures of gifts and of the props on sale.</summary>
public sealed class GiftArt : IContentSource
{
    public void AddTo(Catalog catalog) => catalog.Sprites("gifts",
    [
        Picture("Srttle_Img_Com01", Fan(ItemArt.Ticket, 26, 70)),
        Picture("Srttle_Img_Com02", CoinHeap()),
        Picture("BossPop_Img_Reward01", Fan(ItemArt.Ticket, 26, 70)),
        Picture("BossPop_Img_Reward02", CoinHeap()),
        Picture("Com_Img_Screwdriver", Svg.Place(ItemArt.Screwdriver, 0, 0, 1.8f)),
        Picture("Com_Img_Bomb", Svg.Place(ItemArt.Bomb, 8, 0, 1.7f)),
        Picture("Com_Img_Screwdrivers", Fan(Svg.Place(ItemArt.Screwdriver, 0, 0, turn: -45), 24, 84)),
        Picture("Com_Img_Bombs", Svg.Place(ItemArt.Bomb, -70, -50, 1.05f, -24) + Svg.Place(ItemArt.Bomb, 80, -42, 1.05f, 6)
            + Svg.Place(ItemArt.Bomb, 6, 50, 1.25f)),
    ]);

    private static SpriteArt Picture(string name, string drawing) =>
        new(name, 380, 380, drawing + Glint(-142, -128, 26) + Glint(150, 112, 20) + Glint(-158, 84, 14));

    private static string Glint(float x, float y, float radius) =>
        Svg.Place(Figure(GlintPath(radius), "#fff", Edge(Palette.Yellow.Base, 3)), x, y);

    /// <summary>
    /// The side copies are drawn first so that the larger middle one overlaps them. The turns add
    /// to any the item already has: the screwdrivers arrive at -45 and end at -69, -45 and -21.
    /// </summary>
    private static string Fan(string item, float turn, float spread) =>
        Svg.Place(item, -spread, -24, 1.15f, -turn) + Svg.Place(item, spread, -24, 1.15f, turn) + Svg.Place(item, 0, 22, 1.4f);

    private static string CoinHeap() =>
        Stack(-92, 70, 4) + Stack(92, 70, 5) + Stack(0, 40, 7) + Svg.Place(ItemArt.Coin, 0, 72, 1.05f, -10);

    /// <summary>
    /// Coins are drawn from the bottom up, so each overlaps the one beneath it. They rise by 27 and
    /// shift 4 left and right in turn: Stack(0, 40, 7) climbs from y 40 to y -122.
    /// </summary>
    private static string Stack(float x, float bottom, int coins) => Repeat(coins, i => Svg.Place(
        Figure("M-66 0V22A66 26 0 0 0 66 22V0Z", Palette.Yellow.Base, Edge(width: 5))
        + Line("M-40 27v8M-14 31v9M14 31v9M40 27v8", Palette.Yellow.Dark, 4)
        + Oval(0, 0, 66, 26, Palette.Yellow.Light, Edge(width: 5)) + Oval(0, 0, 44, 15, "#ffc62e", Edge("#e79a12", 4)),
        x + (i % 2 * 2 - 1) * 4, bottom - i * 27));
}
