/*
 * Shows its status for a tenth of a second, then moves on: the routine only sets a flag, and
 * OnUpdate, which polls it, changes to ProcedurePreload.
 */
namespace GameMain;

/// <summary>The offline road: goes on with the package that is already here.</summary>
public sealed class ProcedureInitResources(Launcher launcher) : ProcedureBase(launcher)
{
    private bool m_InitResourcesComplete;

    public override bool UseNativeDialog => true;

    protected override void OnEnter()
    {
        // Cleared because a second entry would otherwise leave at its first update.
        m_InitResourcesComplete = false;
        ShowStatus("初始化资源中...");
        OnInitResourcesComplete().Forget();
    }

    protected override void OnUpdate()
    {
        if (m_InitResourcesComplete)
            Machine.Change<ProcedurePreload>();
    }

    private async Task OnInitResourcesComplete()
    {
        await Delay(0.1f);
        m_InitResourcesComplete = true;
        Log.Info("Init resources complete.");
    }
}
