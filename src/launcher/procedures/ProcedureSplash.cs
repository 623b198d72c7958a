namespace GameMain;

/// <summary>Lets one frame be drawn before the work begins.</summary>
public sealed class ProcedureSplash(Launcher launcher) : ProcedureBase(launcher)
{
    public override bool UseNativeDialog => true;

    protected override void OnUpdate() => Machine.Change<ProcedureInitPackage>();
}
