/*
 * Shows the themes in a grid next to the coin balance, with a button that opens the ticket shop.
 * ScriptGenerator looks up the nodes that OnCreate then uses; OnCreate fills grid and balance
 * once, and each is filled again when its own event arrives.
 */
namespace GameLogic;

/// <summary>The theme shop: every theme in one grid.</summary>
public sealed class ThemeUI : Window
{
    private Text m_textGoldNum = null!;
    private Node m_scrollRectTheme = null!;
    private UILoopGridWidget<ThemeCell, ThemeClass> m_loopGridRole = null!;

    protected override void ScriptGenerator()
    {
        m_textGoldNum = Child<Text>("Panel/GoldBG/m_textGoldNum");
        m_scrollRectTheme = Node["Panel/BG/m_scrollRectTheme"];
        Child<Button>("Panel/GoldBG/m_btnAddCardRoll").AddClick(() => Windows.Open<BuyCardRollUI>());
        Child<Button>("Panel/BG/m_btnClose").AddClick(Close);
    }

    protected override void OnCreate()
    {
        m_loopGridRole = CreateWidget<UILoopGridWidget<ThemeCell, ThemeClass>>(m_scrollRectTheme);
        m_loopGridRole.itemBase = m_scrollRectTheme["Viewport/m_tfThemeContent/m_itemThemeCell"];
        // Needs the grid and its cell template set above: SetDatas is called on m_loopGridRole,
        // which is null until then.
        LoadData();
        ShowCoins();
        Listen(CommonEventDefine.ThemeRefreshChangeEvent, LoadData);
        Listen(CommonEventDefine.GoldChangeEvent, ShowCoins);
    }

    private void LoadData() => m_loopGridRole.SetDatas(GameDataManager.Instance.GetAllTheme());

    private void ShowCoins() => m_textGoldNum.Value = CoinText.Format(GameDataManager.Instance.GetGold());
}
