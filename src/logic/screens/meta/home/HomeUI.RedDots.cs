/*
 * Decides which of the home screen's buttons carry a red dot. BindRedDots must run before the two
 * event methods, which write to the nodes it finds. OnInitRedDotEvent works the shop, theme,
 * sign-in and calendar dots out afresh from saved data and can also open the sign-in window, while
 * OnLevelDotEvent handles the challenge dot through SpecialLevelStart, a value shared with
 * LevelUI.
 */
namespace GameLogic;

// The dots that mark the screens with something new.
public sealed partial class HomeUI
{
    /// <summary>From this many coins on, the shops that have something to buy are pointed out.</summary>
    private const int CoinsWorthSpending = 1000;

    private Node m_imgLevelRedDot = null!;
    private Node m_imgShopRedDot = null!;
    private Node m_imgSignRedDot = null!;
    private Node m_imgQuesRedDot = null!;
    private Node m_imgThemeRedDot = null!;

    /// <summary>
    /// Unlock is the status of a passed day here. The list is cut to the length of the current
    /// month, so in a 30-day month a 31st entry is not counted.
    /// </summary>
    private static int CountSucessLevelData() => Saved.GetLevel(GameModeType.ScrewLevel2)
        .Take(DateTime.DaysInMonth(Clock.Now.Year, Clock.Now.Month))
        .Count(day => day._levelStatus == LevelStatus.Unlock);

    private static bool IsForSale(SkinDatas skin) => skin is { _status: SkinStatus.NotUnlock, _skinType: SkinType.Plate or SkinType.Screw };

    private static bool IsForSale(ThemeClass theme) => theme is { _status: ThemeStatus.NotUnlock, _unlockType: ThemeUnlockType.GoldUnlock };

    private void BindRedDots()
    {
        m_imgLevelRedDot = m_goPanel["m_btnLevel/m_imgLevelRedDot"];
        m_imgShopRedDot = m_goPanel["m_btnShop/m_imgShopRedDot"];
        m_imgSignRedDot = m_goPanel["m_btnSign/m_imgSignRedDot"];
        m_imgQuesRedDot = m_goPanel["m_btnQuest/m_imgQuesRedDot"];
        m_imgThemeRedDot = m_goPanel["m_btnTheme/m_imgThemeRedDot"];
    }

    private void OnInitRedDotEvent()
    {
        var canSpend = Saved.GetGold() >= CoinsWorthSpending;
        // A skin in Await lights the dot whatever the coins; one for sale needs 1000 of them, so
        // 999 is not enough.
        m_imgShopRedDot.Active = Saved.GetAllShopSkinDatas()
            .Exists(skin => skin._status == SkinStatus.Await || (canSpend && IsForSale(skin)));

        // Only a visit to the theme shop takes its dot away.
        if (canSpend && Saved.GetAllTheme().Exists(IsForSale))
            m_imgThemeRedDot.Active = true;

        m_imgSignRedDot.Active = !SignInRule.IsOver && SignInRule.IsDue;
        if (m_imgSignRedDot.Active && ThisRun.showSignPage)
        {
            // Cleared before the window opens, so that later refreshes do not open it again.
            ThisRun.showSignPage = false;
            OnClickSignBtn();
        }

        m_imgQuesRedDot.Active = ThisRun.showCalendarRed && CountSucessLevelData() == 0;
    }

    private void OnLevelDotEvent()
    {
        // Anything but 0 means the question is settled: 1 is set below when a locked challenge
        // exists, and LevelUI writes 2 once its challenge tab is shown.
        if (ThisRun.SpecialLevelStart != 0)
            return;
        if (Saved.GetLevel(GameModeType.ScrewSpecialLevel).Exists(stage => stage._levelStatus == LevelStatus.NotUnlock))
            ThisRun.SpecialLevelStart = 1;
        m_imgLevelRedDot.Active = ThisRun.SpecialLevelStart == 1;
    }
}
