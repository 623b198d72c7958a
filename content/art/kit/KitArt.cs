/*
 * Brings the shared drawings into the catalog: it takes the sprite lists of the button, panel and
 * decoration classes, turns each icon into a sprite, and pairs each item's drawing with its name.
 * The constants are the names under which sprites are added, so a constant and its entry in AddTo
 * belong together. Buttons, panels and icons go under kit, items and decorations under items.
 */
namespace Kestovan.Content;

/// <summary>Adds the sprites that all screens share, and names the pictures of items.</summary>
public sealed class KitArt : IContentSource
{
    public const string Coin = "Interface_Img_Natural02";
    public const string Ticket = "Acquisition_Img_Reward01";
    public const string Screwdriver = "Battle_Img_Prop02";
    public const string Bomb = "Battle_Img_Prop01";
    public const string Bulb = "Ui_Bulb";
    public const string Stopwatch = "Ui_Stopwatch";
    public const string Gift = "Ui_Gift";
    public const string Padlock = "Ui_Padlock";
    public const string Video = "Ui_Video";
    public const string NoAds = "Ui_NoAds";
    public const string Star = "Ui_Star";
    public const string Screw = "Ui_Screw";
    public const string Logo = "Ui_Logo";

    /// <summary>Its origin is the fingertip.</summary>
    public const string Hand = "Ui_Hand";

    /// <summary>
    /// The hand's origin is a fixed point near the fingertip of ItemArt.Hand, so it must be changed
    /// along with that drawing's shape or tilt. WindowIcon is handed over as a method and is not
    /// called here.
    /// </summary>
    public void AddTo(Catalog catalog)
    {
        catalog.Sprites("kit", [.. ButtonArt.Sprites(), .. PanelArt.Sprites()]);
        catalog.Sprites("kit", Icons.All.Select(icon => new SpriteArt(icon.Sprite, 100, 100, icon.Drawing) { Density = 1.25f }));
        catalog.Sprites("items",
        [
            .. DecorArt.Sprites(),
            Item(Coin, ItemArt.Coin), Item(Ticket, ItemArt.Ticket), Item(Screwdriver, ItemArt.Screwdriver), Item(Bomb, ItemArt.Bomb),
            Item(Bulb, ItemArt.Bulb), Item(Stopwatch, ItemArt.Stopwatch), Item(Gift, ItemArt.Gift), Item(Padlock, ItemArt.Padlock),
            Item(Video, ItemArt.Video), Item(NoAds, ItemArt.NoAds), Item(Star, ItemArt.GoldStar),
            new SpriteArt(Screw, 88, 88, ItemArt.ScrewHead) { Density = 2 },
            new SpriteArt(Hand, 240, 260, ItemArt.Hand) { Origin = new Vector2(-34, -88) },
            new SpriteArt(Logo, 970, 290, DecorArt.Logo()),
        ]);
        catalog.Add(new Asset("icon", "content/art/kit", WindowIcon) { BuiltIn = true });
    }

    /// <summary>
    /// One canvas of 200 by 200 for all items leaves a small margin around drawings of about 190
    /// pixels.
    /// </summary>
    private static SpriteArt Item(string name, string drawing) => new(name, 200, 200, drawing) { Density = 1.6f };

    /// <summary>
    /// The image is encoded before the using declaration disposes it, so only the finished bytes
    /// leave the method.
    /// </summary>
    private static byte[] WindowIcon()
    {
        using var image = Rasteriser.Draw(new SpriteArt("AppIcon", 128, 128, DecorArt.AppIcon()));
        return Rasteriser.Png(image);
    }
}
