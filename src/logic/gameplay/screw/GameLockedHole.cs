namespace GameLogic;

/// <summary>A hole that the player opens through a popup, and that an ordinary hole then replaces.</summary>
public sealed class GameLockedHole : Behaviour
{
    [Saved(Names.Template)]
    public string NormalHole = nameof(NormalHole);

    protected override void OnStart()
    {
        GameCreate.SetSprite(Node.Get<SpriteRenderer>(), GameHole.SkinName);
        this.Listen(CommonEventDefine.HoleUnlockEvent, HoleUnlock);
    }

    private void HoleUnlock(int id)
    {
        if (id != Node.Id)
            return;
        Stage.Add(Assets.NewFromTemplate(NormalHole).At(Node.Position), Node.Parent);
        Node.Destroy();
    }
}
