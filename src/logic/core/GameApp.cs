/*
 * Takes over from the launcher through Entrance and passes the frame driver's signals on to the
 * registered ILogicSys systems. Entrance runs Init, which registers the systems and sets up the
 * saved data, then Start, then hooks the listeners, swaps in the logic's own procedure and opens
 * the loading window. Shutdown with Restart unhooks those listeners. The callbacks all walk
 * _listLogicMgr, so a system is reached only once AddLogicSys has accepted it.
 */
using System.Reflection;

namespace GameLogic;

/// <summary>Why the framework is shutting down.</summary>
public enum ShutdownType
{
    None,
    Restart,
    Quit,
}

/// <summary>The entry of the logic. It loads the player's data, ticks the logic systems and opens the loading screen.</summary>
public sealed class GameApp : Singleton<GameApp>
{
    private List<ILogicSys> _listLogicMgr = [];

    /// <summary>The logic assemblies that the launcher loaded.</summary>
    private static IReadOnlyList<Assembly> _hotfixAssembly = [];

    /// <summary>
    /// Builds a new array on each read. Delegates to the same method of the same instance compare
    /// equal, so Shutdown can name the listeners that Entrance added without storing them.
    /// </summary>
    private (Signal Moment, Action Listener)[] FrameListeners =>
    [
        (Driver.Update, Update),
        (Driver.FixedUpdate, FixedUpdate),
        (Driver.LateUpdate, LateUpdate),
        (Driver.Destroy, OnDestroy),
        (Driver.DrawGizmos, OnDrawGizmos),
    ];

    private static FrameDriver Driver => Runtime.Current.Driver;

    /// <summary>The launcher calls this by name, with the list of logic assemblies as the only element.</summary>
    public static void Entrance(object[] objects)
    {
        // The cast throws if the first element is anything but such a list, before any system is
        // set up.
        _hotfixAssembly = (IReadOnlyList<Assembly>)objects[0];
        Log.Warning("======= 看到此条日志代表你成功运行了热更新代码 =======");
        Log.Warning("======= Entrance GameApp =======");
        Instance.Init();
        Instance.Start();
        // Hooked after Init and Start, so the systems registered there are not ticked before their
        // OnInit and OnStart.
        foreach (var (moment, listener) in Instance.FrameListeners)
            moment.Add(listener);
        Driver.ApplicationPause += Instance.OnApplicationPause;
        GameHost.Current.Procedures.Restart(new OnEnterGameAppProcedure());
        StartGameLogic();
    }

    public static void Shutdown(ShutdownType shutdownType)
    {
        // For None and Quit the listeners stay hooked, so the systems go on receiving the driver's
        // signals.
        if (shutdownType != ShutdownType.Restart)
            return;
        foreach (var (moment, listener) in Instance.FrameListeners)
            moment.Remove(listener);
        Driver.ApplicationPause -= Instance.OnApplicationPause;
    }

    public bool AddLogicSys(ILogicSys logicSys)
    {
        // Checked before OnInit, so a repeated system is neither initialised again nor called
        // twice for each signal.
        if (_listLogicMgr.Contains(logicSys))
        {
            Log.Fatal($"Repeat add logic system: {logicSys.GetType().Name}");
            return false;
        }

        // A system that fails here stays out of the list and gets no later calls. One added after
        // Start has run gets no OnStart.
        if (!logicSys.OnInit())
        {
            Log.Fatal($"{logicSys.GetType().Name} Init failed");
            return false;
        }

        _listLogicMgr.Add(logicSys);
        return true;
    }

    private static void InitSystemSetting()
    {
        SaveFileManager.Instance.Init();
        GameDataManager.Instance.Init();
    }

    private static void StartGameLogic()
    {
        Stage.Spawn(SdkCallbacks.Receiver);
        AdvertisingCallback.ActivatePointToSever(ActivationSite.SucceedEnterGame);
        Windows.Open<LoadingUI>();
        PopSaveNoticeUI.ShowAtHomeIfNeeded().Forget();
    }

    /// <summary>No system draws debugging aids.</summary>
    private static void OnDrawGizmos() { }

    private void Init()
    {
        // The singleton can outlive a restart. With the old list, a second Entrance would find
        // BehaviourSingleSystem still in it, and AddLogicSys would refuse it without running
        // OnInit.
        _listLogicMgr = [];
        RegisterAllSystem();
        InitSystemSetting();
    }

    private void RegisterAllSystem() => AddLogicSys(BehaviourSingleSystem.Instance);

    private void Start() => _listLogicMgr.Each(system => system.OnStart());

    private void Update() => _listLogicMgr.Each(system => system.OnUpdate());

    private void FixedUpdate() => _listLogicMgr.Each(system => system.OnFixedUpdate());

    private void LateUpdate() => _listLogicMgr.Each(system => system.OnLateUpdate());

    private void OnDestroy() => _listLogicMgr.Each(system => system.OnDestroy());

    private void OnApplicationPause(bool pause) => _listLogicMgr.Each(system => system.OnApplicationPause(pause));
}
