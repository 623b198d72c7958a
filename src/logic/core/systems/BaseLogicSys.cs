/*
 * Gives each system type T one instance, made at the first read of Instance or in OnInit, and
 * empty hooks so that a system overrides only what it needs.
 */
namespace GameLogic;

/// <summary>A logic system with one lazily created instance and hooks that do nothing.</summary>
public abstract class BaseLogicSys<T> : ILogicSys where T : new()
{
    private static T? _instance;

    /// <summary>
    /// Reads the field without creating anything, so it can be asked where a read of Instance would
    /// bring the system to life.
    /// </summary>
    public static bool HasInstance => _instance is not null;

    public static T Instance => _instance ??= new T();

    public virtual bool OnInit()
    {
        _instance ??= new T();
        return true;
    }

    public virtual void OnStart() { }

    public virtual void OnUpdate() { }

    public virtual void OnLateUpdate() { }

    public virtual void OnFixedUpdate() { }

    public virtual void OnRoleLogin() { }

    public virtual void OnRoleLogout() { }

    public virtual void OnDestroy() { }

    public virtual void OnDrawGizmos() { }

    public virtual void OnApplicationPause(bool pause) { }

    public virtual void OnMapChanged() { }
}
