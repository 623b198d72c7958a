/*
 * Runs the home screen: it finds its controls, fills them from saved data and keeps them current
 * while it is open. ScriptGenerator has to come before OnCreate, which uses the nodes found there.
 * After that, events refresh the dots, the coins and the theme, while the role is compared with
 * the saved one on each update. GameTemporarilyData carries what must outlast the window, such as
 * whether the player has just come from a level.
 */
namespace GameLogic;

/// <summary>The hub between levels: it starts the next one, opens every other screen and marks those that have something new.</summary>
public sealed partial class HomeUI : Window
{
    private const float RingTurnSeconds = 3;

    /// <summary>
    /// These paths start at m_goPanel, unlike the theme paths below, which start at the window's
    /// own node.
    /// </summary>
    private static readonly string[] Rings = ["m_btnQuest/m_imgQuestBg", "m_imgMoveAdBg", "m_btnTheme/m_imgThemeBg"];

    private static readonly string[] ThemeParticles =
    [
        "C/m_goParticle/m_goParticle1", "C/m_goParticle",
        "B/m_goParticle_B", "B/m_goParticle_B/m_goParticle1_B", "B/m_goParticle_B/m_goParticle2_B",
        "D/m_goParticle_D", "D/m_goParticle_D/m_goParticle1_D", "D/m_goParticle_D/m_goParticle2_D",
        "E/m_goParticle_E", "E/m_goParticle_E/m_goParticle1_E", "E/m_goParticle_E/m_goParticle2_E",
    ];

    private static readonly string[] ThemeBackgrounds = ["A/m_goBG_A", "B/m_goBG_B", "C/m_goBG_C", "D/m_goBG_D", "E/m_goBG_E"];

    private Node m_goPanel = null!;
    private Text m_textGoldNum = null!;
    private SkeletonRenderer _role = null!;

    private static GameDataManager Saved => GameDataManager.Instance;

    private static GameTemporarilyData ThisRun => GameTemporarilyData.Instance;

    protected override void ScriptGenerator()
    {
        m_goPanel = Node["m_goPanel"];
        m_textGoldNum = m_goPanel.Get<Text>("GoldBG/m_textGoldNum");
        _role = m_goPanel.Get<SkeletonRenderer>("Role");
        BindRedDots();
        BindButtons();
    }

    protected override void OnCreate()
    {
        Track("main_enter");
        m_goPanel.Get<Text>("Image/m_textUserName1").Value = GlobalData.userData.userName1;
        m_goPanel.Get<Text>("Image (1)/m_textUserName2").Value = GlobalData.userData.userName2;

        Listen(CommonEventDefine.RefreshRedDotStatusEvent, OnInitRedDotEvent);
        Listen(CommonEventDefine.GoldChangeEvent, OnInitGoldEvent);
        Listen(CommonEventDefine.ThemeRefreshChangeEvent, SwitchThemeEvent);
        // The events only report later changes, so the handlers are called once by hand to fill
        // the screen as it opens.
        OnInitRedDotEvent();
        OnInitGoldEvent();
        OnLevelDotEvent();
        SwitchThemeEvent();
        DressRole();

        GameObectPopAnimate.Instance.setRepeatGameObectLargeAndSmall(m_goPanel["m_btnPlay"], true);
        // Paired with ResetTimerEvent in OnDestroy.
        ThisRun.StartCounting();
        GetSortingOrder().Forget();
        // A full turn in 3 seconds at constant speed, 120 degrees a second, so the repeat shows no
        // jerk where one turn meets the next.
        foreach (var ring in Rings)
            m_goPanel[ring].TweenTurnBy(360, RingTurnSeconds).Eased(Ease.Linear).Forever();
        m_goPanel["m_btnSign"].Active = !SignInRule.IsOver;
        // Comes last because it may open another window over this one, which should by then be
        // filled in.
        GreetReturningPlayer();
    }

    // The skin shop changes the role over this screen without raising an event.
    protected override void OnUpdate() => DressRole();

    protected override void OnDestroy() => ThisRun.ResetTimerEvent();

    private static void Track(string eventName) => WebSocket.instance.SendServiceCommonMessage(eventName);

    private void OnInitGoldEvent() => m_textGoldNum.Value = CoinText.Format(Saved.GetGold());

    private void SwitchThemeEvent()
    {
        // Shows the selected theme's node and hides the others. A theme without a node of its name
        // is skipped.
        foreach (var theme in Saved.GetAllTheme())
            Node.Find(theme._name)?.Active = theme._status == ThemeStatus.Select;
    }

    private void DressRole()
    {
        // Runs on every update, so the skin is assigned only when the name differs.
        if (_role.Skin != Saved.GetUserRoleName())
            _role.Skin = Saved.GetUserRoleName();
    }

    /// <summary>Puts the themes' particles behind the controls, and their backgrounds behind the particles.</summary>
    private async Task GetSortingOrder()
    {
        // SortingOrder is read a frame later, not during OnCreate. With a window at 100, the
        // particles get 99 and the backgrounds 98.
        await NextFrame();
        foreach (var particles in ThemeParticles)
            Child<ParticleEmitter>(particles).SortingOrder = SortingOrder - 1;
        foreach (var background in ThemeBackgrounds)
            Child<Canvas>(background).SortingOrder = SortingOrder - 2;
    }

    /// <summary>The first return from a level shows the calendar; later ones offer the remove-ads packs once ads have been seen.</summary>
    private void GreetReturningPlayer()
    {
        // The flag is cleared only when a window is actually offered. With two returns but one ad
        // seen, it stays set, and the next opening of this screen checks again.
        if (!ThisRun.isFromScrewLevel)
            return;

        var returns = Saved.GetFirstGotoCalendar();
        if (returns == 1)
        {
            ThisRun.isFromScrewLevel = false;
            OnClickQuestBtn();
        }
        else if (returns >= 2 && ThisRun.ad_play_num >= 2 && !GlobalData.userData.UserRemoveAd)
        {
            ThisRun.isFromScrewLevel = false;
            // Starting the count over means two more ads must be seen before the packs are offered
            // again.
            ThisRun.ad_play_num = 0;
            OnClickMoveADBtn().Forget();
        }
    }
}
