/*
 * Builds four cards that stand in for the SDK's own screens: a banner, a video, an interstitial
 * and a payment dialog. They are registered under names from SdkScreen and not under window
 * classes. The video and the interstitial share the frame made by Advertisement. The buttons keep
 * the same names throughout, "Close" for leaving and "Confirm" for going on, so one piece of code
 * can serve several cards.
 */
using Kestovan.Publisher;
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>What the SDK stand-in shows above the game.</summary>
public sealed class SdkCards : IContentSource
{
    /// <summary>
    /// The visible height of the strip. The strip itself is drawn 4 higher and 8 wider, so that its
    /// edges fall outside the screen.
    /// </summary>
    private const float BannerHeight = 92;
    private const string SampleAd = "Sample ad";

    public void AddTo(Catalog catalog)
    {
        // Anchored to the bottom, the strip is centred at 92 / 2 - 2 = 44 and is 96 high, so it
        // reaches from -4 to 92: the extra 4 hang below the screen and the top is exactly at
        // BannerHeight.
        catalog.Template(Screenful(SdkScreen.Banner,
            Stretch("Strip", PanelArt.White, Screen.Width + 8, BannerHeight + 4).Tinted("#2b1408", 0.88f).Anchored(0.5f, 0)
                .At(0, BannerHeight / 2 - 2).With(Heading("Text", SampleAd, 34).Tinted("#e0b98a").At(0, 2))));

        // The cogs are children of the picture and move with it. The bar is given the names of its
        // filling and its text, "Fill" and "Text".
        catalog.Template(Advertisement(SdkScreen.Video,
            Picture("Picture", SampleAdArt.ToolShop).At(0, 80).With(
                Picture("LeftCog", SampleAdArt.Cog, 190).At(-290, 170),
                Picture("RightCog", SampleAdArt.Cog, 150).At(300, 190)),
            ProgressBar("Bar", "Fill", Palette.Green, 760, "Text").At(0, -500),
            Label("Hint", "Closing early gives no reward", 38).At(0, -600)));

        catalog.Template(Advertisement(SdkScreen.Interstitial,
            Picture("Picture", SampleAdArt.IcePops).At(0, 80),
            TextButton("Confirm", "CONTINUE", Palette.Green, 540).At(0, -540)));

        // Name and price start empty, to be filled for the good being bought. These nodes stand
        // beside the dialog and after it, so they are drawn over it but do not move with it.
        catalog.Template(Popup(SdkScreen.Payment,
            Dialog("PAYMENT", height: 1000, hue: Palette.Blue),
            Picture("Picture", NoticeArt.BankCard).At(0, 260),
            Heading("Name", "", 56).At(0, 110),
            Label("Price", "", 96, 700, Palette.Green.Dark).At(0, 5),
            Well("Note", 740, 140).At(0, -145).With(Paragraph("Text", "This is a sample store.\nNo money is charged.", 680, 120, 38)),
            TextButton("Close", "CANCEL", Palette.Grey, 370, 160).At(-195, -330),
            TextButton("Confirm", "CONFIRM", Palette.Green, 370, 160).At(195, -330)));
    }

    /// <summary>
    /// The tag and the cross are added after the content, so a large picture cannot cover them.
    /// </summary>
    private static Node Advertisement(string name, params Node[] content) => Screenful(name,
        Backdrop(0.94f),
        Group("Panel", content).With(
            Pill("Tag", 280, 70).At(-285, 640).With(Label("Text", SampleAd, 36, 230).At(0, 2)),
            RoundButton("Close", Icons.Close, Palette.Red).At(375, 640)));
}
