namespace Kestovan.Framework;

/// <summary>A part of a window with code of its own, such as a list or one of its cells.</summary>
public abstract class Widget : View
{
    public View Parent { get; internal set; } = null!;

    /// <summary>Ends the widget and destroys its node.</summary>
    public void Destroy() => End();
}
