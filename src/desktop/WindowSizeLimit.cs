namespace Kestovan.Desktop;

/// <summary>Keeps the window no larger than the graphics device can draw.</summary>
/// <remarks>
/// The driver sizes the window's picture from the display itself at the first drawing call after each swap, whatever the game
/// last heard, and a software device goes down outright once that picture passes four gigabytes. So before such a call, where
/// the size may have changed since the driver last took it, the display is held still while the window's real size is asked of
/// it and, where that is within the limit, the driver is made to take it. A window beyond the limit is asked to shrink, and no
/// frame is drawn or presented until it has. Holding the display makes every other program on it wait, so it is done only then.
/// </remarks>
internal sealed unsafe class WindowSizeLimit
{
    /// <summary>What every device of the graphics profile in use can draw, for a driver that does not say.</summary>
    private const int LargestOfEveryDevice = 4096;

    private readonly nint _window;
    private readonly DisplayWindow? _displayWindow;
    private (int Width, int Height) _taken;

    private WindowSizeLimit(nint window, DisplayWindow? displayWindow, int width, int height)
    {
        (_window, _displayWindow, Width, Height) = (window, displayWindow, width, height);
        Sdl.SetWindowMaximumSize(window, width, height);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Reads the device's limits; its context must be current.</summary>
    /// <param name="displayWindow">The window as the X display has it, where it is on one.</param>
    public static WindowSizeLimit Of(nint window, DisplayWindow? displayWindow)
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

        return new WindowSizeLimit(window, displayWindow, Largest(viewport[0], renderbuffer), Largest(viewport[1], renderbuffer));

        static int Largest(int viewport, int renderbuffer) =>
            viewport > 0 && renderbuffer > 0 ? Math.Min(viewport, renderbuffer) : LargestOfEveryDevice;
    }

    /// <summary>
    /// True when the driver can take the window's size at the coming drawing call; otherwise it asks for a window that it can.
    /// </summary>
    /// <param name="mayHaveChanged">Whether the window has been resized or exposed since this was last asked.</param>
    /// <param name="takeSize">Makes the driver take the window's size, as any drawing call on the window's picture does.</param>
    public bool Takes(bool mayHaveChanged, Action takeSize)
    {
        if (_displayWindow is null)
            return Fits(Sdl.DrawableSize(_window), takeSize);

        // A resize by another program reaches the display before its event reaches the game, so the display is asked as well.
        // Where neither tells of a change, the driver takes by itself the size that it took last; only a resize in the moment
        // between this question and the driver's own goes unheld.
        if (!mayHaveChanged && _displayWindow.Size() == _taken)
            return true;

        // Another program may resize the window at any moment, so the size that was read is the size the driver takes.
        using var still = _displayWindow.HoldStill();
        return Fits(_displayWindow.Size(), takeSize);
    }

    private bool Fits((int Width, int Height) size, Action takeSize)
    {
        if (size.Width <= Width && size.Height <= Height)
        {
            takeSize();
            _taken = size;
            return true;
        }

        Sdl.SetWindowSize(_window, Math.Min(size.Width, Width), Math.Min(size.Height, Height));
        return false;
    }
}
