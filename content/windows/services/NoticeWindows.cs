/*
 * Builds the toast and three notices: quitting, a failed login and a missing network. The last two
 * share Notice and differ in their texts and picture, while the quit dialog is composed in AddTo
 * because it needs two buttons.
 */
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The toast and the three system notices.</summary>
public sealed class NoticeWindows : IContentSource
{
    public void AddTo(Catalog catalog)
    {
        // The toast gets neither a backdrop nor a button, so the screen behind it is not dimmed.
        // Its text is empty until a message is put in.
        catalog.Template(Screenful(nameof(PopMessage), Group("Panel",
            Stretch("BG", PanelArt.Bubble, 980, 170, 1.2f).At(0, -6),
            Heading("m_textInfo", "", 56, 880)).At(0, 120)));

        // The button that reads QUIT is named m_btnOpenHole, so look for it by that name and not
        // by its caption.
        catalog.Template(Popup(nameof(PopExitGame),
            Dialog("QUIT GAME?", height: 980,
                Picture("Role", "Role_Beaver", 420).At(0, 140),
                Paragraph("m_textDetail", "Your progress is saved.\nSee you soon!", height: 140).At(0, -140)),
            TextButton("m_btnOpenHole", "QUIT", Palette.Red, 370, 160).At(-195, -320),
            TextButton("m_btnCancel", "STAY", Palette.Green, 370, 160).At(195, -320)));

        catalog.Template(Notice(nameof(PopLoginFailUI),
            "LOGIN FAILED", NoticeArt.LoginFailed, "We could not sign you in.\nPlease try again.", "RETRY"));
        catalog.Template(Notice(nameof(PopNoWifiUI),
            "NO NETWORK", NoticeArt.NoNetwork, "Please check your\ninternet connection.", "OK"));
    }

    /// <summary>
    /// The answer button has the same name, m_btnDraw, in both notices, whether it reads RETRY or
    /// OK. It stands beside the dialog, whereas the closing cross is inside it.
    /// </summary>
    private static Node Notice(string name, string title, string picture, string detail, string answer) => Popup(name,
        Dialog(title, height: 920,
            CloseButton(),
            Picture("m_imgLogo", picture, 400, 316).At(0, 150),
            Paragraph("m_textDetail", detail, height: 140).At(0, -100)),
        TextButton("m_btnDraw", answer, Palette.Green, height: 160).At(0, -290));
}
