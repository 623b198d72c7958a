/*
 * Calls SDL2's native functions to watch events, set the window's icon and minimum size, and ask
 * about the display, the video driver and swaps. The static constructor registers Resolve before
 * the first of these calls, which turns the library name into the file name used on the running
 * system. WindowEvents hands its callback to AddEventWatch and reads what arrives through the
 * Event struct, so that struct's offsets and the enum values must match SDL's own.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Kestovan.Desktop;

/// <summary>The few calls into the window library's bundled SDL2 that it does not offer itself.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    public enum EventType : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
        MouseWheel = 0x403,
    }

    /// <summary>
    /// WindowEvents matches Minimized to Restored as a range, 7 to 9, so these three must stay next
    /// to each other.
    /// </summary>
    public enum WindowChange : byte
    {
        Exposed = 3,
        Resized = 5,
        SizeChanged = 6,
        Minimized = 7,
        Maximized = 8,
        Restored = 9,
    }

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> watch, nint state);

    /// <summary>
    /// SDL finds the watch to remove by function and state together, so both must equal those given
    /// to AddEventWatch.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>The refreshes a second of the display that a window is on, or 0 where SDL does not know.</summary>
    public static int RefreshRate(nint window) =>
        GetWindowDisplayIndex(window) is >= 0 and var display && GetCurrentDisplayMode(display, out var mode) == 0 ? mode.RefreshRate : 0;

    /// <summary>
    /// SDL owns the text, so it is not freed here. The result is null while no video driver is
    /// initialised.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    /// <summary>
    /// False where the graphics driver says that a swap does not wait for the display's refresh: it took no swap interval, as a
    /// driver that draws in software for a virtual display does not.
    /// </summary>
    public static bool SwapsMayWait => GetSwapInterval() != 0;

    public static void SetIcon(nint window, byte[] rgba, int width, int height)
    {
        fixed (byte* pixels = rgba)
        {
            // SDL does not copy the pixels into this surface, so the array must stay pinned until
            // FreeSurface; the window keeps its own copy of the icon. The masks read a pixel as a
            // little-endian number, so 0xFF picks its first byte, red. A row takes width * 4
            // bytes, 128 for an icon 32 wide.
            var surface = CreateSurface(pixels, width, height, 32, width * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetSwapInterval")]
    private static partial int GetSwapInterval();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    private static partial int GetWindowDisplayIndex(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    private static partial int GetCurrentDisplayMode(int display, out DisplayMode mode);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(byte* pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? path) => NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, path);

    /// <summary>
    /// SDL fills in the whole struct through a pointer, so the fields that are not read must stay,
    /// in this order, to keep RefreshRate in its place.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct DisplayMode(uint Format, int Width, int Height, int RefreshRate, nint DriverData);

    /// <summary>The members of SDL's event union that the game reads.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        public const byte LeftButton = 1;
        public const int EscapeKey = 27;

        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public WindowChange Change;
        [FieldOffset(13)] public byte KeyRepeat;
        [FieldOffset(16)] public byte Button;
        /// <summary>
        /// X, Key and Wheel share offset 20, as SDL's event is a union: check Type before reading
        /// any of them.
        /// </summary>
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
        [FieldOffset(20)] public int Key;
        [FieldOffset(20)] public int Wheel;
    }
}
