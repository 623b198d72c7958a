/*
 * Wires the home screen's buttons and carries out their clicks. BindButtons needs m_goPanel to be
 * set already, because it looks up the buttons under that node. Most handlers open another window
 * over this one, while Play and the level list also close it. The level, shop, quest and theme
 * handlers put out their own red dot as they go, and Play finds its level through NextLevel and
 * NextChallenge.
 */
namespace GameLogic;

// What the ten buttons do.
public sealed partial class HomeUI
{
    private const float LevelListSeconds = 0.2f;

    private static void OnClickAddCardRollBtn() => Windows.Open<BuyCardRollUI>();

    private static void OnClickSignBtn() => Windows.Open<DayViewUI>();

    private static void OnClickSpeclalBtn() => Windows.Open<SelectGameUI>();

    private static void OnClickSettingsBtn()
    {
        Track("main_click_set");
        Windows.Open<SettingUI>();
    }

    /// <summary>
    /// Null when no entry of the mode is in play; OnClickPlayBtn takes that as the cue to move on
    /// to the challenges.
    /// </summary>
    private static GameLevelStatus? NextLevel(GameModeType mode) =>
        Saved.GetLevel(mode).Find(level => level._levelStatus == LevelStatus.Playing);

    /// <summary>
    /// The first stage of the pair to play next. With every pair passed it goes by the stored level number, which may come
    /// from any mode and so name no pair at all.
    /// </summary>
    private static int NextChallenge()
    {
        var stage = NextLevel(GameModeType.ScrewSpecialLevel)?._level ?? Saved.GetSelectScrewLevel();
        // Pairs start at even numbers, so an odd stage falls back to its partner: 5 - 5 % 2 = 4,
        // while 4 stays 4. If no challenge has the resulting number, the first pair, 0, is played.
        var firstStage = stage - stage % 2;
        return Saved.GetLevel(GameModeType.ScrewSpecialLevel).Exists(level => level._level == firstStage) ? firstStage : 0;
    }

    private void BindButtons()
    {
        m_goPanel.Get<Button>("m_btnSettings").AddClick(OnClickSettingsBtn);
        m_goPanel.Get<Button>("GoldBG/m_btnAddCardRoll").AddClick(OnClickAddCardRollBtn);
        m_goPanel.Get<Button>("m_btnLevel").AddClick(OnClickLevelBtn);
        m_goPanel.Get<Button>("m_btnShop").AddClick(OnClickShopBtn);
        m_goPanel.Get<Button>("m_btnSign").AddClick(OnClickSignBtn);
        m_goPanel.Get<Button>("m_btnSpeclal").AddClick(OnClickSpeclalBtn);
        m_goPanel.Get<Button>("m_btnPlay").AddClick(OnClickPlayBtn);
        m_goPanel.Get<Button>("m_btnMoveAD").AddClick(OnClickMoveADBtn);
        m_goPanel.Get<Button>("m_btnQuest").AddClick(OnClickQuestBtn);
        m_goPanel.Get<Button>("m_btnTheme").AddClick(OnClickThemeBtn);
    }

    private void OnClickPlayBtn()
    {
        Track("level_click_play");
        var ordinary = NextLevel(GameModeType.ScrewLevel);
        // The mode and the level number hang on the same null test, so a challenge number is never
        // started under the ordinary mode.
        Saved.SetCurrentGameMode(ordinary is null ? GameModeType.ScrewSpecialLevel : GameModeType.ScrewLevel);
        StartGameManager.EnterScrewGame(ordinary?._level ?? NextChallenge());
        Close();
    }

    private async Task OnClickLevelBtn()
    {
        m_imgLevelRedDot.Active = false;
        Windows.Open<LevelUI>();
        await Delay(LevelListSeconds);
        Close();
    }

    private void OnClickShopBtn()
    {
        m_imgShopRedDot.Active = false;
        Windows.Open<ShopUI>();
        Track("main_click_shop");
    }

    private async Task OnClickMoveADBtn()
    {
        await NextFrame();
        Windows.Open<RemoveAdUI>();
    }

    private void OnClickQuestBtn()
    {
        m_imgQuesRedDot.Active = false;
        // Hiding the dot is not enough: while this flag is set and no day is passed, the next
        // refresh would light it again.
        ThisRun.showCalendarRed = false;
        Windows.Open<CalendarUI>();
    }

    private void OnClickThemeBtn()
    {
        m_imgThemeRedDot.Active = false;
        Track("main_click_theme");
        Windows.Open<ThemeUI>();
    }
}
