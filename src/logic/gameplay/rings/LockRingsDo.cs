namespace GameLogic;

/// <summary>A jaw of a clasp, two levels below its ring, which bounces back when the jaw meets anything.</summary>
public sealed class LockRingsDo : Behaviour
{
    protected override void OnTriggerEnter(Collider other) => Events.Send(RingsGameEvent.LockConliderEvent, Node.Parent!.Parent!.Id);
}
