/*
 * Registers two built-in templates under the locations of UILoadUpdate and UILoadTip. The progress
 * window starts with an empty bar and blank texts; the message box starts with blank button
 * captions and hands its buttons and their labels to a LoadStyle on its root.
 */
using GameMain;
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The launcher's progress window and message box, which ship with the program itself.</summary>
public sealed class LauncherWindows : IContentSource
{
    public void AddTo(Catalog catalog)
    {
        catalog.Template(Progress(), builtIn: true);
        catalog.Template(MessageBox(), builtIn: true);
    }

    /// <summary>Laid out as the loading screen is, so that one gives way to the other without a jump.</summary>
    private static Node Progress()
    {
        var bar = ProgressBar("m_scrollbarProgress", "Handle", Palette.Yellow, 668).At(0, -640);
        // The path must match the filling's name given to ProgressBar above.
        bar.Get<Image>("Handle").Fill = 0;
        return Screenful(UILoadUpdate.Location,
            Stretch("m_imgBackGround", ThemeArt.Home("A"), 1080, 1920).Solid(),
            Picture("Logo", KitArt.Logo).At(0, 520).Turned(4),
            Picture("Role", "Role_Beaver").At(0, -150),
            bar,
            Label("m_textDesc", "", 42, 960).Wrapped(170).At(0, -785),
            Group("TopNode",
                Label("m_textAppid", "", 34, 500).AlignedLeft().At(-250, 890),
                Label("m_textResid", "", 34, 500).AlignedLeft().At(-250, 842),
                IconButton("m_btnClear", Icons.Bin, Palette.Blue, 116).At(430, 855)));
    }

    private static Node MessageBox()
    {
        var ok = TextButton("m_btnUpdate", "", Palette.Green, 370, 160);
        var cancel = TextButton("m_btnIgnore", "", Palette.Red, 370, 160);
        var third = TextButton("m_btnPackage", "", Palette.Blue, 370, 160);
        // The third button hangs outside the panel: the panel ends at -430 and the button's top is
        // at -460. In the row, buttons 370 wide at a step of 400 stand 30 apart.
        var dialog = Dialog("提示", height: 860, width: 940, Palette.Blue, "BgImage", "m_textTittle").With(
            Well("Well", 820, 440).At(0, 70),
            Paragraph("m_textInfo", "", 760, 400, 44).At(0, 70),
            new Node("Group").With(new Box(820, 160), new CenteredRow { Step = 400 }).With(cancel, ok).At(0, -270),
            third.At(0, -540));
        // LoadStyle must hold the very nodes placed in the dialog, hence the locals. "Text" is
        // TextButton's default label name, so naming a label otherwise means changing its lookup
        // here.
        return Screenful(UILoadTip.Location, Backdrop(), dialog).With(new LoadStyle
        {
            _btn_update = ok,
            _btn_ignore = cancel,
            _btn_package = third,
            _label_update = ok.Get<Text>("Text"),
            _label_ignore = cancel.Get<Text>("Text"),
            _label_package = third.Get<Text>("Text"),
        });
    }
}
