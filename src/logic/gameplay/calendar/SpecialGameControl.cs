/*
 * Starts by spawning the chosen level, closing the wait window and fitting the main camera to the
 * holes. After that each frame's tap goes through ScrewTaps to the screws and holes, which act on
 * the events by themselves. A screw that lands sends ControlOver, and the win is checked then.
 */
namespace GameLogic;

/// <summary>Runs a calendar day: loads its level, frames it, hands taps to screws and holes, and reports the win.</summary>
public sealed class SpecialGameControl : Behaviour
{
    private const float BackdropSize = 9.7f;
    private const float WideLevelReach = 3.5f;

    [Saved]
    public Camera mainCamera = null!;

    [Saved]
    public Camera bkCamera = null!;

    [Saved]
    public float RealorthographicSize = 11;

    public Node? CurLevel;

    protected override void OnAwake() => bkCamera.FitTo(BackdropSize);

    protected override void OnStart()
    {
        this.Listen(SprcialGameEvent.ControlOver, CheckWin);
        this.Listen(CommonEventDefine.LeaveGameEvent, () => CurLevel?.Destroy());
        CurLevel = Stage.Spawn("SGameLevel" + GameDataManager.Instance.GetSelectScrewLevel()).At(0, 0);
        CurLevel["bk"].Active = false;
        Events.Send(CommonEventDefine.CloseGameAwaitUIEvent);
        FrameLevel();
    }

    protected override void OnUpdate()
    {
        if (PlayScene.Tap() is not { } tap)
            return;

        // A lifted screw lowers itself on any id, so 0 is enough to put it back when the tap hits
        // nothing.
        if (tap.Hits.Count == 0)
            Events.Send(CommonEventDefine.ScrewChangeStatusEvent, 0);
        else if (ScrewTaps.Dispatch(tap))
            StartGameManager.PlayVibrate(SprcialScrew.VibrationMilliseconds);
    }

    private static void CheckWin()
    {
        // A single screw in a hole of another colour is enough to hold back the win.
        if (Stage.FindTagged(LevelTags.Screw).TrueForAll(screw => screw.Get<SprcialScrew>().IsHome))
            Events.Send(SprcialGameEvent.GameSuccess);
    }

    private void FrameLevel()
    {
        // The largest distance of a hole from the middle, to either side. Max throws if the level
        // has no hole.
        var reach = Stage.FindTagged(LevelTags.Hole).Max(hole => MathF.Abs(hole.Position.X));
        if (reach >= WideLevelReach)
            RealorthographicSize = 10;
        // Half a unit of margin is added on each side. A reach of 3 gives 3.5 * 2 / 10 * 11 = 7.7,
        // and a reach of 3.5 gives 4 * 2 / 10 * 10 = 8.
        mainCamera.FitTo((reach + 0.5f) * 2 / 10 * RealorthographicSize);
    }
}
