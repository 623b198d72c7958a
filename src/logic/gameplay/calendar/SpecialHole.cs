namespace GameLogic;

/// <summary>A coloured hole, which calls the lifted screw when it is tapped while empty.</summary>
public sealed class SpecialHole : Behaviour
{
    public int Num_Occupy { get; private set; }

    protected override void OnStart() => this.Listen(CommonEventDefine.HoleChangeStatusEvent, CheckSelectEvent);

    protected override void OnTriggerEnter(Collider other) => Num_Occupy++;

    protected override void OnTriggerExit(Collider other) => Num_Occupy--;

    private void CheckSelectEvent(int id)
    {
        if (id == Node.Id && Num_Occupy <= 0)
            Events.Send(CommonEventDefine.ScrewMoveEvent, Node.Position, Node.Get<SpriteRenderer>().Color);
    }
}
