namespace Kestovan.Framework;

/// <summary>The layers of the interface, from back to front. A canvas above <see cref="Top"/> covers every window.</summary>
public enum WindowLayer
{
    UI = 100_000,
    Top = 200_000,
}

/// <summary>A screen or popup, opened by its type through <see cref="Windows"/> and built anew from its template each time.</summary>
public abstract class Window : View
{
    /// <summary>What it was opened with.</summary>
    public IReadOnlyList<object?> Arguments { get; internal set; } = [];

    public virtual string Template => GetType().Name;

    /// <summary>Built from the program's own resources only, whatever a package holds under the same name.</summary>
    public virtual bool IsBuiltIn => false;

    public virtual WindowLayer Layer => WindowLayer.UI;

    /// <summary>A full-screen window hides those below it.</summary>
    public virtual bool IsFullScreen => false;

    /// <summary>Opening it again adds another, instead of raising the one that is open.</summary>
    public virtual bool AllowsSeveral => false;

    /// <summary>The order of its canvas. The few orders just above and below it are free for its own effects.</summary>
    public int SortingOrder { get; internal set; }

    public void Close() => GameHost.Current.Windows.Close(this);

    protected T Argument<T>(int index = 0) => (T)Arguments[index]!;
}
