namespace GameLogic;

/// <summary>A <see cref="Singleton{T}"/> under the name that the pools use.</summary>
public abstract class SingletonBase<T> : Singleton<T> where T : new();
