namespace GameLogic;

/// <summary>Shows the gift that the settlement has granted, and offers to put a skin or theme to use.</summary>
public sealed class PopRewardsUI : LevelWindow
{
    private static readonly Rgba32 Navy = new(1, 34, 68);

    private Image m_imgLogo = null!;
    private Text m_textNum = null!;
    private GameRewardType _type;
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
        var value = Argument<int>(1);
        switch (_type)
        {
            case GameRewardType.GoldReward: Show("Srttle_Img_Com02", value, "More Coins!", new(88, 29, 0)); break;
            case GameRewardType.CardRollReward: Show("Srttle_Img_Com01", value, "More Tickets!", Navy); break;
            case GameRewardType.PropDrill: Show("Com_Img_Screwdriver", value, "More Screwdriver!", Navy); break;
            case GameRewardType.PropBomb: Show("Com_Img_Bomb", value, "More Bomb!", Navy); break;
            case GameRewardType.SkinReward:
                OfferToUse(value, amountY: -127);
                Show(LevelGift.SkinPicture(value), 1, "More Skins!", new(11, 11, 11));
                m_imgLogo.Node.Scaled(1.6f);
                break;
            case GameRewardType.ThemeReward:
                OfferToUse(value, amountY: -121);
                Show(ConfigSystem.Instance.Tables.TbThemeConfig.GetOrDefault(value)?.Icon, 1, "More Themes!", Navy);
                break;
        }

        m_imgLogo.UseNativeSize();
    }

    private void Show(string? picture, int amount, string caption, Rgba32 outline)
    {
        m_imgLogo.Sprite = picture ?? m_imgLogo.Sprite;
        m_textNum.Value = $"x{amount}";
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
        if (_type == GameRewardType.SkinReward)
            Player.InOneWrite(UseSkin);
        else if (_type == GameRewardType.ThemeReward)
            Player.InOneWrite(UseTheme);
        Close();
    }

    private Task OnClickCloseBtn() => CloseNextFrame();

    private void UseSkin()
    {
        if (ConfigSystem.Instance.Tables.TbShopSkinConfig.GetOrDefault(_skinID) is not { } row)
            return;

        foreach (var skin in Player.GetAllShopSkinDatas().Where(skin => skin._skinType == row.Type && skin._status == SkinStatus.Select))
            Player.SetShopSkinDatas(skin._id, SkinStatus.Unlock);
        Player.SetShopSkinDatas(row.Id, SkinStatus.Select);
        if (row.Type == SkinType.Role)
            Player.SetUserRoleName(row.Skin[0]);
    }

    private void UseTheme()
    {
        if (!Player.GetAllTheme().Exists(theme => theme._id == _skinID))
            return;

        if (Player.GetSelectTheme() is { } inUse)
            Player.SetTheme(inUse._id, ThemeStatus.Unlock);
        WebSocket.instance.SendServiceMessage(BizType.Theme, new() { ["theme_id"] = _skinID });
        Player.SetTheme(_skinID, ThemeStatus.Select);
        Events.Send(CommonEventDefine.ThemeRefreshChangeEvent);
    }
}
