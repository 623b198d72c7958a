using System.Runtime.InteropServices;

namespace Kestovan.Desktop;

/// <summary>The window as the X display has it now, which may be ahead of the events the window library has read.</summary>
internal sealed unsafe class DisplayWindow
{
    private readonly nint _display;
    private readonly nuint _window;
    private readonly delegate* unmanaged[Cdecl]<nint, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int> _getGeometry;

    private DisplayWindow(nint display, nuint window, nint getGeometry)
    {
        (_display, _window) = (display, window);
        _getGeometry = (delegate* unmanaged[Cdecl]<nint, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int>)getGeometry;
    }

    /// <summary>The X window behind a window of the library, or null where the window is not on an X display.</summary>
    public static DisplayWindow? Of(nint window) =>
        Sdl.X11Window(window) is var (display, xWindow)
            && NativeLibrary.TryLoad("libX11.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "XGetGeometry", out var getGeometry)
            ? new DisplayWindow(display, xWindow, getGeometry)
            : null;

    /// <summary>Asks the display, and waits for its answer.</summary>
    public (int Width, int Height) Size()
    {
        nuint root;
        int x, y;
        uint width, height, border, depth;
        return _getGeometry(_display, _window, &root, &x, &y, &width, &height, &border, &depth) == 0 ? (0, 0) : ((int)width, (int)height);
    }
}
