namespace GameLogic;

/// <summary>Teaches the props: once the player has made a move, the hand points at a screw during the next prop mode.</summary>
public sealed class GuidPropsDo : TutorialHand
{
    private const int TeachingLevel = 4;

    /// <summary>What this tutorial adds to the guide counter, which is below it until then.</summary>
    private const int GuideStep = 4;

    public bool HaveGuidProps;

    public void DoNextGuid() => guidstep++;

    protected override void OnStart()
    {
        base.OnStart();
        this.Listen(CommonEventDefine.PropsModelEvent, (PropsModelType _) => PointAtScrew());
        this.Listen(CommonEventDefine.ExitPropsModelEvent, End);
    }

    protected override void OnTapped(Node tapped)
    {
        var player = GameDataManager.Instance;
        if (HaveGuidProps)
            return;
        if (tapped.Tag == LevelTags.Screw)
            DoNextGuid();
        if (tapped.Tag != LevelTags.Hole || guidstep == 0 || player.GetSelectScrewLevel() != TeachingLevel || player.GetGuide() >= GuideStep)
            return;

        player.SetGuide(GuideStep);
        Events.Send(CommonEventDefine.GuidBombPropsEvent);
        HaveGuidProps = true;
    }

    private void PointAtScrew()
    {
        if (!HaveGuidProps || Stage.FindTagged(LevelTags.Screw) is not [var screw, ..])
            return;
        HandNode.Active = true;
        BobAt(Node.ToLocal(screw.WorldPosition + Offset));
    }

    private void End()
    {
        if (HaveGuidProps)
            Node.Destroy();
    }
}
