/*
 * Draws one cell of the level list and starts its level when clicked. SetItemData works out the
 * status from the saved entries under the current game mode, keeps it in the PlayData and picks
 * the sprites from it. OnPointerClick later relies on that kept status, so the cell acts as it
 * looks until it is filled again.
 */
namespace GameLogic;

/// <summary>A numbered cell of the level list: locked, the one to play next, or passed.</summary>
public sealed class PlayItem : UILoopGridItemWidget, IListDataItem<PlayData>
{
    private const float PressScale = 1.2f;

    private PlayData _d = null!;
    private Node m_btnLevel = null!;
    private Text m_textLevel = null!;
    private Image m_imgItemBG = null!;

    private static GameDataManager Player => GameDataManager.Instance;

    public void SetItemData(PlayData data)
    {
        _d = data;
        _d.status = GetItemStatus(Player.GetCurrentGameMode());
        (m_btnLevel.Get<Image>().Sprite, m_imgItemBG.Sprite) = _d.status switch
        {
            LevelStatus.Playing => ("Select_Img_Block02", null),
            LevelStatus.NotUnlock => ("Select_Img_Block03", "Select_Img_Block05"),
            _ => ("Select_Img_Block01", "Select_Img_Block04"),
        };
        // The level in play has no badge sprite, so its node is hidden; cells are refilled, so the
        // others must switch it back on.
        m_imgItemBG.Node.Active = m_imgItemBG.Sprite is not null;
        m_imgItemBG.UseNativeSize();
        m_textLevel.Value = $"{_d.index + 1}";
    }

    public LevelStatus GetItemStatus(GameModeType type)
    {
        var entries = Player.GetLevel(type);
        // Entries are matched by id, not by place. An id that is not found, or a mode other than
        // the two screw modes, counts as locked.
        return (type, entries.Find(entry => entry._id == _d.id)) switch
        {
            (GameModeType.ScrewLevel, { } level) => level._levelStatus,
            (GameModeType.ScrewSpecialLevel, { } first) =>
                PairStatus(first._levelStatus, entries.Find(entry => entry._level == first._level + 1)?._levelStatus),
            _ => LevelStatus.NotUnlock,
        };
    }

    protected override void ScriptGenerator()
    {
        m_btnLevel = Node["m_btnLevel"];
        m_textLevel = Child<Text>("m_btnLevel/m_textLevel");
        m_imgItemBG = Child<Image>("m_btnLevel/m_imgItemBG");
    }

    protected override void OnCreate() =>
        m_btnLevel.Get<ButtonResize>().setLargerScaleWithDownHandleAndExitHandle(PressScale, OnPointerClick);

    /// <summary>
    /// A pair is passed only when both stages are. First passed and second locked gives Playing, so
    /// the pair stays open to play; a first stage without a partner is shown as locked.
    /// </summary>
    private static LevelStatus PairStatus(LevelStatus first, LevelStatus? second) => (first, second) switch
    {
        (LevelStatus.NotUnlock or LevelStatus.Playing, _) => first,
        (_, null) => LevelStatus.NotUnlock,
        (_, LevelStatus.NotUnlock or LevelStatus.Playing) => LevelStatus.Playing,
        _ => LevelStatus.Unlock,
    };

    private void OnPointerClick()
    {
        // A locked cell sends no event either, so the list stays open.
        if (_d.status == LevelStatus.NotUnlock)
            return;
        // For a pair, this is the number of its first stage, so a click starts the pair from the
        // beginning even if that stage is passed.
        if (Player.GetCurrentGameMode() is GameModeType.ScrewLevel or GameModeType.ScrewSpecialLevel)
            StartGameManager.EnterScrewGame(_d.level);
        Events.Send(CommonEventDefine.SelectLevelEvent);
    }
}
