/*
 * Builds the window that sells the remove-ads packs and the overlay shown during a payment. The
 * packs are not listed here: AddTo filters Good.All by RemovesAds and turns each match into a card
 * through Pack, which calls Contents for what the pack holds. The order of Good.All thus decides
 * the order, colour and button number of the cards.
 */
using Kestovan.Publisher;
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The remove-ads packs, and the overlay of a purchase under way.</summary>
public sealed class RemoveAdWindows : IContentSource
{
    /// <summary>
    /// Common to the price plate, its text and the hidden "OWNED" plate, which lies exactly over
    /// them and covers the price when shown.
    /// </summary>
    private const float PriceX = 255;

    /// <summary>
    /// Indexed by slot, so there must be at least as many hues as goods that remove ads. A fifth
    /// such good would throw while the catalog is being filled.
    /// </summary>
    private static readonly Hue[] Hues = [Palette.Blue, Palette.Teal, Palette.Purple, Palette.Orange];

    public void AddTo(Catalog catalog)
    {
        // Select passes the index after the filter, so the slots run 0, 1, 2 without gaps even
        // when other goods lie between the packs in Good.All.
        catalog.Template(Popup(nameof(RemoveAdUI),
            Dialog("REMOVE ADS", height: 1440, width: 980).At(0, 20).With(
                CloseButton(),
                Paragraph("Detail", "Every pack ends the banner and the ad breaks.\nReward videos stay.", 840, 110, 35).At(0, 520))
                .With(Good.All.Where(good => good.RemovesAds).Select(Pack))));

        // Mirrored, because this spinner turns anticlockwise.
        var spinner = Picture("m_goLoading", DecorArt.Spinner, 200).At(0, 60);
        spinner.Scale = new Vector2(-1, 1);
        catalog.Template(Screenful(nameof(PayingUI), Backdrop(0.9f), spinner, Label("Text", "Processing payment...", 56).At(0, -130)));
    }

    private static Node Pack(Good good, int slot)
    {
        var hue = Hues[slot];
        // The slot fixes the name and the height: m_btnSel0 is at 320, m_btnSel1 at 50, m_btnSel2
        // at -220. The step of 270 leaves 14 between cards 256 high. Code that maps a button back
        // to its good has to apply the same filter and order.
        return Card("m_btnSel" + slot, 840, 256, hue).Tappable().At(0, 320 - slot * 270).With(
            Picture("Mark", KitArt.NoAds, 170).At(-310, 6),
            Label("Name", good.Name, 46, 590, hue.Dark).AlignedLeft().At(90, 70),
            Contents(good, hue),
            Stretch("Price", ButtonArt.Small(Palette.Green), 270, 116).At(PriceX, -36),
            Label("text", good.PriceText, 48, 220, Palette.Green.Dark).At(PriceX, -28),
            Stretch("image", ButtonArt.Small(Palette.Grey), 270, 116).At(PriceX, -36).Hidden().With(
                Picture("Tick", DecorArt.Tick, 64).OnFace().At(-84, 0),
                Label("Text", "OWNED", 38, 160, Palette.Grey.Dark).OnFace().At(34, 0)));
    }

    /// <summary>
    /// Coins alone decide: with 0 coins the card shows the sentence, otherwise it shows both
    /// amounts, even if the tickets are 0.
    /// </summary>
    private static Node Contents(Good good, Hue hue) => good.Coins == 0
        ? Label("Contents", "Play in peace", 40, 300, hue.Dark).AlignedLeft().At(-55, -28)
        : Group("Contents",
            Amount("Coins", KitArt.Coin, good.Coins, hue).At(-170, 4),
            Amount("Tickets", KitArt.Ticket, good.Tickets, hue).At(-170, -64));

    private static Node Amount(string name, string item, int count, Hue hue) =>
        Picture(name, item, 72).With(Label("Count", $"x{count}", 42, 200, hue.Dark).AlignedLeft().At(148, 0));
}
