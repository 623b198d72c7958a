/*
 * Connects the buttons and the win event of the pig game to the shared two-stage HUD. Helps go
 * through Offer, so they take effect only after the video. A timeout pauses the game by event, and
 * seconds added later recover it the same way.
 */
namespace GameLogic;

/// <summary>The HUD of the pig game, which offers more time, the removal of a pig and an undo.</summary>
public sealed class PigGameUI : TwoStageHud
{
    protected override void ScriptGenerator()
    {
        Bind("m_goHead/m_btnRefresh", OnClickPauseBtn);
        Bind("m_btnHint", OnClickHintBtn);
        Bind("m_btnRemove", OnClickRemoveBtn);
        Bind("m_btnRestore", OnClickRestoreBtn);
    }

    protected override void OnCreate()
    {
        Listen(PigGameEvent.PigGameSuccessfulEvent, GameSuccessful);
        StartClock();
        ShowStage("m_goGuidText");
        // Has to follow StartClock, whose loop counts its first second before it first waits; the
        // count would otherwise start at 1.
        _cumulativeDuration = 0;
    }

    protected override void OnTimeUp() => Events.Send(PigGameEvent.PigGamePauseEvent);

    protected override void OnPlayResumed() => Events.Send(PigGameEvent.PigGameRecoverEvent);

    private void OnClickHintBtn() => Offer("play_pig_online", "play_pig_online_enter", AddExtraSeconds);

    private void OnClickRemoveBtn() => Offer("play_pig_wing", "play_pig_wing_enter", () => Events.Send(PigGameEvent.PigClickRemoveEvent));

    private void OnClickRestoreBtn() =>
        Offer("play_pig_withdraw", "play_pig_withdraw_enter", () => Events.Send(PigGameEvent.PigClickRestoreEvent));
}
