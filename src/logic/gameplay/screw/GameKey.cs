namespace GameLogic;

/// <summary>Opens every padlock of the level when a board first touches it.</summary>
public sealed class GameKey : Behaviour
{
    public bool HaveUse;

    protected override void OnTriggerEnter(Collider other)
    {
        if (HaveUse || other.Node.Tag != LevelTags.Board)
            return;
        HaveUse = true;
        Events.Send(CommonEventDefine.KeyChangeStatusEvent, Node);
    }
}
