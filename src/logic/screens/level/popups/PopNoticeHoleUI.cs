namespace GameLogic;

/// <summary>Offers to open a locked hole for a video. It is opened with the hole's id.</summary>
public sealed class PopNoticeHoleUI : LevelWindow
{
    private Button m_btnOpenHole = null!;
    private Button m_btnCancel = null!;

    protected override void ScriptGenerator()
    {
        m_btnOpenHole = Bind("Panel/m_btnOpenHole", OnClickOpenHoleBtn);
        m_btnCancel = Bind("Panel/m_btnCancel", OnClickCancelBtn);
    }

    protected override void OnCreate() => Pop();

    private void OnClickOpenHoleBtn()
    {
        var hole = Argument<int>();
        AdvertisingCallback.MotivationalVideo(0, ADPoint.Unlock_hole, _ =>
        {
            Events.Send(CommonEventDefine.HoleUnlockEvent, hole);
            PopAndClose(m_btnOpenHole);
        });
    }

    private void OnClickCancelBtn() => PopAndClose(m_btnCancel);
}
