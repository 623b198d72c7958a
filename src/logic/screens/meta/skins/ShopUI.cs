/*
 * Lists the skins by tab and puts an owned or newly won one to use. SwitchingMode records the tab,
 * loads its rows and, after a short delay, fills the matching grid. A tapped cell reports through
 * SelectSkinsEvent and a finished draw calls straight in; both end in SwitchSkinEvent, which
 * changes the saved statuses and then refreshes the tab and the red marks. OnCreate has to build
 * the three grids before the first SwitchingMode, which uses them all.
 */
namespace GameLogic;

/// <summary>
/// The skin shop: a tab each for roles, plates and screws, in which one skin of each kind is in use (no role, after a skin gift
/// that the skin table does not know was put to use).
/// </summary>
public sealed partial class ShopUI : Window
{
    private const float TabDelay = 0.1f;

    private UILoopGridWidget<RoleItemCell, ShopSkinConfig> m_loopGridRole = null!;
    private UILoopGridWidget<PlateItemCell, ShopSkinConfig> m_loopGridPlate = null!;
    private UILoopGridWidget<ScrewItemCell, ShopSkinConfig> m_loopGridScrew = null!;
    private Button m_btnRole = null!;
    private Button m_btnMaster = null!;
    private Button m_btnScrew = null!;
    private Button m_btnDraw = null!;
    private Button m_btnGold = null!;
    /// <summary>
    /// Changes as soon as a tab is tapped, before its grid appears; a draw takes its kind from
    /// here.
    /// </summary>
    private SkinType currentType;
    private List<ShopSkinConfig> datas = [];

    private static GameDataManager Player => GameDataManager.Instance;

    protected override void ScriptGenerator()
    {
        m_btnRole = Bind("Panel/BG/m_btnRole", () => SwitchingMode(SkinType.Role).Forget());
        m_btnMaster = Bind("Panel/BG/m_btnMaster", () => SwitchingMode(SkinType.Plate).Forget());
        m_btnScrew = Bind("Panel/BG/m_btnScrew", () => SwitchingMode(SkinType.Screw).Forget());
        m_btnDraw = Bind("Panel/m_btnDraw", DrawForVideo);
        m_btnGold = Bind("Panel/m_btnGold", () => DrawForCoins().Forget());
        Bind("Panel/GoldBG/m_btnAddCardRoll", () => Windows.Open<BuyCardRollUI>());
        Bind("Panel/BG/m_btnClose", Close);
    }

    protected override void OnCreate()
    {
        Listen(CommonEventDefine.GoldChangeEvent, OnInitGoldEvent);
        // SkinCell sends this event with the tapped row, which becomes the handler's argument.
        Listen(CommonEventDefine.SelectSkinsEvent, SwitchSkinEvent);
        InitRoleSkin();
        InitPlateSkin();
        InitScrewSkin();
        OnInitGoldEvent();
        SwitchingMode(SkinType.Role).Forget();
        RadShow();
        GameObectPopAnimate.Instance.setRepeatGameObectLargeAndSmall(m_btnDraw.Node, true);
    }

    protected override void OnDestroy()
    {
        if (m_btnDraw.IsAlive)
            GameObectPopAnimate.Instance.setRepeatGameObectLargeAndSmall(m_btnDraw.Node, false);
    }

    /// <summary>
    /// Builds a new list on each call but keeps the table's order, from which CellOf takes its
    /// indexes.
    /// </summary>
    private static List<ShopSkinConfig> SkinsOf(SkinType type) =>
        [.. ConfigSystem.Instance.Tables.TbShopSkinConfig.DataList.Where(row => row.Type == type)];

    private Button Bind(string path, Action action)
    {
        var button = Child<Button>(path);
        button.AddClick(action);
        return button;
    }

    private void InitRoleSkin() => m_loopGridRole = CreateGrid<RoleItemCell>("m_scrollRole", "m_tfRoleContent/m_itemRoleCell");

    private void InitPlateSkin() => m_loopGridPlate = CreateGrid<PlateItemCell>("m_scrollPlate", "m_tfPlateContent/m_itemPlateCell");

    private void InitScrewSkin() => m_loopGridScrew = CreateGrid<ScrewItemCell>("m_scrollScrew", "m_tfScrewContent/m_itemScrewCell");

    private UILoopGridWidget<TCell, ShopSkinConfig> CreateGrid<TCell>(string view, string cell) where TCell : SkinCell, new()
    {
        // The view is looked up under Panel/BG and the cell template under the view's Viewport;
        // the template is set here, ahead of any SetDatas.
        var grid = CreateWidget<UILoopGridWidget<TCell, ShopSkinConfig>>(Node["Panel/BG"][view]);
        grid.itemBase = grid.Node["Viewport"][cell];
        return grid;
    }

    private void OnInitGoldEvent() => Child<Text>("Panel/GoldBG/m_textGoldNum").Value = CoinText.Format(Player.GetGold());

    private async Task SwitchingMode(SkinType type)
    {
        currentType = type;
        InitDatas();
        await Delay(TabDelay);
        // Reads the field, not the parameter, so that the latest tap wins. After quick taps on
        // plates and then screws, both delayed calls find Screw and show the screws.
        switch (currentType)
        {
            case SkinType.Role: SelectRoleModel(); break;
            case SkinType.Plate: SelectPlateMode(); break;
            default: SelectScrewMode(); break;
        }
    }

    private void InitDatas() => datas = SkinsOf(currentType);

    private void SelectRoleModel()
    {
        ShowTab(m_btnRole, m_loopGridRole.Node, draws: false);
        m_loopGridRole.SetDatas(datas);
    }

    private void SelectPlateMode()
    {
        ShowTab(m_btnMaster, m_loopGridPlate.Node, draws: true);
        m_loopGridPlate.SetDatas(datas);
    }

    private void SelectScrewMode()
    {
        ShowTab(m_btnScrew, m_loopGridScrew.Node, draws: true);
        m_loopGridScrew.SetDatas(datas);
    }

    /// <summary>Marks the tab's button as chosen and shows its grid alone, with the draw buttons or without.</summary>
    private void ShowTab(Button tab, Node grid, bool draws)
    {
        foreach (var button in (Button[])[m_btnRole, m_btnMaster, m_btnScrew])
            button.Node.Get<Image>().Sprite = button == tab ? "Shop_Btn_Select01" : "Shop_Btn_Select02";
        foreach (var view in (Node[])[m_loopGridRole.Node, m_loopGridPlate.Node, m_loopGridScrew.Node])
            view.Active = view == grid;
        m_btnDraw.Node.Active = m_btnGold.Node.Active = draws;
    }

    private void SwitchSkinEvent(ShopSkinConfig row)
    {
        // New means leaving the locked state of its kind: Await for a gifted role, NotUnlock for a
        // plate or screw just drawn. A skin at Unlock was owned before and opens no notice. This
        // has to be read before PutToUse overwrites the status with Select.
        var isNew = Player.GetShopSkinDatas(row.Id, row.Type) == (row.Type == SkinType.Role ? SkinStatus.Await : SkinStatus.NotUnlock);
        // A video's draw can finish after the shop has closed; the skin is still stored, but no
        // notice opens.
        if (isNew && IsAlive)
            Windows.Open<PopShopUI>(row);
        if (isNew)
            WebSocket.instance.SendServiceMessage(BizType.Skin, new() { ["skin_id"] = row.Id });
        // Buy calls this from inside its own InOneWrite, so the two writes nest.
        Player.InOneWrite(() => PutToUse(row));
        // Reloads the tab that is open now, which need not be the skin's kind if the player
        // switched during the draw.
        SwitchingMode(currentType).Forget();
        Events.Send(CommonEventDefine.RefreshRedDotStatusEvent);
        RadShow();
    }

    private static void PutToUse(ShopSkinConfig row)
    {
        // Releasing comes before selecting: a row that is already worn drops to Unlock here and
        // returns to Select in the last step. FindAll yields a separate list, so statuses can
        // change during the loop.
        foreach (var worn in Player.GetAllShopSkinDatas().FindAll(skin => skin._skinType == row.Type && skin._status == SkinStatus.Select))
            Player.SetShopSkinDatas(worn._id, SkinStatus.Unlock);
        // A role's row needs at least one entry in Skin, for the first is stored as the role's
        // name.
        if (row.Type == SkinType.Role)
            Player.SetUserRoleName(row.Skin[0]);
        Player.SetShopSkinDatas(row.Id, SkinStatus.Select);
    }

    private void RadShow()
    {
        var skins = Player.GetAllShopSkinDatas();
        m_btnRole.Node["m_imgRoleRad"].Active = skins.Exists(skin => skin._status == SkinStatus.Await);
        m_btnMaster.Node["m_imgMasterRad"].Active = CanDraw(SkinType.Plate);
        m_btnScrew.Node["m_imgScrewRad"].Active = CanDraw(SkinType.Screw);

        // With 999 coins neither mark shows; with 1000, a kind is marked if one of its skins is
        // still locked.
        bool CanDraw(SkinType type) => CanPayDraw && skins.Exists(skin => skin._skinType == type && skin._status == SkinStatus.NotUnlock);
    }
}
