/*
 * Shows one theme and acts on a tap by its status and unlock type. SetItemData keeps the theme and
 * switches the overlays; OnClickBGBtn reads that same theme and goes to SelectTheme directly,
 * through Buy or through OfferVideo. SelectTheme moves the selection in the saved data and sends
 * ThemeRefreshChangeEvent; the cell does not redraw itself.
 */
namespace GameLogic;

/// <summary>One theme in the shop. A tap puts it to use, after its price or its video if it is still locked.</summary>
public sealed class ThemeCell : UILoopGridItemWidget, IListDataItem<ThemeClass>
{
    private Node m_btnBG = null!;
    private ThemeClass _data = null!;

    private static GameDataManager Saved => GameDataManager.Instance;

    public void SetItemData(ThemeClass data)
    {
        _data = data;
        var locked = data._status == ThemeStatus.NotUnlock;
        m_btnBG.Get<Image>("m_goNotSelect/m_imgItemBG").Sprite = data._icon;
        m_btnBG["m_goSelect"].Active = data._status == ThemeStatus.Select;
        m_btnBG["m_goGoldNoUnlock"].Active = locked && data._unlockType == ThemeUnlockType.GoldUnlock;
        m_btnBG["m_goADNoUnlock"].Active = locked && data._unlockType == ThemeUnlockType.ADUnlock;
        // The "or" belongs to the pattern, so "locked" governs both unlock types and an owned
        // theme never shows this overlay.
        m_btnBG["m_goFinishUnlock"].Active = locked && data._unlockType is ThemeUnlockType.Normal or ThemeUnlockType.FinishUnlock;
        m_btnBG.Get<Text>("m_goGoldNoUnlock/GoldBG/m_textGoldNoUnlock").Value = $"{data._num}";
        m_btnBG.Get<Text>("m_goFinishUnlock/m_textFinishUnlock").Value = data._tips;
    }

    protected override void ScriptGenerator()
    {
        m_btnBG = Node["m_btnBG"];
        m_btnBG.Get<Button>().AddClick(OnClickBGBtn);
    }

    private static void SelectTheme(int id)
    {
        Saved.InOneWrite(() =>
        {
            // Without a theme in use there is nothing to release. The release comes first, so
            // choosing the theme already in use still ends at Select.
            if (Saved.GetSelectTheme() is { } inUse)
                Saved.SetTheme(inUse._id, ThemeStatus.Unlock);
            Track(BizType.Theme, id);
            Saved.SetTheme(id, ThemeStatus.Select);
        });
        Events.Send(CommonEventDefine.ThemeRefreshChangeEvent);
    }

    private static void Buy(ThemeClass theme)
    {
        if (Saved.GetGold() < theme._num)
        {
            PopMessage.Show("INSUFFICIENT COINS.");
            return;
        }

        Track(BizType.GoldTheme, theme._id);
        // SelectTheme opens a write of its own inside this one, which keeps the charge and the
        // theme together.
        Saved.InOneWrite(() =>
        {
            Saved.SetGold(-theme._num);
            SelectTheme(theme._id);
        });
    }

    private static void OfferVideo(ThemeClass theme)
    {
        WebSocket.instance.SendServiceCommonMessage("main_video_theme");
        // The theme's id goes in with the request and comes back as the callback's argument. The
        // static lambda captures nothing, so it does not matter if the cell shows another theme by
        // then.
        AdvertisingCallback.MotivationalVideo(theme._id, ADPoint.Unlock_theme, static id =>
        {
            WebSocket.instance.SendServiceCommonMessage("main_video_theme_finish");
            Log.Debug("主题解锁id " + id);
            SelectTheme(id);
        });
    }

    private static void Track(string bizType, int id) => WebSocket.instance.SendServiceMessage(bizType, new() { ["theme_id"] = id });

    private void OnClickBGBtn()
    {
        // A theme in use matches no case, nor does a locked one of type Normal or FinishUnlock, so
        // tapping those does nothing.
        switch (_data._status, _data._unlockType)
        {
            case (ThemeStatus.Unlock, _):
                SelectTheme(_data._id);
                break;
            case (ThemeStatus.NotUnlock, ThemeUnlockType.GoldUnlock):
                Buy(_data);
                break;
            case (ThemeStatus.NotUnlock, ThemeUnlockType.ADUnlock):
                OfferVideo(_data);
                break;
        }
    }
}
