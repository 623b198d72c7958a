/*
 * Runs the clean-up on a worker thread, then goes on to load the logic; a failure offers to enter
 * the step again.
 */
namespace GameMain;

/// <summary>Deletes the downloaded files that the version in force does not use.</summary>
public sealed class ProcedureClearCache(Launcher launcher) : ProcedureBase(launcher)
{
    protected override void OnEnter()
    {
        Log.Info("清理未使用的缓存文件！");
        ShowStatus("清理未使用的缓存文件...");
        Attempt(Clear, "清理缓存文件失败！", Machine.Change<ProcedureClearCache>);
    }

    private async Task Clear()
    {
        // Both are read before the wait: leaving swaps the token source, so Left read afterwards
        // would not be cancelled.
        var (inForce, left) = (Game.Resources.Package!.Manifest, Left);
        await Wait.For(Task.Run(() => Launcher.Cache.ClearAllBut(inForce)));
        left.ThrowIfCancellationRequested();
        Operation_Completed();
    }

    private void Operation_Completed()
    {
        ShowStatus("清理完成 即将进入游戏...");
        Machine.Change<ProcedureLoadAssembly>();
    }
}
