/*
 * Presents a gift that is already saved, so closing the window loses nothing. It is opened with a
 * reward kind and a value, and OnCreate turns these into picture, amount and caption. For a skin
 * or theme it also keeps the id and relabels the draw button, which then swaps the item in use
 * within one write. For other kinds that button merely closes.
 */
namespace GameLogic;

/// <summary>Shows the gift that the settlement has granted, and offers to put a skin or theme to use.</summary>
public sealed class PopRewardsUI : LevelWindow
{
    private static readonly Rgba32 Navy = new(1, 34, 68);

    private Image m_imgLogo = null!;
    private Text m_textNum = null!;
    private GameRewardType _type;
    /// <summary>
    /// Holds a skin id or a theme id, depending on _type; it stays 0 for kinds that cannot be put
    /// to use.
    /// </summary>
    private int _skinID;

    protected override void ScriptGenerator()
    {
        (m_imgLogo, m_textNum) = (Child<Image>("Panel/BG/m_imgLogo"), Child<Text>("Panel/BG/m_textNum"));
        Bind("Panel/m_btnDraw", OnClickDrawBtn);
        Bind("Panel/m_btnClose", OnClickCloseBtn);
    }

    protected override void OnCreate()
    {
        _type = Argument<GameRewardType>();
        // An amount for coins, tickets and props, but an id for skins and themes, which is why
        // those two show x1 instead of the value.
        var value = Argument<int>(1);
        switch (_type)
        {
            case GameRewardType.GoldReward: Show("Srttle_Img_Com02", value, "More Coins!", new(88, 29, 0)); break;
            case GameRewardType.CardRollReward: Show("Srttle_Img_Com01", value, "More Tickets!", Navy); break;
            case GameRewardType.PropDrill: Show("Com_Img_Screwdriver", value, "More Screwdriver!", Navy); break;
            case GameRewardType.PropBomb: Show("Com_Img_Bomb", value, "More Bomb!", Navy); break;
            case GameRewardType.SkinReward: ShowSkin(value); break;
            case GameRewardType.ThemeReward:
                OfferToUse(value, amountY: -121);
                Show(ConfigSystem.Instance.Tables.TbThemeConfig.GetOrDefault(value)?.Icon, 1, "More Themes!", Navy);
                break;
        }

        // Has to follow the switch, since the native size depends on the picture chosen there.
        m_imgLogo.UseNativeSize();
    }

    /// <summary>A skin that the table does not know leaves the template's picture and amount, and nothing to put to use.</summary>
    private void ShowSkin(int id)
    {
        var row = SkinRow(id);
        OfferToUse(row is null ? 0 : id, amountY: -127);
        // The second resource is the gift picture, while the first is the role name that UseSkin
        // saves. A row with fewer than two yields null, and Show then keeps the template's
        // picture.
        if (row is not null)
            Show(row.Skin.ElementAtOrDefault(1), 1);
        Caption("More Skins!", new(11, 11, 11));
        m_imgLogo.Node.Scaled(1.6f);
    }

    private static ShopSkinConfig? SkinRow(int id) => ConfigSystem.Instance.Tables.TbShopSkinConfig.GetOrDefault(id);

    private void Show(string? picture, int amount, string caption, Rgba32 outline)
    {
        Show(picture, amount);
        Caption(caption, outline);
    }

    private void Show(string? picture, int amount)
    {
        m_imgLogo.Sprite = picture ?? m_imgLogo.Sprite;
        m_textNum.Value = $"x{amount}";
    }

    private void Caption(string caption, Rgba32 outline)
    {
        m_textNum.Node.Get<TextOutline>().EffectColor = outline.ToColor();
        Child<Text>("Panel/BG/m_textConten").Value = caption;
    }

    private void OfferToUse(int id, float amountY)
    {
        _skinID = id;
        m_textNum.Node.At(11, amountY);
        Child<Text>("Panel/m_btnDraw/Text").Value = "USE NOW";
    }

    private void OnClickDrawBtn()
    {
        // A swap changes several saved entries, so it goes through as one write.
        if (_type == GameRewardType.SkinReward)
            Player.InOneWrite(UseSkin);
        else if (_type == GameRewardType.ThemeReward)
            Player.InOneWrite(UseTheme);
        Close();
    }

    private Task OnClickCloseBtn() => CloseNextFrame();

    /// <summary>A gift that the table does not know counts as a role, whose skin in use is given up with nothing in its place.</summary>
    private void UseSkin()
    {
        var row = SkinRow(_skinID);
        var type = row?.Type ?? SkinType.Role;
        // Whatever is in use is released before the new skin is selected. If the gift is itself in
        // use, it is released here and selected again below; the other order would leave it
        // unselected. Skins of other types keep their status.
        foreach (var skin in Player.GetAllShopSkinDatas().Where(skin => skin._skinType == type && skin._status == SkinStatus.Select))
            Player.SetShopSkinDatas(skin._id, SkinStatus.Unlock);
        if (row is null)
            return;

        Player.SetShopSkinDatas(row.Id, SkinStatus.Select);
        // The role name picks the character shown in the win windows, so skins of other types must
        // leave it alone.
        if (row.Type == SkinType.Role)
            Player.SetUserRoleName(row.Skin[0]);
    }

    private void UseTheme()
    {
        // An id missing from the saved themes changes nothing, and the theme in use stays.
        if (!Player.GetAllTheme().Exists(theme => theme._id == _skinID))
            return;

        // Released before the new one is selected, so that a theme already in use ends up
        // selected.
        if (Player.GetSelectTheme() is { } inUse)
            Player.SetTheme(inUse._id, ThemeStatus.Unlock);
        WebSocket.instance.SendServiceMessage(BizType.Theme, new() { ["theme_id"] = _skinID });
        Player.SetTheme(_skinID, ThemeStatus.Select);
        // Sent after the new status is set, so that a listener reading the selected theme finds
        // the new one.
        Events.Send(CommonEventDefine.ThemeRefreshChangeEvent);
    }
}
