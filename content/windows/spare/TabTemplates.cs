/*
 * Registers two templates, a tab button and a red dot. The tab holds a selected and an unselected
 * look of equal size, and starts with the selected one hidden.
 */
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The tab button of a <see cref="SwitchPageMgr"/> and its red dot. Tabs line up under a <see cref="CenteredRow"/>.</summary>
public sealed class TabTemplates : IContentSource
{
    private const float Width = 260;
    private const float Height = 124;

    public void AddTo(Catalog catalog)
    {
        catalog.Template(new Node(nameof(SwitchTabItem)).With(new Box(Width, Height)).With(
            Look("Select", PanelArt.TabOn).Hidden(),
            Look("NoSelect", PanelArt.TabOff),
            new Node("m_goRedNote").At(Width / 2 - 16, Height / 2 - 12)));
        catalog.Template(Picture(nameof(RedNoteWidget), DecorArt.RedDot, 52).With(Label("Text", "", 30, 40, Palette.Red.Dark).At(0, 2)));
    }

    /// <summary>
    /// The prefix keeps the two looks' parts apart: "Select" gives SelectNode, SelectImage,
    /// SelectIcon and SelectText. The icon's centre is 48 from the left edge, at 48 - 130 = -82.
    /// </summary>
    private static Node Look(string prefix, string sprite) => new Node($"{prefix}Node").With(Box.Stretched()).With(
        Stretch($"{prefix}Image", sprite, Width, Height).Solid(),
        Picture($"{prefix}Icon", null, 64).OnFace().At(48 - Width / 2, 0),
        Label($"{prefix}Text", "", 46, Width - 56).OnFace());
}
