namespace GameLogic;

/// <summary>The blast that takes every screw out of a board, and the bomb object that a board sets off by touching it.</summary>
public sealed class BombDo : Behaviour
{
    public const float FuseSeconds = 0.2f;

    /// <summary>A screw sits on a board when the board lies this far to both of its sides.</summary>
    public static readonly Vector2 Probe = new(0.4f, 0);

    public bool Haveboomed;

    /// <summary>Sets off a blast at a point of the board <paramref name="ts"/>.</summary>
    public static void BombPos(Vector2 clickPosition, Node ts)
    {
        StartGameManager.PlaySound(EnumSound.BombMusicMusic);
        LevelEffect.Show("DZ_Bomb", clickPosition);
        Unscrew(ts).Forget();
    }

    protected override void OnTriggerEnter(Collider other) => GoOff(other.Node);

    protected override void OnCollision(Collider other)
    {
        if (GoOff(other.Node))
            Node.Get<CircleCollider>().IsTrigger = true;
    }

    private static async Task Unscrew(Node board)
    {
        await Wait.RealSeconds(FuseSeconds).While(board);
        foreach (var screw in Stage.FindTagged(LevelTags.Screw))
        {
            if (Covers(screw.WorldPosition + Probe) && Covers(screw.WorldPosition - Probe))
                Events.Send(CommonEventDefine.ScrewDestoyEvent, screw.Id);
        }

        bool Covers(Vector2 point) => Physics.CollidersAt(point).Exists(hit => hit.Node == board);
    }

    private bool GoOff(Node touched)
    {
        if (Haveboomed || touched.Tag != LevelTags.Board)
            return false;
        Haveboomed = true;
        Node["Animation"].Active = false;
        BombPos(Node.WorldPosition, touched);
        return true;
    }
}
