/*
 * Lists the screw levels under two tabs and keeps the saved game mode in step with the tab shown.
 * Each tab change goes through refreshData, which stores the mode, builds one PlayData per cell
 * and hands them to the grid, whose PlayItem cells read that mode back. A click on an open cell
 * raises SelectLevelEvent, which closes this window through CloseView.
 */
namespace GameLogic;

/// <summary>The screw levels, with a tab for the ordinary ones and one for the challenges. The game mode follows the tab.</summary>
public sealed class LevelUI : Window
{
    /// <summary>
    /// Values of SpecialLevelStart: the home screen sets 1 when it finds a locked challenge, and
    /// showing the challenge tab sets 2, which keeps both dots from being lit again.
    /// </summary>
    private const int ChallengesDue = 1;
    private const int ChallengesSeen = 2;

    private Button m_btnOrdinary = null!;
    private Button m_btnChallenge = null!;
    private Node m_imgLevelRedDot = null!;
    private UILoopGridWidget<PlayItem, PlayData> m_loopList = null!;

    public void refreshData(GameModeType type)
    {
        var ordinary = type == GameModeType.ScrewLevel;
        if (!ordinary)
        {
            m_imgLevelRedDot.Active = false;
            GameTemporarilyData.Instance.SpecialLevelStart = ChallengesSeen;
        }

        var mode = ordinary ? GameModeType.ScrewLevel : GameModeType.ScrewSpecialLevel;
        // Must come before SetDatas, because the cells work out their status from the current mode
        // as they are filled.
        GameDataManager.Instance.SetCurrentGameMode(mode);
        // Challenges come in pairs, and only the even first stage gets a cell. The index is
        // counted after the filter, so stages 0, 2 and 4 get 0, 1 and 2 and are labelled 1, 2 and
        // 3.
        var cells = GameDataManager.Instance.GetLevel(mode)
            .Where(entry => ordinary || entry._level % 2 == 0)
            .Select((entry, index) => new PlayData(entry._id, entry._level, index))
            .ToList();
        m_loopList.SetDatas(cells, cells.Count);
    }

    public void CloseView() => Close();

    protected override void ScriptGenerator()
    {
        m_btnOrdinary = Child<Button>("Panel/BG/m_btnOrdinary");
        m_btnChallenge = Child<Button>("Panel/BG/m_btnChallenge");
        m_imgLevelRedDot = Node["Panel/BG/m_btnChallenge/m_imgLevelRedDot"];
        m_btnOrdinary.AddClick(() => ShowTab(GameModeType.ScrewLevel, m_btnOrdinary, m_btnChallenge));
        m_btnChallenge.AddClick(() => ShowTab(GameModeType.ScrewSpecialLevel, m_btnChallenge, m_btnOrdinary));
        // Leaves by way of StartGameManager instead of only closing this window.
        Child<Button>("Panel/BG/m_btnClose").AddClick(() => StartGameManager.LeaveScrewGame(false));
    }

    protected override void OnCreate()
    {
        m_imgLevelRedDot.Active = GameTemporarilyData.Instance.SpecialLevelStart == ChallengesDue;
        WebSocket.instance.SendServiceCommonMessage("level_click_game");
        Listen(CommonEventDefine.SelectLevelEvent, CloseView);
        m_loopList = CreateWidget<UILoopGridWidget<PlayItem, PlayData>>(Node["Panel/BG/m_scrollRect"]);
        m_loopList.itemBase = m_loopList.Node["Viewport/m_tfContent/m_itemCell"];
        refreshData(GameModeType.ScrewLevel);
    }

    private void ShowTab(GameModeType type, Button shown, Button other)
    {
        shown.Node.Get<Image>().Sprite = "Select_Img_Block02";
        other.Node.Get<Image>().Sprite = "Select_Img_Block03";
        refreshData(type);
    }
}
