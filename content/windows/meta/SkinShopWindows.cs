/*
 * Builds the skin shop, the notice of a new skin and the notice of a locked one. The shop stacks
 * three shelves in one place under three tabs, and starts with the roles showing and the others
 * hidden. Shelf builds the scrolling grid and wraps the cell content it is given in a button:
 * RoleCell supplies it for roles, DrawnCell for plates and screws. The states of a cell are layers
 * on top of each other, so the order of the layers decides what is seen when several are on.
 */
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The skin shop and its two notices.</summary>
public sealed class SkinShopWindows : IContentSource
{
    /// <summary>
    /// Two columns take 2 * 396 + 24 = 816, and 856 with 20 of padding on either side, within the
    /// 870 of the scroll area.
    /// </summary>
    private const float CellWidth = 396;
    private const float CellHeight = 320;

    public void AddTo(Catalog catalog)
    {
        catalog.Template(Shop());
        // The skeleton and the picture share the middle of the window, and the skeleton starts
        // hidden. The picture has no sprite yet, so its size is fixed here.
        catalog.Template(Screenful(nameof(PopShopUI), Backdrop(0.93f), Group("Panel",
            Rays("m_imgLightBG").At(0, 40),
            Twinkles("Twinkles", 800, 800),
            Ribbon("m_imgTitleBG", "NEW SKIN!").At(0, 560),
            new Node("m_goSkeleton").With(new SkeletonRenderer { Skeleton = RoleSkeleton.Name, Animation = "cheer" })
                .Scaled(1.15f).Hidden(),
            Picture("m_imgContent", null, 520).At(0, 40),
            TextButton("m_btnOK", "OK", Palette.Green).At(0, -540))));
        // The order matters: the padlock is drawn over the logo, and the logo over the well.
        catalog.Template(Popup(nameof(PopNoObtain),
            Dialog("LOCKED", height: 860,
                Well("Well", 460, 420).At(0, 90),
                Picture("m_imgLogo", null, 380).At(0, 90),
                Picture("Padlock", KitArt.Padlock, 130).At(190, -70),
                Paragraph("m_textConten", "", 720, 170, 54).At(0, -235)).At(0, 100),
            TextButton("m_btnDraw", "OK", Palette.Green).At(0, -450)));
    }

    /// <summary>
    /// Both draw buttons start hidden, as do the two shelves filled from DrawnCell. The price in
    /// the caption is read from ShopUI.DrawPrice when the template is built.
    /// </summary>
    private static Node Shop() => Popup(nameof(ShopUI),
        CoinCounter(),
        Dialog("SKINS", height: 1360, width: 1000, Palette.Blue).At(0, 30).With(
            CloseButton(),
            Tab("m_btnRole", "Roles", 290, "Shop_Btn_Select01").At(-292, 494).With(RedDot("m_imgRoleRad")),
            Tab("m_btnMaster", "Plates", 290, "Shop_Btn_Select02").At(0, 494).With(RedDot("m_imgMasterRad")),
            Tab("m_btnScrew", "Screws", 290, "Shop_Btn_Select02").At(292, 494).With(RedDot("m_imgScrewRad")),
            Shelf("Role", RoleCell()),
            Shelf("Plate", DrawnCell()).Hidden(),
            Shelf("Screw", DrawnCell()).Hidden()),
        VideoButton("m_btnDraw", "Draw", width: 400, height: 160).At(-235, -740).Hidden(),
        PictureButton("m_btnGold", KitArt.Coin, $"Draw {ShopUI.DrawPrice}", Palette.Green, 470, 160, "m_textBtnGold")
            .At(255, -740).Hidden());

    /// <summary>
    /// The kind names the scroll area, its content and its cell, so "Role" gives m_scrollRole,
    /// m_tfRoleContent and m_itemRoleCell. The tabs are named apart from this: the shelf "Plate"
    /// belongs with m_btnMaster.
    /// </summary>
    private static Node Shelf(string kind, Node[] cell)
    {
        var grid = new GridView { Columns = 2, CellSize = new(CellWidth, CellHeight), Spacing = new(24, 12), Padding = 20 };
        // The tint has zero alpha, so the button covers the full cell without being seen and the
        // layers inside it provide the look.
        var button = Stretch("m_btnBG", PanelArt.White, CellWidth, CellHeight).Tinted("#fff", 0).Solid().With(new Button()).With(cell);
        return ScrollArea($"m_scroll{kind}", grid, 870, 1024, $"m_tf{kind}Content", new Node($"m_item{kind}Cell").With(button)).At(0, -82);
    }

    /// <summary>The owned card lies over the locked one, because both are shown for a gift that has not been opened.</summary>
    private static Node[] RoleCell() =>
    [
        Card("m_goNoUnlock", CellWidth, CellHeight, Palette.Grey).With(Picture("m_imgNoUnlock", null, 290).At(0, 6), Padlock("Padlock")),
        Card("m_goNotSelect", CellWidth, CellHeight).With(Glow("Glow", 330, "#ffdf8a"), Picture("m_imgItemBG", null, 290).At(0, 6)),
        InUse(),
        Picture("m_imgAwait", KitArt.Gift, 116).Anchored(1, 1).At(-62, -62).Turned(-10),
    ];

    /// <summary>
    /// The layers run the other way from RoleCell: the locked card comes second and is half
    /// transparent, so the skin shows dimly through it. The yellow highlight is 12 larger than the
    /// cell and so stands out by 6 on each side, which stays clear of neighbours 12 apart.
    /// </summary>
    private static Node[] DrawnCell() =>
    [
        Group("m_goNotSelect", Card("m_imgCellBG", CellWidth, CellHeight), Picture("m_imgContent", null, 260).At(0, 2)),
        Card("m_goNoUnlock", CellWidth, CellHeight, Palette.Grey).Tinted("#fff", 0.5f).With(Padlock("m_imgNoUnlock")),
        InUse(),
        Card("m_imgSelectBG", CellWidth + 12, CellHeight + 12, Palette.Yellow).Tinted("#fff", 0.7f).Hidden()
            .With(Picture("Burst", DecorArt.Burst, 320), Icon(Icons.Dice, 150)),
    ];

    /// <summary>
    /// Shared by both kinds of cell, so the mark of the skin in use has the same name and size on
    /// every shelf.
    /// </summary>
    private static Node InUse() => Group("m_goSelect", ChosenMark("m_imgSelect", CellWidth, CellHeight));

    private static Node Padlock(string name) => Picture(name, KitArt.Padlock, 104).Anchored(1, 0).At(-62, 76);
}
