namespace Kestovan.Desktop;

/// <summary>Keeps the window no larger than the graphics device can draw.</summary>
/// <remarks>
/// The driver sizes the window's picture from the display itself at the first drawing call after each present, whatever the
/// game last heard, and a software device goes down outright once that picture passes four gigabytes. So the window's real
/// size is asked of the display right before each frame is drawn; a window beyond the limit is asked to shrink, and no
/// frame is drawn or presented until it has.
/// </remarks>
internal sealed unsafe class WindowSizeLimit
{
    /// <summary>What every device of the graphics profile in use can draw, for a driver that does not say.</summary>
    private const int LargestOfEveryDevice = 4096;

    private readonly nint _window;
    private readonly DisplayWindow? _displayWindow;

    private WindowSizeLimit(nint window, int width, int height)
    {
        (_window, Width, Height) = (window, width, height);
        _displayWindow = DisplayWindow.Of(window);
        Sdl.SetWindowMaximumSize(window, width, height);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Reads the device's limits; its context must be current.</summary>
    public static WindowSizeLimit Of(nint window)
    {
        const int MaxViewportDims = 0x0D3A;
        const int MaxRenderbufferSize = 0x84E8;
        var getIntegers = (delegate* unmanaged[Cdecl]<int, int*, void>)Sdl.GetGlFunction("glGetIntegerv");
        var viewport = stackalloc int[2];
        var renderbuffer = 0;
        if (getIntegers is not null)
        {
            getIntegers(MaxViewportDims, viewport);
            getIntegers(MaxRenderbufferSize, &renderbuffer);
        }

        return new WindowSizeLimit(window, Largest(viewport[0], renderbuffer), Largest(viewport[1], renderbuffer));

        static int Largest(int viewport, int renderbuffer) =>
            viewport > 0 && renderbuffer > 0 ? Math.Min(viewport, renderbuffer) : LargestOfEveryDevice;
    }

    /// <summary>True when the window can be drawn now; otherwise it asks for a window that can.</summary>
    public bool Holds()
    {
        var (width, height) = _displayWindow?.Size() ?? Sdl.DrawableSize(_window);
        if (width <= Width && height <= Height)
            return true;
        Sdl.SetWindowSize(_window, Math.Min(width, Width), Math.Min(height, Height));
        return false;
    }
}
