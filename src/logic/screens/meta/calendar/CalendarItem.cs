namespace GameLogic;

/// <summary>One cell of the month's grid: a day, or a blank before the first day or after the last.</summary>
/// <param name="id">The day, counted from 0.</param>
/// <param name="isshow">False for a blank.</param>
/// <param name="ison">Today, counted from 0.</param>
/// <param name="status">The day's live entry.</param>
/// <param name="showPlayBtn">Selects the day; days to come have none.</param>
public sealed record CalendarData(int id, bool isshow, int ison, GameLevelStatus? status, Action<int>? showPlayBtn)
{
    public static readonly CalendarData Blank = new(0, false, 0, null, null);
}

/// <summary>Shows a day of the month as still to come, not yet passed, passed or selected.</summary>
public sealed class CalendarItem : UILoopGridItemWidget, IListDataItem<CalendarData>
{
    private const string NotPassedFace = "Calendar_Img_Master02";
    private const string PassedFace = "Calendar_Img_Master03";
    private const string SelectedFace = "Calendar_Img_Master04";
    private const string FutureFace = "Calendar_Img_Master05";

    private CalendarData _d = CalendarData.Blank;
    private Node m_btnLevel = null!;
    private Image m_imgbuttonbg = null!;
    private Text m_textLevel = null!;
    private Node m_imgItemBG = null!;

    public void SetItemData(CalendarData data)
    {
        _d = data;
        OnResumPreBtn();
    }

    public void OnResumPreBtn()
    {
        var status = _d.status?._levelStatus;
        m_btnLevel.Active = _d.isshow;
        m_textLevel.Value = $"{_d.id + 1}";
        m_imgItemBG.Active = _d.id == _d.ison && status == LevelStatus.VideoPassed;
        m_imgbuttonbg.Sprite =
            !_d.isshow || _d.id > _d.ison ? FutureFace
            : _d.id + 1 == GameTemporarilyData.Instance.currentCalendarDay ? SelectedFace
            : FaceOf(status) ?? m_imgbuttonbg.Sprite;
    }

    /// <summary>The face of a day that has come and is not selected; none, so that it keeps the one it has, for a day in play.</summary>
    private static string? FaceOf(LevelStatus? status) => status switch
    {
        LevelStatus.Unlock => PassedFace,
        LevelStatus.Playing => null,
        _ => NotPassedFace,
    };

    protected override void ScriptGenerator()
    {
        m_btnLevel = Node["m_btnLevel"];
        m_imgbuttonbg = m_btnLevel.Get<Image>("m_imgbuttonbg");
        m_textLevel = m_btnLevel.Get<Text>("m_textLevel");
        m_imgItemBG = m_btnLevel["m_imgItemBG"];
        m_btnLevel.Get<Button>().AddClick(OnClickLevelBtn);
    }

    private void OnClickLevelBtn()
    {
        _d.showPlayBtn?.Invoke(_d.id);
        OnResumPreBtn();
    }
}
