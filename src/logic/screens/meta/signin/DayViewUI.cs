/*
 * Shows the sign-in days as cells and pays the next one. A button press goes through Collect to
 * SignGudgeEvent, which tests whether a sign-in is due and, for the double button, asks for a
 * video first. SignEvent then keeps the reward in _payment and starts the cell's animation. Pay
 * settles it when the animation ends or the window is destroyed, whichever comes first.
 */
namespace GameLogic;

/// <summary>The seven-day sign-in. It pays the next day's reward once a calendar day, doubled for a video.</summary>
public sealed class DayViewUI : Window
{
    /// <summary>
    /// The Skin value of a row that gives no skin.
    /// </summary>
    private const int NoSkin = -1;

    /// <summary>
    /// Cell positions in the order of the config rows; their number also caps how many rows get a
    /// cell.
    /// </summary>
    private readonly Vector2[] _dataPoint =
        [new(-250, 304), new(0, 304), new(250, 304), new(-250, 0), new(0, 0), new(250, 0), new(0, -302)];

    private readonly List<DailyCheckItem> _list = [];
    private Button m_btnDouble = null!;
    private Button m_btnSgin = null!;

    /// <summary>Pays the day that is being collected; set for as long as its cell is animated.</summary>
    private Action? _payment;

    private static GameDataManager Player => GameDataManager.Instance;

    protected override void ScriptGenerator()
    {
        m_btnDouble = Child<Button>("Panel/m_btnDouble");
        m_btnSgin = Child<Button>("Panel/m_btnSgin");
        m_btnDouble.AddClick(() => Collect(m_btnDouble, isDouble: true));
        m_btnSgin.AddClick(() => Collect(m_btnSgin, isDouble: false));
        Child<Button>("Panel/GoldBG/m_btnAddCardRoll").AddClick(() => Windows.Open<BuyCardRollUI>());
        Child<Button>("Panel/m_img/m_btnClose").AddClick(Close);
    }

    protected override void OnCreate()
    {
        GameObectPopAnimate.Instance.setOpenGameObectLargeAndSmall(Node);
        Listen(CommonEventDefine.GoldChangeEvent, OnInitGoldEvent);
        OnInitGoldEvent();
        CreateCells(Node["Panel/m_img/m_tfcell"]);
        GameObectPopAnimate.Instance.setRepeatGameObectLargeAndSmall(m_btnDouble.Node, true);
    }

    protected override void OnDestroy()
    {
        if (m_btnDouble.IsAlive)
            GameObectPopAnimate.Instance.setRepeatGameObectLargeAndSmall(m_btnDouble.Node, false);

        // Closing cuts the animation short, not the reward, for which a video may have been watched.
        Pay();
    }

    private void CreateCells(Node m_tfcell)
    {
        var rows = ConfigSystem.Instance.Tables.TbDaySignConfig.DataList;
        foreach (var (i, row) in rows.Take(_dataPoint.Length).Index())
        {
            // The wide cell goes to the table's final row, which is index 6 when there are seven.
            _list.Add(i == rows.Count - 1
                ? CreateWidget<DailyCheckItem2>(m_tfcell["m_itemSign2"], m_tfcell)
                : CreateWidget<DailyCheckItem1>(m_tfcell["m_itemSign1"], m_tfcell));
            // With a saved sign day of 3, the rows dated 1 to 3 are stamped and 4 is the next to
            // collect.
            _list[i].SetItemData(row, _dataPoint[i], Player.GetSignDay() >= row.Date);
        }
    }

    private void OnInitGoldEvent() => Child<Text>("Panel/GoldBG/m_textGoldNum").Value = CoinText.Format(Player.GetGold());

    private void Collect(Button pressed, bool isDouble)
    {
        pressed.SetAvailable(false);
        // Only the pressed button was switched off, so the other can still be tapped during the
        // animation; that tap ends here.
        if (_payment is null)
            SignGudgeEvent(isDouble);
    }

    private void SignGudgeEvent(bool isDouble)
    {
        WebSocket.instance.SendServiceCommonMessage("main_sign_collect");
        if (!SignInRule.IsDue)
            PopMessage.Show("ALREADY CHECKED IN TODAY!");
        else if (isDouble)
            AdvertisingCallback.MotivationalVideo(0, ADPoint.Signin, _ => SignEvent(true));
        else
            SignEvent(false);
    }

    private void SignEvent(bool isDouble)
    {
        // The day may have been collected between the request of a video and its reward.
        if (_payment is not null || !SignInRule.IsDue)
            return;

        var day = Player.GetSignDay() + 1;
        WebSocket.instance.SendServiceMessage(BizType.SignIn, new() { ["day_num"] = day });
        // The search goes by the row's Date, not by list index. If no cell carries the day,
        // nothing is paid and _payment stays null.
        if (_list.Find(cell => cell._d.Date == day) is not { _d: var row } cell)
            return;

        var times = isDouble ? 2 : 1;
        // Day, row and factor are captured now, so the animation cannot alter what is paid.
        // Doubling 50 gold and 1 CardRoll pays 100 and 2, while PropNum is paid once.
        _payment = () =>
        {
            Player.SetSignDay(day);
            IssueReward(times * row.Gold, times * row.CardRoll, row.Skin, row.Prop, row.PropNum);
        };
        // A video's callback can arrive after the window has closed; with no cell left to animate,
        // the reward is paid at once.
        if (IsAlive)
            cell.SignEvent(isDouble, Pay);
        else
            Pay();
    }

    private void Pay()
    {
        if (_payment is not { } payment)
            return;
        // Cleared before the payment runs, because IssueReward closes the window and OnDestroy
        // calls Pay again; that second call must find null, or the day would be paid twice.
        _payment = null;
        Player.InOneWrite(payment);
    }

    private void IssueReward(int Gold, int CardRoll, int SkinID, PropsModelType type, int num)
    {
        // SetGold and SetCardRoll take the amount to add, not a new total; the shops pass negative
        // prices to them.
        Player.SetGold(Gold);
        Player.SetCardRoll(CardRoll);
        // A skin in use keeps its Select status; otherwise the gift is stored as owned without
        // being put on.
        if (SkinID != NoSkin && Player.GetShopSkinStatusDatas(SkinID) != SkinStatus.Select)
            Player.SetShopSkinDatas(SkinID, SkinStatus.Unlock);
        if (type == PropsModelType.PropDrill)
            Player.SetScrewdriverNum(num);
        else if (type == PropsModelType.PropBomb)
            Player.SetBombsNum(num);
        Events.Send(CommonEventDefine.RefreshRedDotStatusEvent);
        Close();
    }
}
