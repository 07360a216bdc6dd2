using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Boomtown.Desktop;

/// <summary>
/// Left to itself, Xlib ends the process when its connection to the display breaks: when the X server stops, or when
/// the window's client is killed. Told otherwise, it lets the calls on that connection fail, and the game saves and quits.
/// </summary>
internal static unsafe class DisplayConnection
{
    private static volatile bool lost;
    private static nint display;
    private static delegate* unmanaged<nint, int, int> sync;

    public static bool Lost => lost;

    /// <summary>Keeps the process alive when the connection of this window breaks. Only X11 needs it.</summary>
    public static void Watch(SDL_Window* window)
    {
        display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || !NativeLibrary.TryLoad("libX11.so.6", out var xlib) || !NativeLibrary.TryGetExport(xlib, "XSetIOErrorExitHandler", out var setExitHandler))
            return;

        // Xlib calls the first handler for any connection, and by default exits there; then the second, for this one.
        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)NativeLibrary.GetExport(xlib, "XSetIOErrorHandler");
        setHandler(&OnBroken);
        ((delegate* unmanaged<nint, delegate* unmanaged<nint, nint, void>, nint, void>)setExitHandler)(display, &CarryOn, 0);
        sync = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(xlib, "XSync");
    }

    /// <summary>
    /// Waits for an answer from the X server, which a server that is stopping never gives. Such a server may close the
    /// window manager's connection before this one, and so map every window that the manager kept minimised: a restore
    /// can come from a display that has gone.
    /// </summary>
    public static void Confirm()
    {
        if (sync != null && !lost)
            sync(display, 0);
    }

    [UnmanagedCallersOnly]
    private static int OnBroken(nint display)
    {
        lost = true;
        return 0;
    }

    [UnmanagedCallersOnly]
    private static void CarryOn(nint display, nint data)
    {
    }
}
