namespace GameLogic;

/// <summary>A part of the logic that <see cref="GameApp"/> starts, ticks and ends.</summary>
public interface ILogicSys
{
    /// <summary>False keeps the system from being registered.</summary>
    bool OnInit();

    void OnDestroy();

    void OnStart();

    void OnUpdate();

    void OnLateUpdate();

    void OnFixedUpdate();

    void OnRoleLogin();

    void OnRoleLogout();

    void OnDrawGizmos();

    void OnApplicationPause(bool pause);
}
