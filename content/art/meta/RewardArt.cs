/*
 * Registers the sign-in pictures and the ticket shop's packs as one sprite group. Fan and Heap are
 * used at full size for packs and again at 0.7 in the frog's picture, so a change to either shows
 * in both places. Day gives the simpler sign-in pictures a common layout.
 */
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>The pictures of the sign-in days and of the ticket shop's packs.</summary>
public sealed class RewardArt : IContentSource
{
    public const string OneTicket = "Pack_OneTicket";
    public const string TicketFan = "Pack_TicketFan";
    public const string TicketBox = "Pack_TicketBox";
    public const string CoinHeap = "Pack_CoinHeap";
    public const string Arrow = "Pack_Arrow";

    public void AddTo(Catalog catalog) => catalog.Sprites("rewards",
    [
        Day("Sign_Ticket", ItemArt.Ticket),
        Day("Sign_Screwdriver", ItemArt.Screwdriver),
        Day("Sign_Bomb", ItemArt.Bomb),
        new("Sign_Frog", 680, 270, Svg.Place(Heap(), -230, 0, 0.7f) + Svg.Place(Fan(), -20, 0, 0.7f)
            + Svg.Place(RoleArt.Still(Frog.Role, RoleBone.HappyEyes), 215, 0, 0.45f)),
        new(OneTicket, 240, 220, ItemArt.Ticket),
        new(TicketFan, 240, 220, Fan()),
        new(TicketBox, 240, 220, Crate()),
        new(CoinHeap, 240, 220, Heap()),
        new(Arrow, 90, 80, Figure("M-38-14H2V-32L40 0 2 32V14H-38Z", Palette.Green.Fill, Edge())),
    ]);

    /// <summary>A day's coins on the left and its other reward on the right, each above its count.</summary>
    private static SpriteArt Day(string name, string item) =>
        new(name, 220, 120, Svg.Place(ItemArt.Coin, -52, 0, 0.52f) + Svg.Place(item, 52, 0, 0.52f)) { Density = 1.5f };

    /// <summary>
    /// The tickets step down and to the right while turning: the first lies at (-14, -28) turned by
    /// -24, the last at (14, 36) turned by 16.
    /// </summary>
    private static string Fan() => Repeat(3, i => Svg.Place(ItemArt.Ticket, (i - 1) * 14, (i - 1) * 32 + 4, 0.9f, (i - 1) * 20 - 4));

    /// <summary>
    /// The tickets are drawn first so that the crate hides their lower ends. The middle one stands
    /// highest at y -34 and the outer ones at -14, with turns running from -106 to -42.
    /// </summary>
    private static string Crate() =>
        Repeat(5, i => Svg.Place(ItemArt.Ticket, (i - 2) * 30, Math.Abs(i - 2) * 10 - 34, 0.72f, (i - 2) * 16 - 74))
        + Box(184, 92, 16, Palette.Brown.Fill, Edge(), 56) + Line("M-88 66H88", Palette.Brown.Dark, 4)
        + Box(208, 36, 12, Palette.Pine, Edge(), 16) + Mirrored(Svg.Place(ItemArt.ScrewHead, 80, 15, 0.3f))
        + Svg.Place(ItemArt.GoldStar, 0, 62, 0.36f);

    /// <summary>
    /// The order matters: the coins go from the top row down, and the middle of the bottom row
    /// comes last, so it overlaps its neighbours.
    /// </summary>
    private static string Heap() => string.Concat(
        new[] { (0, -48), (-38, 0), (38, 0), (-68, 50), (68, 50), (0, 54) }
            .Select(at => Svg.Place(ItemArt.Coin, at.Item1, at.Item2, 0.56f)));
}
