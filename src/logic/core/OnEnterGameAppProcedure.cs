namespace GameLogic;

/// <summary>The procedure in which the program stays once the logic has taken over from the launcher.</summary>
public sealed class OnEnterGameAppProcedure : Procedure
{
    protected override void OnEnter() => Log.Debug("OnEnter GameApp Procedure");
}
