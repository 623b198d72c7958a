/*
 * Fills a recycling list with numbered rows and, one frame after a button press, refreshes those
 * in view; the static handlers only log.
 */
namespace GameLogic;

/// <summary>A sample of the recycling list, with a hundred numbered rows. No screen opens it at present.</summary>
public sealed class ScrollViewUI : Window
{
    private const int RowCount = 100;

    private UILoopListWidget<RewardItem, RewardData> m_loopList = null!;

    public static void TestEventOne(string text) => Log.Debug(" TestEventOne " + text);

    public static void OnTestEventTwo() => Log.Debug(" OnTestEventTwo ");

    protected override void ScriptGenerator() =>
        Child<Button>("m_btnUpdate").AddClick(OnClickUpdateBtn);

    protected override void OnCreate()
    {
        m_loopList = CreateWidget<UILoopListWidget<RewardItem, RewardData>>(Node["m_scrollRect"]);
        // The row template is set before SetDatas, which hands the list its rows.
        m_loopList.itemBase = Node["m_scrollRect/Viewport/m_tfContent/m_itemReward"];
        // Range starts at 0, so the hundred rows carry the ids 0 to 99.
        m_loopList.SetDatas([.. Enumerable.Range(0, RowCount).Select(id => new RewardData(id))]);
    }

    private async Task OnClickUpdateBtn()
    {
        await NextFrame();
        m_loopList.LoopRectView.RefreshShown();
    }
}
