/*
 * Builds the dialogs that interrupt a level: pause, locked hole, answer, calendar guide, prop
 * guide and prop offer. AddTo registers one template per builder, and each builder wraps its nodes
 * in a Popup named after the window class. Some controls are children of the dialog and others are
 * its siblings, and a node's position is relative to its parent, so moving one across that line
 * changes both its path and its place. Empty texts and null sprites mark content that the template
 * leaves open.
 */
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The dialogs that open over a running level.</summary>
public sealed class PopupTemplates : IContentSource
{
    public void AddTo(Catalog catalog)
    {
        catalog.Template(Pause());
        catalog.Template(LockedHole());
        catalog.Template(Answer());
        catalog.Template(CalendarGuide());
        catalog.Template(PropGuide());
        catalog.Template(PropOffer());
    }

    /// <summary>
    /// The picture belongs to the dialog, while the heading and both buttons stand beside it, so
    /// moving the dialog would not carry them along.
    /// </summary>
    private static Node Pause() => Popup(nameof(GamePauseUI),
        Dialog("PAUSED", 920, hue: Palette.Blue).With(Picture("Stopwatch", KitArt.Stopwatch, 200).At(0, 210)),
        Heading("m_textInfo", "The clock is waiting for you.", 48).At(0, 60),
        TextButton("m_btnContinue", "CONTINUE", Palette.Green, 560, 170).At(0, -90),
        PictureButton("m_btnHome", Icons.Home.Sprite, "HOME", Palette.Blue, 440, 150).At(0, -265));

    private static Node LockedHole() => Popup(nameof(PopNoticeHoleUI),
        Dialog("EXTRA HOLE", 1150,
            Picture("m_imgLogo", GuideArt.LockedHole).At(0, 230),
            Paragraph("m_textDetail", "Watch a video to open this hole for the level.", height: 140).At(0, -45)),
        VideoButton("m_btnOpenHole", "OPEN", markName: "m_imgAds").At(0, -230),
        TextButton("m_btnCancel", "CANCEL", Palette.Blue, 360, 124).At(0, -405));

    /// <summary>
    /// The height is given twice, to the dialog and to its closer, and the two must agree: 1300
    /// puts the cross at 1300 / 2 - 44 = 606 above the centre, just inside the top edge.
    /// </summary>
    private static Node Answer() => Popup(nameof(PopAnswerImgUI),
        Dialog("ANSWER", 1300, hue: Palette.Orange).With(
            Picture("m_imgLogo", KitArt.Bulb, 400).At(0, 40),
            Heading("Text", "Follow the numbers in order.", 46).At(0, -490)),
        DialogCloser(1300));

    private static Node CalendarGuide() => Popup(nameof(PopGuidChallenge),
        Dialog("HOW TO PLAY", 1420, hue: Palette.Teal).With(
            Picture("m_imgPic1", CalendarGuideArt.Move).At(0, 410),
            Paragraph("Text1", "Tap a screw, then a free hole.", height: 70).At(0, 205),
            Picture("m_imgPic2", CalendarGuideArt.Goal).At(0, -20),
            Paragraph("Text2", "Bring every screw to the hole of its colour and symbol.", height: 140).At(0, -260)),
        TextButton("m_btnClose", "GOT IT", Palette.Green).At(0, -490));

    /// <summary>
    /// One template serves for different props: title, picture and detail start empty. The picture
    /// has an explicit 680 by 460 because there is no sprite here to take a size from. Unlike in
    /// the pause dialog, the button is inside the dialog.
    /// </summary>
    private static Node PropGuide() => Popup(nameof(PropGuidUI),
        Dialog("", 1120, hue: Palette.Purple, titleName: "m_textTitle").With(
            Picture("m_imgMain", null, 680, 460).At(0, 180),
            Paragraph("m_textDetail", "", height: 150).At(0, -150),
            TextButton("m_btnOk", "OK", Palette.Green, 420).At(0, -360)));

    /// <summary>
    /// The two wells are 366 wide with centres at -195 and 195, which leaves 390 - 366 = 24 between
    /// them. Widening Offer beyond 390 would make them overlap.
    /// </summary>
    private static Node PropOffer() => Popup(nameof(PropGetUI),
        Dialog("", 1030, hue: Palette.Purple, titleName: "m_textTitle").With(
            Paragraph("m_textDetail", "", 760, 120).At(0, 290),
            Offer("Image01", "m_imgAdIcon", "x1",
                VideoButton("m_btnAdGet", "FREE", width: 330, height: 150, markName: "m_imgAds")).At(-195, -95),
            Offer("Image02", "m_imgBuyIcon", "x3",
                PictureButton("m_btnBuy", KitArt.Coin, "", Palette.Green, 330, 150, "m_textPrice")).At(195, -95),
            CloseButton(),
            CoinCounter().At(-250, 700)));

    /// <summary>
    /// The button is built by the caller, because one offer is paid with a video and the other with
    /// coins, but it is placed here so that both sit at the same height. The icon has no sprite
    /// yet, hence the fixed size.
    /// </summary>
    private static Node Offer(string name, string iconName, string amount, Node button) => Well(name, 366, 600).With(
        Picture(iconName, null, 310).At(0, 120),
        Label("Amount", amount, 72, 200).At(0, -72),
        button.At(0, -205));

    /// <summary>The cross at the corner of a dialog, for a window that looks for it beside the dialog and not in it.</summary>
    internal static Node DialogCloser(float dialogHeight) => CloseButton().Anchored(0.5f, 0.5f).At(406, dialogHeight / 2 - 44);
}
