/*
 * Builds the notice about an unreadable save, with a warning sign, a text and one button.
 */
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The notice about a save that could not be read.</summary>
public sealed class SaveNoticeWindow : IContentSource
{
    /// <summary>
    /// The detail starts empty and has a box 240 high, so a longer explanation fits.
    /// </summary>
    public void AddTo(Catalog catalog) => catalog.Template(Popup(nameof(PopSaveNoticeUI),
        Dialog("YOUR SAVE", height: 920,
            Picture("Disc", ButtonArt.Round(Palette.Yellow), 250, 268).At(0, 190).With(Icon(Icons.Warning, 170).OnFace()),
            Paragraph("m_textDetail", "", 760, 240).At(0, -70)),
        TextButton("m_btnOk", "OK", Palette.Green, height: 160).At(0, -300)));
}
