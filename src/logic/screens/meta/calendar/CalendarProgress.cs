namespace GameLogic;

/// <summary>The bar of the month's passed days, with four milestones that each pay tickets once.</summary>
public sealed class CalendarProgress : Widget
{
    public static readonly IReadOnlyList<(int Days, int Tickets)> Milestones = [(3, 2), (7, 3), (15, 5), (25, 10)];

    /// <summary>Rises in stages, so that the milestones stand about evenly along the bar.</summary>
    public static float FillAt(int days) => days switch
    {
        <= 3 => days / 12f,
        <= 7 => (6 * days + 7) / 100f,
        <= 15 => (3 * days + 29) / 100f,
        <= 25 => (2 * days + 45) / 100f,
        _ => 1,
    };

    /// <summary>Shows the passed days, and pays the highest milestone reached unless it has been paid before.</summary>
    public void Show(int passedDays)
    {
        Child<Image>("m_imgProgress").Fill = FillAt(passedDays);
        var reached = Milestones.Count(milestone => milestone.Days <= passedDays);
        for (var number = 1; number <= reached; number++)
        {
            Child<Image>($"statusBG{number}/m_imgstatus{number}").Sprite = "Calendar_Img_Schedule04";
            Node[$"statusBG{number}/m_textnum{number}"].Active = false;
        }

        if (reached > 0)
            PayOnce(reached - 1);
        for (var number = 1; number <= Milestones.Count; number++)
            Child<Image>($"statusBG{number}/m_imgstatus{number}").UseNativeSize();
    }

    private static void PayOnce(int index)
    {
        var saved = GameDataManager.Instance;
        if (saved.GetCalendarRollList()[index])
            return;

        var (days, tickets) = Milestones[index];
        WebSocket.instance.SendServiceMessage(BizType.Level, new() { ["event_name"] = "calendar_level_award", ["data"] = days });
        saved.InOneWrite(() =>
        {
            saved.SetCalendarRollList(index, true);
            saved.SetCardRoll(tickets);
        });
    }
}
