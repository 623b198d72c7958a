namespace GameLogic;

/// <summary>The inside of a ring's clasp. It tells its ring when it starts and stops holding something.</summary>
public sealed class LockParent : Behaviour
{
    public int Num_Occupy { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (++Num_Occupy == 1)
            Events.Send(RingsGameEvent.EnterParentConliderEvent, Node.Parent!.Id);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (--Num_Occupy == 0)
            Events.Send(RingsGameEvent.ExitParentConliderEvent, Node.Parent!.Id);
    }
}
