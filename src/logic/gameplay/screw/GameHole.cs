namespace GameLogic;

/// <summary>A hole of the plate, which calls the lifted screw when it is tapped and nothing covers it.</summary>
public sealed class GameHole : KeyLockedPiece
{
    /// <summary>The hole sprite of the plate skin in use.</summary>
    public static string SkinName = "Top1_Img_HoleBoard01";

    public TestHole TestHoleState = null!;

    public bool IsFree => !isLocked && TestHoleState.Num_Occupy <= 0;

    protected override void OnAwake()
    {
        base.OnAwake();
        TestHoleState = Node.Get<TestHole>("TestHole");
    }

    protected override void OnStart()
    {
        base.OnStart();
        GameCreate.SetSprite(Node.Get<SpriteRenderer>(), SkinName);
        this.Listen(CommonEventDefine.HoleChangeStatusEvent, CheckSelectEvent);
    }

    private void CheckSelectEvent(int id)
    {
        if (id == Node.Id && IsFree)
            Events.Send(CommonEventDefine.ScrewMoveEvent, Node.Position);
    }
}
