namespace GameLogic;

/// <summary>A singleton that is woken and handed to <see cref="BehaviourSingleSystem"/> when it is first used.</summary>
public abstract class BehaviourSingleton<T> : BaseBehaviourSingleton where T : BaseBehaviourSingleton, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = new T();
                _instance.Awake();
                RegSingleton(_instance);
            }

            return _instance;
        }
    }

    public static void RegSingleton(BaseBehaviourSingleton inst) => BehaviourSingleSystem.Instance.RegSingleton(inst);
}
