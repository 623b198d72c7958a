/*
 * Looks for a tap each frame and routes it by IsPropsModel. In the normal mode ScrewTaps.Dispatch
 * handles it, and a pooled click effect is shown if that returns true. In a prop mode the tap goes
 * to the screwdriver or the bomb, and the mode ends when the prop was used or the tap hit nothing;
 * a tap on anything else leaves it on.
 */
namespace GameLogic;

/// <summary>Turns each tap into the screw scene into events for the screws and holes under it, or into the use of a prop.</summary>
public sealed class GameFingerClickManager : Behaviour
{
    public static PropsModelType IsPropsModel;

    [Saved(Names.Template)]
    public string ClickEffectName = "DZ_Click";

    private readonly BufferPoolMgr myPoolMgr = BufferPoolMgr.Instance;

    protected override void OnAwake()
    {
        var effect = Stage.Spawn(ClickEffectName);
        myPoolMgr.Init(ClickEffectName, effect, null, isCreateParent: true);
        myPoolMgr.PutToPools(ClickEffectName, effect);
    }

    protected override void OnDestroy() => myPoolMgr.ClearPool();

    protected override void OnUpdate()
    {
        if (PlayScene.Tap() is not { } tap)
            return;

        // A tap beside every screw and hole only lowers the lifted screw, which goes down whatever
        // id the event carries.
        if (!tap.Hits.Exists(hit => hit.Node.Tag is LevelTags.ClickScrew or LevelTags.Hole or LevelTags.LockedHole))
            Events.Send(CommonEventDefine.ScrewChangeStatusEvent, 0);
        if (IsPropsModel == PropsModelType.Normal)
            Play(tap);
        else if (tap.Hits.Count == 0 || (IsPropsModel == PropsModelType.PropDrill ? UseScrewdriver(tap) : UseBomb(tap)))
            Events.Send(CommonEventDefine.ExitPropsModelEvent);
    }

    private static bool UseScrewdriver(SceneTap tap)
    {
        if (tap.Hits.Find(hit => hit.Node.Tag == LevelTags.ClickScrew)?.Node.Parent is not { } screw)
            return false;
        // Reached only with a target, so a tap that misses costs no screwdriver.
        GameDataManager.Instance.SetScrewdriverNum(-1);
        StartGameManager.PlaySound(EnumSound.LuosidaoMusic);
        LevelEffect.Show("DZ_Clear", screw.WorldPosition);
        Events.Send(CommonEventDefine.ScrewDestoyEvent, screw.Id);
        return true;
    }

    private static bool UseBomb(SceneTap tap)
    {
        var boards = tap.Hits.Select(hit => hit.Node).Where(node => node.Tag == LevelTags.Board);
        // MaxBy returns null when no board was hit. Of two boards at orders 3 and 5, the one at 5
        // gets the blast.
        if (boards.MaxBy(board => board.Get<SpriteRenderer>().SortingOrder) is not { } topmost)
            return false;
        GameDataManager.Instance.SetBombsNum(-1);
        BombDo.BombPos(tap.Point, topmost);
        return true;
    }

    private void Play(SceneTap tap)
    {
        if (ScrewTaps.Dispatch(tap))
            ShowClick(tap.Point).Forget();
    }

    private async Task ShowClick(Vector2 point)
    {
        var effect = myPoolMgr.GetToPools(ClickEffectName, isActiveObj: true);
        effect.WorldPosition = point;
        await RealDelay(LevelEffect.Seconds);
        myPoolMgr.PutToPools(ClickEffectName, effect);
    }
}
