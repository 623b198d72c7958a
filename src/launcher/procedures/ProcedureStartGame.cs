namespace GameMain;

/// <summary>Closes the launcher's windows one frame after the logic has opened its first.</summary>
public sealed class ProcedureStartGame(Launcher launcher) : ProcedureBase(launcher)
{
    protected override void OnEnter() => StartGame().Forget();

    /// <summary>Outlives the procedure, which the logic replaces with its own.</summary>
    private async Task StartGame()
    {
        await Wait.Frame();
        if (Launcher.LogicStarted)
            UILoadMgr.HideAll();
    }
}
