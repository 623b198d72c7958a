/*
 * Connects the buttons and the win event of the rings game to the shared two-stage HUD, where a
 * help is given only after its video.
 */
namespace GameLogic;

/// <summary>The HUD of the rings game, which offers the answer picture and more time.</summary>
public sealed class RingsGameUI : TwoStageHud
{
    protected override void ScriptGenerator()
    {
        Bind("m_goHead/m_btnPause", OnClickPauseBtn);
        Bind("m_btnHint", OnClickHintBtn);
        Bind("m_btnAddTime", OnClickAddTimeBtn);
    }

    protected override void OnCreate()
    {
        Listen(RingsGameEvent.RingsGameSuccessEvent, GameSuccessful);
        StartClock();
        // The guide text stays visible only in the first stage, level number 0.
        ShowStage("m_goHead/m_goGuidText");
    }

    private void OnClickHintBtn() => Offer("play_unwind_answer", "play_unwind_answer_enter", () => Windows.Open<PopAnswerImgUI>());

    private void OnClickAddTimeBtn() => Offer("play_unwind_online", "play_unwind_online_enter", AddExtraSeconds);
}
