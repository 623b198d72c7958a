namespace GameLogic;

/// <summary>Tells the cars under a press that they are being dragged.</summary>
public sealed class CarGameMoveManager : MiniGameControl
{
    protected override void OnStart() => Events.Send(CommonEventDefine.CloseGameAwaitUIEvent);

    protected override void OnTap(List<Collider> hits)
    {
        foreach (var hit in hits.Where(hit => hit.Node.Name.Contains("Car")))
            Events.Send(CarGameEvent.CarClickEvent, hit.Node.Id);
    }
}
