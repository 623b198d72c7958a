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
    private readonly delegate* unmanaged[Cdecl]<nint, nuint, int, int, int, int, void> _copyToWindow;

    private DisplayWindow(nint display, nuint window, nint library)
    {
        (_display, _window) = (display, window);
        _getGeometry = (delegate* unmanaged[Cdecl]<nint, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int>)NativeLibrary.GetExport(library, "XGetGeometry");
        _grabServer = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(library, "XGrabServer");
        _ungrabServer = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(library, "XUngrabServer");
        _flush = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(library, "XFlush");
        _copyToWindow = (delegate* unmanaged[Cdecl]<nint, nuint, int, int, int, int, void>)CopyFunction(display);
    }

    /// <summary>Whether a part of the picture drawn can be put in the window without the rest, as <see cref="CopyToWindow"/> does.</summary>
    public bool CanCopyParts => _copyToWindow is not null;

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

    /// <summary>
    /// Puts an area of the picture that was drawn (the hidden buffer) in the window, and leaves the rest of the window as it was.
    /// Unlike a swap, which puts all of it there, it leaves the drawn picture as it is. It flushes what was asked of the device
    /// before it and comes after it, so the frame need not wait for the drawing to finish.
    /// </summary>
    /// <param name="bottom">The pixels from the picture's bottom edge to the area's.</param>
    public void CopyToWindow(int x, int bottom, int width, int height) => _copyToWindow(_display, _window, x, bottom, width, height);

    /// <summary>Keeps every other program from changing the display, this window's size among it, until the hold is ended.</summary>
    /// <remarks>Only for a moment: the whole desktop waits meanwhile.</remarks>
    public Hold HoldStill()
    {
        DisplayHolds.Count();
        _grabServer(_display);
        return new Hold(this);
    }

    /// <summary>The display's function that copies part of the drawn picture to the window, where it has one.</summary>
    private static nint CopyFunction(nint display)
    {
        const string Extension = "GLX_MESA_copy_sub_buffer";
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl)
            || !NativeLibrary.TryGetExport(gl, "glXQueryExtensionsString", out var query)
            || !NativeLibrary.TryGetExport(gl, "glXGetProcAddressARB", out var find)
            || !NativeLibrary.TryGetExport(NativeLibrary.Load("libX11.so.6"), "XDefaultScreen", out var defaultScreen))
            return 0;

        var screen = ((delegate* unmanaged[Cdecl]<nint, int>)defaultScreen)(display);
        var extensions = Marshal.PtrToStringUTF8(((delegate* unmanaged[Cdecl]<nint, int, nint>)query)(display, screen)) ?? "";
        if (!extensions.Split(' ').Contains(Extension))
            return 0;
        var name = "glXCopySubBufferMESA\0"u8;
        fixed (byte* bytes = name)
            return ((delegate* unmanaged[Cdecl]<byte*, nint>)find)(bytes);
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
