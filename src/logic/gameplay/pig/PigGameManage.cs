namespace GameLogic;

/// <summary>Wins the pig stage when the last pig has gone.</summary>
public sealed class PigGameManage : Behaviour
{
    protected override void OnStart() => this.Listen(PigGameEvent.PigClickEndQueryEvent, CheckWin);

    private void CheckWin()
    {
        if (Node["PigList"].Children.Any(pig => pig.Active))
            return;
        Events.Send(PigGameEvent.PigGameSuccessfulEvent);
        Log.Info("游戏结束");
    }
}
