namespace GameLogic;

/// <summary>Teaches the basic move: the hand points at a screw, then at the hole for it.</summary>
public sealed class GuidGame : TutorialHand
{
    /// <summary>A tap further than this from the hand did not follow it.</summary>
    private const float Nearness = 2.5f;

    private Node TextNode => Node["textnode"];

    private Node DropNode => Node["dropnode"];

    protected override void OnStart()
    {
        base.OnStart();
        TextNode.Sequence().Then(TextNode.TweenScale(1.2f, 0.5f)).Then(TextNode.TweenScale(1, 0.5f)).Forever();
        BobAt(HandNode.Position);
    }

    protected override void OnTapped(Node tapped)
    {
        var isNear = Vector2.Distance(tapped.WorldPosition, HandNode.WorldPosition) <= Nearness;
        if (tapped.Tag == LevelTags.Screw && isNear)
        {
            guidstep++;
            BobAt(DropNode.Position);
        }
        else if (tapped.Tag == LevelTags.Screw || (tapped.Tag == LevelTags.Hole && isNear && guidstep > 0))
        {
            HandNode.Active = false;
        }
    }
}
