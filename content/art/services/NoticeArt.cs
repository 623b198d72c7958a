/*
 * Draws the pictures for a failed login, a missing network and a bank card into one sheet, under
 * names that are public constants. The first two share their size and the place of the red cross,
 * so that they look like a pair.
 */
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>The pictures of the system notices and of the payment sheet.</summary>
public sealed class NoticeArt : IContentSource
{
    public const string LoginFailed = "Notice_LoginFailed";
    public const string NoNetwork = "Notice_NoNetwork";
    public const string BankCard = "Notice_BankCard";

    public void AddTo(Catalog catalog) => catalog.Sprites("notices",
    [
        new(LoginFailed, 380, 300, Cloud() + Svg.Place(ItemArt.Padlock, -10, 5, 0.8f) + Svg.Place(Cross(), 120, 85)),
        new(NoNetwork, 380, 300, Signal() + Svg.Place(Cross(), 120, 85)),
        new(BankCard, 260, 200, Svg.Place(Card(), 0, 0, turn: -8)),
    ]);

    private static string Cloud() =>
        Figure("M-100 105A68 68 0 0 1-108-30A98 98 0 0 1 80-52A80 80 0 0 1 92 105Z", Palette.Blue.Fill, Edge(width: 8))
        + Faint(0.6f, Line("M-84-46A74 74 0 0 1-24-98", "#fff", 12));

    /// <summary>
    /// Both arcs are in one path, drawn wide in ink and then narrower in blue: 56 under 40 leaves 8
    /// of ink on each side. The disc comes last and forms the dot below them.
    /// </summary>
    private static string Signal()
    {
        const string Arcs = "M-150-50Q0-176 150-50M-96 14Q0-66 96 14";
        return Line(Arcs, Palette.Ink, 56) + Line(Arcs, Palette.Blue.Base, 40) + Disc(0, 84, 40, Palette.Blue.Fill, Edge(width: 8));
    }

    /// <summary>
    /// The dark disc is larger than the red one, 56 against 47, and so sets the white edge off from
    /// the picture behind.
    /// </summary>
    private static string Cross() =>
        Disc(0, 0, 56, Palette.Ink) + Disc(0, 0, 47, Palette.Red.Fill, Edge("#fff")) + Svg.Place(Icons.Close.Drawing, 0, 0, 0.75f);

    /// <summary>
    /// The dark strip is 6 narrower than the card, so it stops short of the outline. The number is
    /// four dashes of 30 with gaps of 18, from x -86 to 88.
    /// </summary>
    private static string Card() =>
        Box(224, 146, 22, Palette.Blue.Fill, Edge()) + Box(218, 28, 0, Palette.Blue.Dark, y: -36)
        + Svg.Place(Box(46, 34, 8, Palette.Yellow.Fill, Edge(Palette.Yellow.Dark, 4)), -66, 8)
        + Line("M-86 48h30m18 0h30m18 0h30m18 0h30", "#fff", 8);
}
