using System.Runtime.InteropServices;

namespace Kestovan.Desktop;

/// <summary>The window as the X display has it now, which may be ahead of the events the window library has read.</summary>
internal sealed unsafe class DisplayWindow
{
    private readonly nint _display;
    private readonly nuint _window;
    private readonly delegate* unmanaged[Cdecl]<nint, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int> _getGeometry;
    private readonly delegate* unmanaged[Cdecl]<nint, int> _grabServer;
    private readonly delegate* unmanaged[Cdecl]<nint, int> _ungrabServer;
    private readonly delegate* unmanaged[Cdecl]<nint, int> _flush;

    private DisplayWindow(nint display, nuint window, nint library)
    {
        (_display, _window) = (display, window);
        _getGeometry = (delegate* unmanaged[Cdecl]<nint, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int>)NativeLibrary.GetExport(library, "XGetGeometry");
        _grabServer = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(library, "XGrabServer");
        _ungrabServer = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(library, "XUngrabServer");
        _flush = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(library, "XFlush");
    }

    /// <summary>The X window behind a window of the library, or null where the window is not on an X display.</summary>
    public static DisplayWindow? Of(nint window) =>
        Sdl.X11Window(window) is var (display, xWindow) && NativeLibrary.TryLoad("libX11.so.6", out var library)
            ? new DisplayWindow(display, xWindow, library)
            : null;

    /// <summary>Asks the display, and waits for its answer.</summary>
    public (int Width, int Height) Size()
    {
        nuint root;
        int x, y;
        uint width, height, border, depth;
        return _getGeometry(_display, _window, &root, &x, &y, &width, &height, &border, &depth) == 0 ? (0, 0) : ((int)width, (int)height);
    }

    /// <summary>Keeps every other program from changing the display, this window's size among it, until the hold is ended.</summary>
    /// <remarks>Only for a moment: the whole desktop waits meanwhile.</remarks>
    public Hold HoldStill()
    {
        _grabServer(_display);
        return new Hold(this);
    }

    public readonly struct Hold(DisplayWindow window) : IDisposable
    {
        public void Dispose()
        {
            window._ungrabServer(window._display);
            window._flush(window._display);
        }
    }
}
