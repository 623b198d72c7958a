/*
 * Spawns the level template for the chosen stage and turns taps on ring colliders into
 * RingsClickEvent.
 */
namespace GameLogic;

/// <summary>Builds the rings stage and tells a ring when it is pressed.</summary>
public sealed class RingsGameControl : MiniGameControl
{
    private const int LastStage = 1;

    protected override void OnStart()
    {
        if (GameDataManager.Instance.GetSelectScrewLevel() is var stage and <= LastStage)
            Stage.Spawn("GameLevel" + stage);
        Events.Send(CommonEventDefine.CloseGameAwaitUIEvent);
    }

    protected override void OnTap(List<Collider> hits)
    {
        // The tagged collider sits on a child, so the parent's id is the one that RingsDo compares
        // with its own.
        foreach (var hit in hits.Where(hit => hit.Node.Tag == "Rings_Click"))
            Events.Send(RingsGameEvent.RingsClickEvent, hit.Node.Parent!.Id);
    }
}
