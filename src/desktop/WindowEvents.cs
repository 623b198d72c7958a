using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kestovan.Desktop;

/// <summary>
/// Feeds the game every mouse and key event as it happens. Polling the mouse once a frame would miss a click whose press and
/// release come together, as a touchpad sends them.
/// </summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    private readonly Runtime _runtime;
    private readonly Func<PictureArea> _picture;
    private GCHandle _self;
    private Vector2 _pointer;
    private bool _exposed;
    private bool _resized;

    public WindowEvents(Runtime runtime, Func<PictureArea> picture)
    {
        (_runtime, _picture) = (runtime, picture);
        _self = GCHandle.Alloc(this);
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(&Watch, GCHandle.ToIntPtr(_self));
    }

    public bool IsMinimised { get; private set; }

    /// <summary>Whether the display has lost some of what the window showed since this was last asked.</summary>
    public bool TakeExposed() => Interlocked.Exchange(ref _exposed, false);

    /// <summary>Whether the window's size may have changed since this was last asked: it was resized, or shown again.</summary>
    public bool TakeResized() => Interlocked.Exchange(ref _resized, false);

    public void Dispose()
    {
        Sdl.RemoveEventWatch(&Watch, GCHandle.ToIntPtr(_self));
        _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(nint self, Sdl.Event* happened)
    {
        ((WindowEvents)GCHandle.FromIntPtr(self).Target!).Handle(*happened);
        return 0;
    }

    private void Handle(in Sdl.Event happened)
    {
        switch (happened)
        {
            case { Type: Sdl.EventType.MouseMotion }:
                Point(InputKind.Move, happened);
                break;
            case { Type: Sdl.EventType.MouseButtonDown, Button: Sdl.Event.LeftButton }:
                if (Screen.Bounds.Contains(_picture().ToScreenPoint(happened.X, happened.Y)))
                    Point(InputKind.Press, happened);
                break;
            case { Type: Sdl.EventType.MouseButtonUp, Button: Sdl.Event.LeftButton }:
                Point(InputKind.Release, happened);
                break;
            case { Type: Sdl.EventType.MouseWheel }:
                _runtime.Input.Enqueue(new InputEvent(InputKind.Wheel, _pointer, happened.Wheel));
                break;
            case { Type: Sdl.EventType.KeyDown, Key: Sdl.Event.EscapeKey, KeyRepeat: 0 }:
                _runtime.Input.Enqueue(new InputEvent(InputKind.Back));
                break;
            case { Type: Sdl.EventType.Window, Change: Sdl.WindowChange.Exposed }:
                (_exposed, _resized) = (true, true);
                break;
            case { Type: Sdl.EventType.Window, Change: Sdl.WindowChange.Resized or Sdl.WindowChange.SizeChanged }:
                _resized = true;
                break;
            case { Type: Sdl.EventType.Window, Change: >= Sdl.WindowChange.Minimized and <= Sdl.WindowChange.Restored }:
                SetMinimised(happened.Change == Sdl.WindowChange.Minimized);
                (_exposed, _resized) = (true, true);
                break;
        }
    }

    private void Point(InputKind kind, in Sdl.Event happened)
    {
        _pointer = _picture().ToScreenPoint(happened.X, happened.Y);
        _runtime.Input.Enqueue(new InputEvent(kind, _pointer));
    }

    private void SetMinimised(bool minimised)
    {
        if (IsMinimised == minimised)
            return;
        IsMinimised = minimised;
        _runtime.Driver.SetApplicationPaused(minimised);
    }
}
