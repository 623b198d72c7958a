/*
 * Builds the ticket shop and registers a second template for the icon that flies to the counters.
 * Shop lays out three packs and a wide bundle in the dialog, with an exchange panel below it. Pack
 * and Starred draw the goods and take their sparkles from Stars, while Price and Count make the
 * empty labels for amounts. Offers, stars, prices and counts are numbered in their node names, and
 * these numbers do not always run in step.
 */
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The ticket shop, and the icon that flies from its offers to its counters.</summary>
public sealed class TicketShopWindow : IContentSource
{
    /// <summary>
    /// Offsets from the middle of a picture, where star n uses entry n - 1. With seven entries, a
    /// star number outside 1 to 7 would throw while the template is built.
    /// </summary>
    private static readonly Vector2[] StarPlaces =
        [new(-88, 78), new(80, 92), new(-30, 112), new(98, 10), new(-100, -20), new(66, -70), new(-56, -84)];

    public void AddTo(Catalog catalog)
    {
        catalog.Template(Shop());
        // This template is a bare picture with no window around it, registered under the name that
        // CoinEffectMgr holds for it.
        catalog.Template(Picture(CoinEffectMgr.IconTemplate, KitArt.Coin)
            .With(new UiGroup(), new UICurrencyCollect { sizeShare = 0.55f }));
    }

    // A flight is drawn with the offer that it starts from, so each offer comes after everything that its flights cross.
    private static Node Shop() => Popup(nameof(BuyCardRollUI),
        Counter("m_goGoldBG", KitArt.Coin, "m_textGoldNum", width: 350).At(-265, 850),
        Counter("m_goCardBG", KitArt.Ticket, "m_textCardNum", width: 350).At(300, 850),
        Dialog("TICKETS", height: 1130, width: 1000, Palette.Purple, "m_img", "m_texttitle").At(0, 130).With(
            CloseButton(),
            Pack(3, RewardArt.TicketBox, Palette.Purple, Price(2, 250)).At(290, 165),
            Pack(2, RewardArt.TicketFan, Palette.Blue, Price(1, 250)).At(0, 165),
            Pack(1, RewardArt.OneTicket, Palette.Teal, VideoButton("m_btn_free", "Free", width: 250, height: 120)).At(-290, 165),
            Card("m_goSign4", 860, 370, Palette.Orange).At(0, -290).With(
                Starred("Image (4)", RewardArt.TicketBox, 4, Enumerable.Range(1, 6)).At(-290, 44),
                Icon(Icons.Plus, 70).At(-145, 24),
                Starred("Image (5)", RewardArt.CoinHeap, 5, Enumerable.Range(2, 5)).At(0, 44),
                Price(3, 260).At(276, 0)),
            Count("m_textCardRollNum4").At(-290, -398),
            Count("m_textGoidNum1").At(0, -398)),
        Panel("img", 1000, 380).At(0, -625).With(
            Picture("Tickets", RewardArt.TicketFan, 180).At(-330, 62),
            Count("m_textCardRollNum5").At(-330, -58),
            Picture("Arrow", RewardArt.Arrow).At(-184, 40),
            Picture("Coins", RewardArt.CoinHeap, 170).At(-40, 62),
            Count("m_textGoidNum2").At(-40, -58),
            TextButton("m_btn_Buy4", "Exchange", Palette.Blue, 330, 140).At(256, 12)));

    /// <summary>
    /// The burst comes first so that it turns behind the picture, and the stars follow so that they
    /// glitter over it. The lift of 112 is the picture's own height on the card; change the two
    /// together.
    /// </summary>
    private static Node Pack(int number, string picture, Hue hue, Node button) => Card($"m_goSign{number}", 280, 510, hue).With(
    [
        Picture($"m_imgSky{number}", DecorArt.Burst, 270).At(0, 112).Turning(),
        Picture("Picture", picture, 220).At(0, 112),
        .. Stars(number, Enumerable.Range(1, 7), lift: 112),
        Count($"m_textCardRollNum{number}").At(0, -50),
        button.At(0, -168),
    ]);

    /// <summary>
    /// The stars are centred on the glow, as the picture is, so they need no lift. The second
    /// argument of Enumerable.Range is a count and not an end: Range(2, 5) gives stars 2 to 6, and
    /// group 5 has no star 1.
    /// </summary>
    private static Node Starred(string name, string picture, int group, IEnumerable<int> stars) =>
        Glow(name, 340).With([Picture("Picture", picture, 230), .. Stars(group, stars, lift: 0)]);

    /// <summary>
    /// The size cycles through three values, 27, 32 and 22 for stars 1, 2 and 3, so that neighbours
    /// differ. In a pack, star 2 sits at (80, 92 + 112) = (80, 204).
    /// </summary>
    private static IEnumerable<Node> Stars(int group, IEnumerable<int> numbers, float lift) =>
        numbers.Select(n => Sparkle($"m_img_xin{group}_{n}", 22 + n % 3 * 5).At(StarPlaces[n - 1] + new Vector2(0, lift)));

    /// <summary>
    /// The number is that of the buy button and not of the card: card 1 has a video button, so card
    /// 2 uses m_btn_Buy1, card 3 uses m_btn_Buy2 and the bundle m_btn_Buy3. The caption starts
    /// empty.
    /// </summary>
    private static Node Price(int pack, float width) =>
        TextButton($"m_btn_Buy{pack}", "", Palette.Green, width, 120, $"m_textMoneyNum{pack}");

    /// <summary>Empty until the server's goods say what the offer gives.</summary>
    private static Node Count(string name) => Label(name, "", 62, 240);
}
