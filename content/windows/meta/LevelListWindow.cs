/*
 * Builds the level list: a wall, a light backdrop over it, and a dialog with two tabs above one
 * scrolling grid. Both tabs share that grid, whose single cell from Cell is handed to the scroll
 * area as the pattern for its entries. CellSize ties Grid and Cell together.
 */
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The level list. It brings a wall of its own, because the home screen closes behind it.</summary>
public sealed class LevelListWindow : IContentSource
{
    /// <summary>
    /// Used by the grid and by the cell's button, so that the button fills its place exactly.
    /// </summary>
    private static readonly Vector2 CellSize = new(196, 204);

    public void AddTo(Catalog catalog) => catalog.Template(Screenful(nameof(LevelUI),
        Stretch("Wall", "Img_BoardBg01", 1080, 1920),
        Backdrop(0.3f),
        Group("Panel", Dialog("LEVELS", height: 1620, width: 1000, Palette.Blue).At(0, -20).With(
            CloseButton(),
            Tab("m_btnOrdinary", "Levels", 420, "Select_Img_Block02").At(-218, 620),
            Tab("m_btnChallenge", "Challenges", 420, "Select_Img_Block03").At(218, 620).With(RedDot("m_imgLevelRedDot")),
            ScrollArea("m_scrollRect", Grid(), 870, 1250, "m_tfContent", Cell()).At(0, -85)))));

    /// <summary>
    /// Four columns take 4 * 196 + 3 * 10 = 814, and 862 with 24 of padding on either side, which
    /// fits the scroll area's 870. A wider cell or gap would overrun it.
    /// </summary>
    private static GridView Grid() => new() { Columns = 4, CellSize = CellSize, Spacing = new Vector2(10, 20), Padding = 24 };

    private static Node Cell() => new Node("m_itemCell").With(
        Stretch("m_btnLevel", "Select_Img_Block01", CellSize.X, CellSize.Y, 1.3f).Solid().With(new ButtonResize()).With(
            Label("m_textLevel", "1", 80, 150).OnFace().At(0, 4),
            Picture("m_imgItemBG", "Select_Img_Block04").At(58, -62)));
}
