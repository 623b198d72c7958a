using System.Runtime.InteropServices;

namespace Kestovan.Desktop;

/// <summary>The calls that size the window and read what it is shown on.</summary>
internal static unsafe partial class Sdl
{
    private const int X11System = 2;

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMaximumSize")]
    public static partial void SetWindowMaximumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetGlFunction(string name);

    public static (int Width, int Height) DrawableSize(nint window)
    {
        int width, height;
        GetDrawableSize(window, &width, &height);
        return (width, height);
    }

    /// <summary>The X display and window behind a window, or null where it is shown some other way.</summary>
    public static (nint Display, nuint Window)? X11Window(nint window)
    {
        var info = default(SystemWindowInfo);
        GetVersion(&info.Major);
        return GetWindowInfo(window, &info) != 0 && info.System == X11System ? (info.Display, info.Window) : null;
    }

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    private static partial void GetDrawableSize(nint window, int* width, int* height);

    [LibraryImport(Library, EntryPoint = "SDL_GetVersion")]
    private static partial void GetVersion(byte* version);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowWMInfo")]
    private static partial int GetWindowInfo(nint window, SystemWindowInfo* info);

    /// <summary>The library's version, the kind of window system, and for X the display and window; 64 bytes hold any system's.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct SystemWindowInfo
    {
        public byte Major, Minor, Patch;
        public int System;
        public nint Display;
        public nuint Window;
        private fixed byte _rest[48];
    }
}
