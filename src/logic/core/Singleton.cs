namespace GameLogic;

/// <summary>A process-wide instance, created on first use. Main thread only.</summary>
public abstract class Singleton<T> where T : new()
{
    private static T? _instance;

    public static T Instance => _instance ??= new T();
}
