namespace GameLogic;

/// <summary>A tutorial with a hand, its child "handnode", that bobs towards what the player should tap.</summary>
public abstract class TutorialHand : Behaviour
{
    /// <summary>Where the hand stands, seen from what it points at.</summary>
    public static readonly Vector2 Offset = new(1.31f, 1.84f);

    public int guidstep;

    private static readonly Vector2 Bob = new(0.5f, 0.5f);

    private Tween? sequence1;

    protected Node HandNode => Node["handnode"];

    protected override void OnStart() => this.Listen(CommonEventDefine.GuidUserEvent, OnTapped);

    /// <summary>The player has tapped a screw or a hole.</summary>
    protected abstract void OnTapped(Node tapped);

    protected void BobAt(Vector2 position)
    {
        sequence1?.Kill();
        HandNode.Position = position;
        sequence1 = HandNode.Sequence().Then(HandNode.TweenMoveBy(-Bob, 0.4f)).Then(HandNode.TweenMoveBy(Bob, 0.4f)).Forever();
    }
}
